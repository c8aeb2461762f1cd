using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>Marks a chunk's road mesh with the curves it covers, for the progress tracker's rays to find.</summary>
public sealed class RacetrackSurface : Component
{
    private static readonly List<RacetrackSurface> live = [];

    public int StartCurveIndex;

    public int EndCurveIndex;

    /// <summary>Every enabled surface of the running scenes.</summary>
    public static IReadOnlyList<RacetrackSurface> Live => live;

    public bool ContainsCurveIndex(int i) => StartCurveIndex <= i && i <= EndCurveIndex;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
