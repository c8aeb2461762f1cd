using Rampline.Engine.Graphics;

namespace Rampline.Game.Older.Records;

/// <summary>The settings of a gradient-ramp texture: its gradient, its size in pixels and its direction.</summary>
public sealed record RampAsset
{
    public Gradient? gradient { get; init; }
    public int size { get; init; } = 16;
    public bool up { get; init; }
    public bool overwriteExisting { get; init; } = true;
}
