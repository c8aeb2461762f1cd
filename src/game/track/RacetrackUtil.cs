using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track;

/// <summary>Small helpers of the track generator: angle wrapping, vector widths, component and matrix look-ups.</summary>
public static class RacetrackUtil
{
    /// <summary>Wraps degrees into (−180, 180].</summary>
    public static float LocalAngle(float a)
    {
        var wrapped = a - MathF.Floor(a / 360f) * 360f;
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }

    public static Vector3 ToVector3(Vector4 v) => new(v.X, v.Y, v.Z);

    public static Vector4 ToVector4(Vector3 v, float w) => new(v, w);

    /// <summary>
    /// The first T on <paramref name="searchFrom"/>'s object or its ancestors, stopping after the object of
    /// <paramref name="searchTo"/> (inclusive) or at the top; none when not found.
    /// </summary>
    public static T? FindEffectiveComponent<T>(SceneObject searchFrom, SceneObject? searchTo)
        where T : class
    {
        for (var t = searchFrom.Transform; t is not null; t = t.Parent)
        {
            var found = t.Object.GetComponent<T>();
            if (found is not null)
                return found;
            if (t.Object == searchTo)
                break;
        }
        return null;
    }

    /// <summary>The position of the first element that is the very same object, −1 if none.</summary>
    public static int FindIndex<T>(IReadOnlyList<T> items, T item)
        where T : class
    {
        for (var i = 0; i < items.Count; i++)
            if (ReferenceEquals(items[i], item))
                return i;
        return -1;
    }

    /// <summary>The position of the first element that satisfies the predicate, −1 if none.</summary>
    public static int FindIndex<T>(IReadOnlyList<T> items, Func<T, bool> predicate)
    {
        for (var i = 0; i < items.Count; i++)
            if (predicate(items[i]))
                return i;
        return -1;
    }

    /// <summary>Maps a descendant's local space into an ancestor's local space (row vectors, as the transforms use).</summary>
    public static Matrix4x4 GetAncestorFromDescendentMatrix(Transform ancestor, Transform descendent)
    {
        Matrix4x4.Invert(ancestor.WorldMatrix, out var worldToAncestor);
        return descendent.WorldMatrix * worldToAncestor;
    }
}
