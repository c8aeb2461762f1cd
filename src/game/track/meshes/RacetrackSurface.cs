using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>Marks a chunk's road mesh with the curves it covers, for the progress tracker's rays to find.</summary>
public sealed class RacetrackSurface : Component
{
    public int StartCurveIndex;

    public int EndCurveIndex;

    public bool ContainsCurveIndex(int i) => StartCurveIndex <= i && i <= EndCurveIndex;
}
