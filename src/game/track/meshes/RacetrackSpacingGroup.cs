using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>Sets the rhythm of the spaced parts below it: one of 16 slots whose run carries across chunks.</summary>
public sealed class RacetrackSpacingGroup : Component
{
    /// <summary>The slot, 0 to 15.</summary>
    public int Index;

    /// <summary>Track units before and after each item.</summary>
    public float SpacingBefore = 10f;

    public float SpacingAfter = 10f;

    /// <summary>Track units from one item to the next.</summary>
    public float Spacing => SpacingBefore + SpacingAfter;
}
