using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rampline.Engine.Physics.Simulation;

internal sealed partial class ContactTracker
{
    /// <summary>The touching points of one step fixed to both bodies, so they can be measured at later poses.</summary>
    private sealed class Anchors(int count)
    {
        private RigidBody body1 = null!;
        private RigidBody body2 = null!;
        private readonly JVector[] on1 = new JVector[count];
        private readonly JVector[] on2 = new JVector[count];
        private readonly JVector[] normal = new JVector[count];

        public void Bind(RigidBody first, RigidBody second)
        {
            body1 = first;
            body2 = second;
        }

        public void Set(int k, in ContactData.Contact c)
        {
            var q1 = body1.Orientation;
            var q2 = body2.Orientation;
            var n = c.Normal;
            JVector.ConjugatedTransform(in c.RelativePosition1, in q1, out on1[k]);
            JVector.ConjugatedTransform(in c.RelativePosition2, in q2, out on2[k]);
            JVector.ConjugatedTransform(in n, in q2, out normal[k]);
        }

        /// <summary>Whether one point is still within the library's reach at the bodies' present poses.</summary>
        public bool WithinReach()
        {
            // A collider rebuilt since (a moved or reshaped mesh) has a new body.
            if (!body1.IsValid || !body2.IsValid)
                return false;
            var q1 = body1.Orientation;
            var q2 = body2.Orientation;
            for (var k = 0; k < on1.Length; k++)
            {
                JVector.Transform(in on1[k], in q1, out var r1);
                JVector.Transform(in on2[k], in q2, out var r2);
                JVector.Transform(in normal[k], in q2, out var n);
                if (JVector.Dot(body1.Position + r1 - (body2.Position + r2), n) >= -TouchSeparation)
                    return true;
            }
            return false;
        }
    }
}
