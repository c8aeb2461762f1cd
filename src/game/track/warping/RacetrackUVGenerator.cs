using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Warping;

/// <summary>
/// On a template's mesh object: lays texture coordinates along the road over the faces of some sub-meshes, so
/// the texture runs on seamlessly from chunk to chunk (u across, v along the whole track).
/// </summary>
public sealed class RacetrackUVGenerator : Component
{
    /// <summary>The sub-meshes it covers, by their materials on the renderer of its own object.</summary>
    public Material[] Materials = [];

    public RacetrackUVGenerationSide Side = RacetrackUVGenerationSide.Top;

    /// <summary>Degrees from straight up (or down) within which a face is covered.</summary>
    public float MaxAngle = 30f;

    /// <summary>Track units per texture repeat across and along.</summary>
    public Vector2 Scale = Vector2.One;

    public Vector2 Offset = Vector2.Zero;

    /// <summary>Degrees the layout is turned by.</summary>
    public float Rotation;
}
