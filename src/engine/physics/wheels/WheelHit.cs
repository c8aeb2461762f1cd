using System.Numerics;

namespace Rampline.Engine.Physics.Wheels;

/// <summary>A grounded wheel's touch: where, on what, how hard, and how much it slips each way.</summary>
public struct WheelHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public Collider Collider;

    /// <summary>Newtons pressing the wheel onto the ground (spring, damper and bump stop).</summary>
    public float Force;

    /// <summary>(ωr − vx) / max(|vx|, 3): above zero the tyre spins faster than the ground passes.</summary>
    public float ForwardSlip;

    /// <summary>(v · right) / max(|vx|, 3): above zero the tyre slides to its right.</summary>
    public float SidewaysSlip;

    /// <summary>The tyre's rolling direction along the ground, steering included.</summary>
    public Vector3 ForwardDir;

    public Vector3 SidewaysDir;
}
