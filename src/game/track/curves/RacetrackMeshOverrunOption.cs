namespace Rampline.Game.Track.Curves;

/// <summary>What segment look-ups past the end of the track give: the road carried on straight, or wrapped onto the start.</summary>
public enum RacetrackMeshOverrunOption
{
    Extrapolate = 0,
    Loop = 1,
}
