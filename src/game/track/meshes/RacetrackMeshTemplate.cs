using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>
/// Marks the root of a road template: an object tree whose continuous parts are bent along the road and whose
/// spaced parts are set out at intervals. Template space is the root's frame with its scale but not its pose:
/// x across the road (positive right), y up, z along it.
/// </summary>
public sealed class RacetrackMeshTemplate : Component
{
    /// <summary>Every T below the root, depth first; an object that carries one is not searched further down.</summary>
    public List<T> FindSubtrees<T>()
        where T : Component
    {
        var found = new List<T>();
        Collect(Object, found);
        return found;
    }

    /// <summary>Maps a subtree's local space into template space (row vectors, as the transforms use).</summary>
    public Matrix4x4 GetTemplateFromSubtreeMatrix(Transform subtree) =>
        RacetrackUtil.GetAncestorFromDescendentMatrix(Transform, subtree) * Matrix4x4.CreateScale(Transform.LossyScale);

    private static void Collect<T>(SceneObject obj, List<T> found)
        where T : Component
    {
        var own = obj.GetComponent<T>();
        if (own is not null)
        {
            found.Add(own);
            return;
        }
        foreach (var child in obj.Transform.Children)
            Collect(child.Object, found);
    }
}
