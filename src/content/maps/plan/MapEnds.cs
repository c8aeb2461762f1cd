namespace Rampline.Content.Maps.Plan;

/// <summary>
/// How a road from a start to a finish is set out: the start <see cref="StartAt"/> metres along it, the finish
/// <see cref="RunOff"/> metres before its end, a grid of eight behind the start when <see cref="Grid"/> is set,
/// safe points along it for the reset when <see cref="SafePoints"/> is set, and a pad closing the embankment under
/// each end wall unless the road has none (a deck in the air).
/// </summary>
public readonly record struct MapEnds(
    float StartAt,
    float RunOff,
    bool Grid = false,
    bool SafePoints = false,
    bool Embankment = true
);
