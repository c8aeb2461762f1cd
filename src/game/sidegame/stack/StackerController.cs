using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>One stacker carried on the runner's back; a new one goes on top of the last.</summary>
public sealed class StackerController : Component
{
    /// <summary>Scale a carried stacker takes in its pile.</summary>
    public const float PileScale = 0.75f;

    public MeshRenderer? meshRenderer;

    /// <summary>A stacker from the pool placed on top of this one in the pile held by <paramref name="parent"/>.</summary>
    public StackerController? CreateNextStacker(Transform parent)
    {
        var next = PoolManager.Instance?.GetStackerController();
        if (next is null)
            return null;
        var height = meshRenderer?.Mesh?.Bounds.Size.Y * Transform.LocalScale.Y ?? 0f;
        Place(next, parent, Transform.LocalPosition + new Vector3(0f, height, 0f));
        return next;
    }

    /// <summary>Puts a stacker in a pile at a local position, at pile scale, and shows it.</summary>
    internal static void Place(StackerController stacker, Transform parent, Vector3 localPosition)
    {
        stacker.Transform.SetParent(parent, keepWorldPose: false);
        stacker.Transform.LocalRotation = Quaternion.Identity;
        stacker.Transform.LocalScale = Vector3.One * PileScale;
        stacker.Transform.LocalPosition = localPosition;
        stacker.Object.SetActive(true);
    }
}
