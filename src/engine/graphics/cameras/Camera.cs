using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>
/// A view of the scene from its object: perspective or orthographic, drawn into a rectangle of the window
/// (split screen) or into a <see cref="RenderTexture"/>, after cameras of lower <see cref="Depth"/>.
/// </summary>
public sealed partial class Camera : Component, IRegistered
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;

    /// <summary>Metres to the near and far clipping planes.</summary>
    public float Near = 0.1f;

    public float Far = 1000f;

    public bool Orthographic;

    /// <summary>Half the view's height in metres when orthographic.</summary>
    public float OrthographicSize = 5f;

    /// <summary>The part of the target it draws into, 0..1 each way, origin top left (a split screen's halves).</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Draw order; lower draws first, so higher cameras draw on top.</summary>
    public float Depth;

    /// <summary>One bit a layer; a renderer shows when its layer's bit is set.</summary>
    public int CullingMask = -1;

    public CameraClear Clear = CameraClear.Sky;

    public Color BackgroundColor = new(0.35f, 0.55f, 0.85f);

    /// <summary>Draws into this texture instead of the window; the interface can show it.</summary>
    public RenderTexture? Target;

    int IRegistered.RegistrySlot { get; set; } = -1;

    /// <summary>The camera tagged "MainCamera", or else the window camera drawn first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            for (var i = 0; i < Scenery.Cameras.Count; i++)
            {
                var c = Scenery.Cameras[i];
                if (c.Object.CompareTag("MainCamera"))
                    return c;
                if (c.Target is null && (best is null || c.Depth < best.Depth))
                    best = c;
            }
            return best;
        }
    }

    /// <summary>Every live camera, in draw order.</summary>
    public static List<Camera> All
    {
        get
        {
            var list = new List<Camera>(Scenery.Cameras.Count);
            for (var i = 0; i < Scenery.Cameras.Count; i++)
                list.Add(Scenery.Cameras[i]);
            list.Sort(CompareDrawOrder);
            return list;
        }
    }

    /// <summary>Lower depth first; among equals, the one created first.</summary>
    internal static int CompareDrawOrder(Camera a, Camera b)
    {
        var d = a.Depth.CompareTo(b.Depth);
        return d != 0 ? d : a.order.CompareTo(b.order);
    }

    private static long nextOrder;
    private long order;

    public bool SeesLayer(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    protected override void OnEnable()
    {
        order = ++nextOrder;
        Scenery.Cameras.Add(this);
    }

    protected override void OnDisable() => Scenery.Cameras.Remove(this);
}
