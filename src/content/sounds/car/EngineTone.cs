namespace Rampline.Content.Sounds.Car;

/// <summary>How one engine recording is made: the revs it runs at and the character of its firing.</summary>
/// <param name="Rpm">Crank revolutions a minute; a loop holds whole engine cycles of two revolutions.</param>
/// <param name="Cycles">Engine cycles in the loop.</param>
/// <param name="Lump">0..1: how unevenly the four cylinders fire, which gives the idle its lope.</param>
/// <param name="Rasp">0..1: combustion noise with each firing, for an engine under load.</param>
/// <param name="Bright">0..1: the exhaust's upper resonances.</param>
internal readonly record struct EngineTone(int Rpm, int Cycles, float Lump, float Rasp, float Bright, uint Seed)
{
    public static EngineTone Idle => new(1000, 12, 0.9f, 0.25f, 0.2f, 11);

    public static EngineTone Low => new(2400, 30, 0.55f, 0.45f, 0.4f, 12);

    public static EngineTone Medium => new(3150, 40, 0.4f, 0.6f, 0.6f, 13);

    public static EngineTone High => new(4200, 50, 0.3f, 0.8f, 0.85f, 14);

    /// <summary>Frames of one engine cycle (two revolutions, four firings) at the game's rate.</summary>
    public int CycleFrames => (int)Math.Round(120.0 * Shaping.Mono.Rate / Rpm);
}
