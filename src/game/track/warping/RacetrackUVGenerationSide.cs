namespace Rampline.Game.Track.Warping;

/// <summary>Which faces get texture coordinates laid along the road: those facing up, down, or either.</summary>
public enum RacetrackUVGenerationSide
{
    Top = 0,
    Bottom = 1,
    TopAndBottom = 2,
}
