namespace Rampline.Content.Sounds.Shaping;

/// <summary>
/// Runs a sample-by-sample process twice round a loop and keeps the second turn, so filters and resonances enter
/// the loop's start already ringing as they ring at its end: the seam joins without a step.
/// </summary>
/// <remarks>The process is told each frame's place in the loop, so anything it sweeps comes round to where it began.</remarks>
internal static class Looped
{
    public static void Process(float[] x, Func<float, int, float> step)
    {
        var input = (float[])x.Clone();
        for (var i = 0; i < input.Length; i++)
            step(input[i], i);
        for (var i = 0; i < input.Length; i++)
            x[i] = step(input[i], i);
    }
}
