using System.Collections;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;

namespace Rampline.Game.Sidegame.Stack;

/// <summary>One stair step the runner built: it vanishes 0.75 s after the runner has stepped on it.</summary>
public sealed class StairController : Component
{
    /// <summary>Seconds a walked step stays whole, then how long it shrinks away.</summary>
    public const float StayAfterWalked = 0.5f,
        ShrinkSeconds = 0.25f;

    public MeshRenderer? meshRenderer;

    /// <summary>The step's solid box.</summary>
    public BoxCollider? meshCollider;

    /// <summary>The runner has stepped on it.</summary>
    public bool isWalkedByPlayer;

    /// <summary>Size of its render bounds.</summary>
    public Vector3 GetSize() => meshRenderer?.WorldBounds.Size ?? Vector3.One;

    /// <summary>Whether the step would overlap an obstacle or a platform.</summary>
    public bool IsBlocked()
    {
        if (meshRenderer is null)
            return false;
        if (meshCollider is not null)
            meshCollider.Enabled = false;
        var box = meshRenderer.WorldBounds;
        var half = box.Size * 0.8f;
        var rotation = Transform.Rotation;
        var blocked =
            TouchBox.Holds(box.Center, half, rotation, SideLayers.ObstacleTag, SideLayers.ObstacleMask)
            || TouchBox.Holds(box.Center, half, rotation, SideLayers.PlatformTag, SideLayers.PlatformMask);
        if (meshCollider is not null)
            meshCollider.Enabled = true;
        return blocked;
    }

    protected override void OnFrame()
    {
        if (isWalkedByPlayer || meshRenderer is null)
            return;
        var box = meshRenderer.WorldBounds;
        if (!TouchBox.HoldsPlayer(box.Center + Transform.Up, box.Size * 0.8f, Transform.Rotation))
            return;
        isWalkedByPlayer = true;
        StartRoutine(Vanish());
    }

    private IEnumerator Vanish()
    {
        yield return Wait.Seconds(StayAfterWalked);
        for (var t = 0f; t < ShrinkSeconds; t += Clock.DeltaTime)
        {
            Transform.LocalScale = Vector3.One * (1f - t / ShrinkSeconds);
            yield return null;
        }
        Transform.LocalScale = Vector3.One;
        isWalkedByPlayer = false;
        Object.SetActive(false);
    }
}
