using System.Numerics;

namespace Rampline.Content.Cars.Model;

/// <summary>Where the exhaust tips come out under the tail, by the car's exhaust kind.</summary>
internal static class ExhaustLayout
{
    public static float Radius(CarLook look) => look.Exhaust == ExhaustKind.Quad ? 0.034f : 0.042f;

    /// <summary>The tips' mouths, right side first.</summary>
    public static Vector3[] Tips(BodyShape s)
    {
        var look = s.Look;
        var w = s.HalfWidth(s.Tail + 0.3f);
        var y = s.Sill(s.Tail + 0.1f) - 0.02f;
        var z = s.Tail - 0.05f;
        float[] xs = look.Exhaust switch
        {
            ExhaustKind.Single => [-0.55f * w],
            ExhaustKind.Twin => [0.6f * w, -0.6f * w],
            ExhaustKind.Quad => [0.66f * w, 0.52f * w, -0.52f * w, -0.66f * w],
            _ => [0.075f, -0.075f],
        };
        if (look.Exhaust == ExhaustKind.Centre)
            y += 0.04f;
        var tips = new Vector3[xs.Length];
        for (var i = 0; i < xs.Length; i++)
            tips[i] = new(xs[i], y, z);
        return tips;
    }
}
