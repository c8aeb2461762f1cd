using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>What one camera draws this frame: its matrices and rectangle, and what survived culling, in order.</summary>
public sealed class RenderView
{
    internal RenderView() { }

    public Camera Camera { get; internal set; } = null!;
    public Matrix4x4 View { get; internal set; }
    public Matrix4x4 Projection { get; internal set; }
    public Matrix4x4 ViewProjection { get; internal set; }
    public Frustum Frustum { get; internal set; }
    public Vector3 Position { get; internal set; }
    public Vector3 Forward { get; internal set; }

    /// <summary>Its rectangle in its target's pixels, origin top left.</summary>
    public Rect PixelRect { get; internal set; }

    public int TargetWidth { get; internal set; }
    public int TargetHeight { get; internal set; }

    /// <summary>Null when it draws into the window.</summary>
    public RenderTexture? Target { get; internal set; }

    public CameraClear Clear { get; internal set; }
    public Color ClearColor { get; internal set; }

    /// <summary>Opaque items by material, then near to far.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>Blended items far to near.</summary>
    public List<DrawItem> Transparent { get; } = [];

    /// <summary>What casts into this view's shadow map, on screen or not.</summary>
    public List<DrawItem> Casters { get; } = [];

    /// <summary>Particle systems far to near.</summary>
    public List<ParticleDraw> Particles { get; } = [];

    /// <summary>The nearest lamps, nearest first, up to the quality's count.</summary>
    public List<LampData> Lamps { get; } = [];

    public ShadowSetup Shadow { get; internal set; }

    /// <summary>Triangles in the opaque and transparent lists, for statistics.</summary>
    public int Triangles { get; internal set; }

    internal void Reset()
    {
        Opaque.Clear();
        Transparent.Clear();
        Casters.Clear();
        Particles.Clear();
        Lamps.Clear();
        Triangles = 0;
        Shadow = default;
    }
}
