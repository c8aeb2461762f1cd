namespace Rampline.Game.Track.Curves;

/// <summary>Whether a curve's chunk meshes drop the cap faces at their joins: as the track decides, always, or never.</summary>
public enum RemoveInternalFacesOption
{
    Auto = 0,
    Yes = 1,
    No = 2,
}
