using System.Numerics;
using Jitter2.LinearMath;
using Rampline.Engine.Physics.Bodies;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>Sets a body's mass, centre of mass and inertia from its settings and its solid colliders.</summary>
internal static class MassProperties
{
    public static void Apply(BodyState s, PhysicsWorld world)
    {
        var body = s.Owner;
        // A body given both its centre of mass and its inertia (every car, which sets its centre each step) needs
        // nothing found from its shapes.
        var (foundCom, foundInertia) =
            body.AutoCenterOfMass || body.AutoInertia ? FromShapes(s, body.Mass) : (Vector3.Zero, default);
        var com = body.AutoCenterOfMass ? foundCom : body.StoredCenterOfMass;
        Vector3 diagonal;
        JSymmetricMatrix inertia;
        if (body.AutoInertia)
        {
            inertia = Shift(foundInertia, foundCom - com, body.Mass);
            diagonal = new Vector3(inertia.M11, inertia.M22, inertia.M33);
        }
        else
        {
            diagonal = body.StoredInertia;
            inertia = new JSymmetricMatrix(diagonal.X, 0f, 0f, diagonal.Y, 0f, diagonal.Z);
        }
        body.SetFoundMass(com, diagonal);
        if (com != s.ShapeOrigin)
        {
            s.ShapeOrigin = com;
            world.RebuildShapes(s);
            s.Rb.Position = body.Transform.TransformPoint(com).J();
        }
        s.Rb.SetMassInertia(inertia, body.Mass, false);
        s.MassDirty = false;
    }

    /// <summary>Centre of mass (object space) and inertia about it of the solid shapes, scaled to the mass.</summary>
    private static (Vector3 Com, JSymmetricMatrix Inertia) FromShapes(BodyState s, float mass)
    {
        float total = 0f;
        var weighted = Vector3.Zero;
        var sum = JSymmetricMatrix.Zero;
        foreach (var c in s.Colliders)
        {
            if (c.IsTrigger || c.State?.Shape is not { } shape)
                continue;
            shape.CalculateMassInertia(out var i, out var centre, out var m);
            if (!(m > 0f))
                continue;
            total += m;
            weighted += centre.V() * m;
            sum = Scaled(sum, 1f, i);
        }
        if (total <= 0f)
        {
            // No solid shape: a unit cube's inertia for the mass.
            var unit = mass / 6f;
            return (Vector3.Zero, new JSymmetricMatrix(unit, 0f, 0f, unit, 0f, unit));
        }
        // Shapes sit around the old origin; move the inertia to their own centre, then scale to the mass.
        var centreInShapes = weighted / total;
        var aboutCentre = Shift(sum, centreInShapes, -total);
        var scaled = Scaled(JSymmetricMatrix.Zero, mass / total, aboutCentre);
        return (centreInShapes + s.ShapeOrigin, scaled);
    }

    /// <summary>Parallel axis: inertia about a point moved by d, for mass m (negative m moves towards the centre).</summary>
    private static JSymmetricMatrix Shift(JSymmetricMatrix inertia, Vector3 d, float m)
    {
        var dd = d.LengthSquared();
        return new JSymmetricMatrix(
            inertia.M11 + m * (dd - d.X * d.X),
            inertia.M12 - m * d.X * d.Y,
            inertia.M13 - m * d.X * d.Z,
            inertia.M22 + m * (dd - d.Y * d.Y),
            inertia.M23 - m * d.Y * d.Z,
            inertia.M33 + m * (dd - d.Z * d.Z)
        );
    }

    /// <summary>a + k·b.</summary>
    private static JSymmetricMatrix Scaled(JSymmetricMatrix a, float k, JSymmetricMatrix b) =>
        new(
            a.M11 + k * b.M11,
            a.M12 + k * b.M12,
            a.M13 + k * b.M13,
            a.M22 + k * b.M22,
            a.M23 + k * b.M23,
            a.M33 + k * b.M33
        );
}
