/*
 * Dents a car's meshes in two stages. Contacts only add an average point and velocity to running
 * sums; the physics step later divides the sums by the count, passes the result to DeformMesh for
 * each mesh and clears them. Enabling must come first, since it copies the undamaged vertices that
 * both limit the dents and restore the meshes on disabling. Nothing is gathered or dented until
 * the start callback has found a body on the car or a parent.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Damage;

/// <summary>
/// A simpler impact deformation for a car: hits are summed and, at most every 0.2 s or so, pushed into the
/// configured meshes around the average impact point. Disabling it puts the meshes back.
/// </summary>
public sealed class damageSystem : Component
{
    public VehicleDamageClass damage = new();
    public bool enableDamageOnStart = true;
    public int ms_sumImpactCount;
    public float ms_lastImpactTime;
    public Vector3 ms_sumImpactPosition;
    public Vector3 ms_sumImpactVelocity;
    public Vector3[][] ms_originalMeshes = [];
    public Body? my_rigidbody;
    public bool isCollision;

    private MeshRenderer[] Meshes => damage.deformMesh.meshes;

    protected override void OnEnable()
    {
        ms_originalMeshes = new Vector3[Meshes.Length][];
        for (var i = 0; i < Meshes.Length; i++)
            if (Meshes[i].Mesh is { } m)
            {
                m.IsDynamic = true;
                // A copy, so later dents cannot reach it. The entry stays null for a renderer
                // without a mesh, which keeps the indices in step with Meshes.
                ms_originalMeshes[i] = [.. m.Vertices];
            }
    }

    protected override void OnDisable()
    {
        // Writes a copy back, so the stored originals are not handed to the mesh.
        for (var i = 0; i < Meshes.Length && i < ms_originalMeshes.Length; i++)
            if (Meshes[i].Mesh is { } m && ms_originalMeshes[i] is { } original)
                DentedMesh.Write(m, [.. original]);
    }

    protected override void OnStart() => my_rigidbody = GetComponentInParent<Body>();

    protected override void OnContactBegin(Contact contact)
    {
        if (Meshes.Length == 0 || !enableDamageOnStart || my_rigidbody is not { } body)
            return;
        isCollision = true;
        var points = Vector3.Zero;
        var velocities = Vector3.Zero;
        var counted = 0;
        // Squared, so the limit is about 1.73 m/s. A hard hit counts all its points; a softer one
        // counts only points where the body moves against the normal faster than 0.6.
        var hard = contact.RelativeVelocity.LengthSquared() > 3f;
        foreach (var p in contact.AllPoints)
        {
            if (Vector3.Dot(body.GetPointVelocity(p), contact.Normal) < -0.6f || hard)
            {
                points += p;
                velocities += contact.RelativeVelocity;
                counted++;
            }
        }
        if (counted == 0)
            return;
        // Summed in the car's own space, because the car moves and turns between the hit and the
        // step that uses it. Each contact adds one average, however many points it had.
        ms_sumImpactPosition += Transform.InverseTransformPoint(points / counted);
        ms_sumImpactVelocity += Transform.InverseTransformDirection(velocities / counted);
        ms_sumImpactCount++;
    }

    protected override void OnTriggerEnter(Collider other) => isCollision = false;

    protected override void OnPhysicsStep()
    {
        if (Meshes.Length == 0 || !enableDamageOnStart || my_rigidbody is not { } body)
            return;
        if (Clock.Time - ms_lastImpactTime < 0.2f || ms_sumImpactCount == 0)
            return;
        var at = ms_sumImpactPosition / ms_sumImpactCount;
        var velocity = ms_sumImpactVelocity / ms_sumImpactCount;
        // Averages of about 1.22 m/s or less leave no dent, yet the sums below are still cleared,
        // so weak hits do not build up over time.
        if (velocity.LengthSquared() > 1.5f)
        {
            var push = Transform.TransformDirection(velocity) * 0.02f;
            if (push != Vector3.Zero)
                for (var i = 0; i < Meshes.Length; i++)
                    if (Meshes[i].Mesh is { } m && i < ms_originalMeshes.Length)
                        DeformMesh(
                            m,
                            Meshes[i].Transform,
                            ms_originalMeshes[i],
                            Transform.TransformPoint(at),
                            push,
                            body.Velocity.Length()
                        );
        }
        ms_sumImpactCount = 0;
        ms_sumImpactPosition = ms_sumImpactVelocity = Vector3.Zero;
        // Shifts the stamp by up to 0.08 s either way, so the next dent may come 0.12 to 0.28 s
        // from now.
        ms_lastImpactTime = Clock.Time + Chance.Looks.Range(-0.4f, 0.4f) * 0.2f;
    }

    /// <summary>Pushes the vertices around a world point along a world velocity; returns the mean move of those moved.</summary>
    public float DeformMesh(
        Mesh mesh,
        Transform t,
        Vector3[] original,
        Vector3 point,
        Vector3 velocity,
        float bodySpeed
    )
    {
        var d = damage.deformMesh;
        // Vertices are stored in the mesh's own space, so the world point and push are brought
        // there before any distance is measured.
        var p = t.InverseTransformPoint(point);
        var v = t.InverseTransformDirection(velocity);
        var s1 = Mathx.Clamp(bodySpeed * 0.5f * d.hitDamage * 0.018f, 0f, 0.7f);
        var s2 = Mathx.Clamp(bodySpeed * 0.5f * d.areaOfDeformation * 0.018f, 0f, 0.7f);
        // At 20 m/s with the default settings s1 is 0.108, s2 0.09, area 0.545 and limit 1.2. As
        // area is compared with a squared distance, the dent reaches about 0.74 from the point.
        var area = d.areaOfDeformation * (s2 + 1f);
        var limit = d.maxDistortion * d.hitDamage * 2f;
        var vertices = mesh.Vertices.ToArray();
        var total = 0f;
        var moved = 0;
        for (var i = 0; i < vertices.Length; i++)
        {
            var squared = Vector3.DistanceSquared(vertices[i], p);
            if (squared >= area)
                continue;
            var distance = MathF.Sqrt(squared);
            var before = vertices[i];
            // The push fades with distance: a vertex right at the point moves by 1.2 times the
            // scaled velocity, one further out by less.
            var next = before + d.hitDamage * (s1 + 1f) * v * ((area * 1.2f - distance) / area);
            // Measured from the undamaged position, not the current one, so repeated hits cannot
            // carry a vertex beyond the limit.
            if (i < original.Length && Vector3.Distance(next, original[i]) > limit)
                next = original[i] + Vector3.Normalize(next - original[i]) * limit;
            vertices[i] = next;
            total += Vector3.Distance(before, next);
            moved++;
        }
        DentedMesh.Write(mesh, vertices);
        return moved == 0 ? 0f : total / moved;
    }
}
