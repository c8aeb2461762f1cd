using Rampline.Engine.Physics;

namespace Rampline.Engine.Navigation;

/// <summary>What counts as walkable when a surface is baked, and who it is baked for.</summary>
public sealed record NavBakeSettings
{
    /// <summary>Steepest walkable slope, in degrees from level.</summary>
    public float SlopeLimit { get; init; } = 45f;

    /// <summary>Layers whose mesh colliders are walked on.</summary>
    public int SurfaceLayers { get; init; } = LayerMatrix.AllLayers;

    /// <summary>Layers whose static solid colliders stand in the way and are cut out of the surface.</summary>
    public int ObstacleLayers { get; init; } = LayerMatrix.AllLayers;

    /// <summary>Metres an obstacle may rise above the surface and still be stepped over.</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Metres of headroom the agents need: an obstacle higher above the surface than this is passed under.</summary>
    public float AgentHeight { get; init; } = 2f;

    /// <summary>Corners closer than this, in metres, are welded into one.</summary>
    public float WeldDistance { get; init; } = 0.01f;
}
