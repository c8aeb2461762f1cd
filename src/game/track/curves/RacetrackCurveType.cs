namespace Rampline.Game.Track.Curves;

/// <summary>The shape of one curve piece: an arc of length and angles, or a cubic Bezier to a point.</summary>
public enum RacetrackCurveType
{
    Arc = 0,
    Bezier = 1,
}
