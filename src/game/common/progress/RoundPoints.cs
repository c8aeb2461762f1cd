namespace Rampline.Game.Common.Progress;

/// <summary>What a round earned besides its base: seconds of air points, drift points and damage points.</summary>
public readonly record struct RoundPoints(float AirTime, float Drift, int Damage)
{
    /// <summary>Whole air points, halves to even.</summary>
    public int Air => (int)MathF.Round(AirTime);

    /// <summary>Whole drift points, halves to even.</summary>
    public int DriftPoints => (int)MathF.Round(Drift);

    public int Sum => Air + DriftPoints + Damage;
}
