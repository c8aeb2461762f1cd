/*
 * Dents the car's body meshes on impact and eases them back on repair. PrepareDamage must run
 * first: it gives the car its own meshes, records their rest vertices and makes the spark effects.
 * Dent then measures a hit and hands each mesh to DentMesh, while Repair moves vertices towards
 * the recorded rest shape. originalMeshData runs parallel to deformableMeshFilters, so the two
 * must keep the same length and order. The repairNow and repaired flags link hits to repairs.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Damage;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>Sparks a second from a spark effect while it plays.</summary>
    private const float SparkRate = 60f;

    /// <summary>Chooses the meshes that dent (every body mesh but the wheels', unless set) and makes the sparks.</summary>
    private void PrepareDamage()
    {
        if (deformableMeshFilters.Length == 0)
            deformableMeshFilters =
            [
                .. Object
                    .GetComponentsInChildren<MeshRenderer>()
                    .Where(r => r.Mesh is not null && !UnderAWheelModel(r.Transform)),
            ];
        originalMeshData = new originalMeshVerts[deformableMeshFilters.Length];
        for (var i = 0; i < deformableMeshFilters.Length; i++)
        {
            var r = deformableMeshFilters[i];
            // A car's own copy, so that denting one car leaves the others of its model alone.
            if (r.Mesh is { } shared)
                r.Mesh = OwnCopy(shared);
            // The spread makes a separate array, so denting the mesh's vertices in place leaves
            // the rest shape untouched.
            originalMeshData[i] = new originalMeshVerts { meshVerts = [.. r.Mesh?.Vertices ?? []] };
        }
        if (Settings.contactParticles is not { } template || maximumContactSparkle < 1)
            return;
        for (var i = 0; i < maximumContactSparkle; i++)
        {
            var copy = SceneObject.Instantiate(template, allContactParticles!.Transform);
            copy.Transform.Position = Transform.Position;
            if (copy.GetComponent<ParticleSystem>() is { } spark)
            {
                // The effect stays at rate zero until Sparks gives it SparkRate.
                spark.EmissionRate = 0f;
                contactSparkeList.Add(spark);
            }
        }
    }

    private bool UnderAWheelModel(Transform t)
    {
        foreach (
            var wheel in new[]
            {
                FrontLeftWheelTransform,
                FrontRightWheelTransform,
                RearLeftWheelTransform,
                RearRightWheelTransform,
            }
        )
            if (wheel is not null && (t == wheel || t.IsChildOf(wheel)))
                return true;
        return false;
    }

    /// <summary>Dents every deformable mesh around each contact point, when the hit is hard enough across the body.</summary>
    private void Dent(in Contact contact)
    {
        // The hit fades as the contact normal lines up with the car's up axis: a flat landing
        // gives zero, a level side hit keeps its full speed, and a normal 60 degrees from up
        // halves it.
        var v = contact.RelativeVelocity * (1f - MathF.Abs(Vector3.Dot(Transform.Up, contact.Normal)));
        // Normalizing a zero vector would give NaN, which would spread into the vertices.
        if (v.LengthSquared() < 1e-12f)
            return;
        // This is 1 for a head-on hit and near 0 for a scrape. The next test therefore compares
        // the speed along the normal: 10 at 60 degrees counts as 5.
        var cos = MathF.Abs(Vector3.Dot(contact.Normal, Vector3.Normalize(v)));
        if (v.Length() * cos < minimumCollisionForce)
            return;
        // Repair does nothing while this is true, so a new dent has to clear it.
        repaired = false;
        localVector = Transform.InverseTransformDirection(v) * (damageMultiplier / 50f);
        for (var i = 0; i < deformableMeshFilters.Length; i++)
            if (deformableMeshFilters[i].Mesh is { } mesh)
                DentMesh(
                    mesh,
                    deformableMeshFilters[i].Transform,
                    originalMeshData[i].meshVerts,
                    contact.AllPoints,
                    cos
                );
    }

    private void DentMesh(Mesh mesh, Transform t, Vector3[] original, IReadOnlyList<Vector3> points, float cos)
    {
        // The car's own copy of its body mesh (see OwnCopy), dented in place: a copy a hit made garbage by the
        // tens of kilobytes in a derby, where cars touch every frame.
        var vertices = mesh.Vertices;
        // Points act one after another on the same array, so a vertex in reach of two points moves
        // twice, the second time from its new place.
        foreach (var worldPoint in points)
        {
            var p = t.InverseTransformPoint(worldPoint);
            for (var i = 0; i < vertices.Length; i++)
            {
                var vert = vertices[i];
                var d = Vector3.Distance(vert, p);
                if (d >= damageRadius)
                    continue;
                // The sines give an uneven but repeatable direction that depends only on the
                // vertex's place. Duplicate vertices along a seam therefore move alike and the
                // seam stays closed.
                var wrinkle = new Vector3(
                    MathF.Sin(vert.Y * 1000f),
                    MathF.Sin(vert.Z * 1000f),
                    MathF.Sin(vert.X * 100f)
                );
                wrinkle = wrinkle.LengthSquared() > 1e-12f ? Vector3.Normalize(wrinkle) : Vector3.Zero;
                // The push fades linearly: with a radius of 0.5, a vertex 0.1 away gets 0.8 of it,
                // times cos. The wrinkle does not fade, and has the same length throughout the
                // radius.
                var move =
                    localVector * ((damageRadius - d) / damageRadius * cos) + wrinkle * (randomizeVertices / 500f);
                vert += Vector3.Transform(move, rot);
                if (maximumDamage > 0f && i < original.Length)
                {
                    // The limit is on the total distance from the rest shape, so repeated hits
                    // can't add up beyond it. A maximumDamage of zero or less means no limit.
                    var from = original[i];
                    if (Vector3.Distance(vert, from) > maximumDamage)
                        vert = from + Vector3.Normalize(vert - from) * maximumDamage;
                }
                vertices[i] = vert;
            }
        }
        DentedMesh.Write(mesh, vertices);
    }

    /// <summary>Moves dented vertices back a little every frame while a repair is asked for.</summary>
    private void Repair()
    {
        if (!repairNow || repaired)
            return;
        // Assumed done until a vertex in some mesh proves to be still too far from rest.
        repaired = true;
        var dt = Clock.DeltaTime;
        for (var m = 0; m < deformableMeshFilters.Length; m++)
        {
            if (deformableMeshFilters[m].Mesh is not { } mesh)
                continue;
            var original = originalMeshData[m].meshVerts;
            var vertices = mesh.Vertices;
            for (var i = 0; i < vertices.Length && i < original.Length; i++)
            {
                // Each frame closes a share of the remaining gap, 4% at a step of 0.02 s. The gap
                // shrinks ever more slowly, so the repair ends at a threshold distance and not at
                // an exact match.
                vertices[i] += (original[i] - vertices[i]) * (dt * 2f);
                if (Vector3.Distance(original[i], vertices[i]) >= minimumVertDistanceForDamagedMesh)
                    repaired = false;
            }
            DentedMesh.Write(mesh, vertices);
        }
        if (repaired)
            repairNow = false;
    }

    private static Mesh OwnCopy(Mesh m)
    {
        var copy = new Mesh(m.Name) { IsDynamic = true };
        // Each list is spread into a new array, so the copy shares no vertex data with the model's
        // mesh.
        copy.Vertices = [.. m.Vertices];
        copy.Normals = [.. m.Normals];
        copy.Uv = [.. m.Uv];
        copy.Uv2 = [.. m.Uv2];
        copy.Colors = [.. m.Colors];
        copy.Tangents = [.. m.Tangents];
        copy.SetSubMeshCount(m.SubMeshCount);
        for (var s = 0; s < m.SubMeshCount; s++)
            copy.SetTriangles([.. m.GetTriangles(s)], s);
        copy.Bounds = m.Bounds;
        return copy;
    }
}
