using Rampline.Engine.Graphics;

namespace Rampline.Game.Older.Records;

/// <summary>One switchable light of a light switcher: its renderer, its dark and lit materials and its lamps.</summary>
public sealed record LightMatHolder
{
    public bool IsOpen { get; init; }
    public MeshRenderer? MeshRenderer { get; init; }
    public Material? NormalMaterial { get; init; }
    public Material? LightMaterial { get; init; }
    public IReadOnlyList<Light> Lights { get; init; } = [];
}
