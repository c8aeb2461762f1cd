using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Looks;

/// <summary>A wing that lifts: it turns toward its raised angles while lifted and back to its own angles otherwise.</summary>
public sealed class wingControl : Component
{
    /// <summary>The raised and the resting local Euler angles, degrees.</summary>
    public Vector3 targetRotationAngle;
    public Vector3 originalRotationAngle;

    /// <summary>How fast the wing turns: the share of the way it moves each second.</summary>
    public float liftSpeed = 2f;

    public bool liftWings;

    protected override void OnFrame()
    {
        var target = Vectors.Euler(liftWings ? targetRotationAngle : originalRotationAngle);
        Transform.LocalRotation = Quaternion.Slerp(
            Transform.LocalRotation,
            target,
            Mathx.Clamp01(Clock.DeltaTime * liftSpeed)
        );
    }
}
