namespace Rampline.Game.Common.Services;

/// <summary>The special-mode result canvas of this scene, set by the mode when it wakes; none in a career race.</summary>
public static class SpecialModeResults
{
    public static ISpecialModeResult? Current;
}
