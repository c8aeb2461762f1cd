using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Wheels;

/// <summary>Measures what is drawn under an object: the centre and size of its renderers' combined bounds.</summary>
public static class Dravik_GetBounds
{
    /// <summary>The centre of the combined world bounds of every mesh renderer under the transform; its position without any.</summary>
    public static Vector3 GetBoundsCenter(Transform t) => Combined(t)?.Center ?? t.Position;

    /// <summary>The largest of the three extents of those bounds; 0 without any renderer.</summary>
    public static float MaxBoundsExtent(Transform t)
    {
        if (Combined(t) is not { } b)
            return 0f;
        var e = b.Extents;
        return MathF.Max(e.X, MathF.Max(e.Y, e.Z));
    }

    private static Bounds? Combined(Transform t)
    {
        Bounds? all = null;
        foreach (var r in t.Object.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.Mesh is null)
                continue;
            var b = r.WorldBounds;
            all = all is { } a ? a.Encapsulate(b) : b;
        }
        return all;
    }
}
