using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Simulation;

internal sealed partial class ContactTracker
{
    // The library keeps a point while the two sides are parted by at most a tenth of its break threshold.
    private const float TouchSeparation = ContactData.Contact.BreakThreshold / 10f;

    /// <summary>
    /// The manifold slots (bits 0 to 3) whose points touch after the step. The library keeps a point valid while
    /// the two sides are parted by at most <see cref="TouchSeparation"/> and its two anchors have not drifted apart
    /// sideways; a sliding body drifts further than that every step, so its points are dropped while it still lies
    /// on the ground. Every point the solver used counts here, measured along its normal at the stepped poses:
    /// a touch holds while one is within reach. It begins only on a point the next step will find again: one the
    /// library keeps, or one where the two overlap (a dropped point short of the surface, such as where the sweep
    /// stopped a sliding body, is gone the next step).
    /// </summary>
    private static uint TouchingSlots(ref ContactData d, bool held)
    {
        var used = (d.UsageMask | (d.UsageMask >> 4)) & ContactData.MaskContactAll;
        if (used == 0)
            return 0;
        var kept = d.UsageMask & ContactData.MaskContactAll;
        var p1 = d.Body1.Data.Position;
        var p2 = d.Body2.Data.Position;
        var touching = 0u;
        for (var i = 0; i < 4; i++)
        {
            var bit = 1u << i;
            if ((used & bit) == 0)
                continue;
            ref var c = ref ContactAt(ref d, i);
            // The library moved both anchors to the stepped poses, also for the points it dropped.
            var depth = JVector.Dot(p1 + c.RelativePosition1 - (p2 + c.RelativePosition2), c.Normal);
            if (depth >= -TouchSeparation && (held || (kept & bit) != 0 || depth >= 0f))
                touching |= bit;
        }
        return touching;
    }

    private static ref ContactData.Contact ContactAt(ref ContactData d, int i)
    {
        switch (i)
        {
            case 0:
                return ref d.Contact0;
            case 1:
                return ref d.Contact1;
            case 2:
                return ref d.Contact2;
            default:
                return ref d.Contact3;
        }
    }

    private static int BitCount(uint v) => System.Numerics.BitOperations.PopCount(v & 15u);
}
