using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Kit;

/// <summary>
/// What the landmarks are made of: a root standing on the open ground beside a road, facing it, and parts drawn
/// from vertex-coloured meshes far past the usual scenery, so a landmark shows from the far end of a straight.
/// </summary>
internal static class LandmarkParts
{
    /// <summary>Metres a landmark stays drawn; the fog has long closed by then.</summary>
    public const float FarDraw = 3200f;

    /// <summary>
    /// A landmark's root on the ground <paramref name="across"/> metres to the right of the road (left when
    /// negative), <paramref name="metres"/> along it, its front (+z) turned towards the road.
    /// </summary>
    public static SceneObject Beside(string name, Transform parent, Racetrack track, float metres, float across)
    {
        var pose = TrackPose.On(track, metres, across);
        var heading = Vectors.ToEuler(pose.Rotation).Y + (across > 0f ? -90f : 90f);
        return At(name, parent, pose.Position with { Y = RoadSizes.GroundLevel }, heading);
    }

    /// <summary>A landmark's root at a point, turned <paramref name="heading"/> degrees about the upright.</summary>
    public static SceneObject At(string name, Transform parent, Vector3 at, float heading)
    {
        var root = new SceneObject(name, parent);
        root.Transform.SetPositionAndRotation(at, Vectors.Euler(0f, heading, 0f));
        return root;
    }

    /// <summary>
    /// Draws a landmark's main, unmoving body on its root itself, one material a sub-mesh, so that the object a
    /// map names is the one that shows the landmark; its turning and lit parts hang under it.
    /// </summary>
    public static void Body(SceneObject root, MeshBuilder b, Material[] materials) =>
        root.AddComponent(
            new MeshRenderer
            {
                Mesh = b.ToMesh(root.Name),
                Materials = materials,
                CastShadows = true,
                DrawDistance = FarDraw,
            }
        );

    /// <summary>A drawn part under <paramref name="parent"/> at a local offset, one material a sub-mesh.</summary>
    public static SceneObject Part(
        Transform parent,
        string name,
        MeshBuilder b,
        Material[] materials,
        Vector3 local = default,
        bool shadows = true
    )
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = local;
        part.AddComponent(
            new MeshRenderer
            {
                Mesh = b.ToMesh(name),
                Materials = materials,
                CastShadows = shadows,
                DrawDistance = FarDraw,
            }
        );
        return part;
    }

    /// <summary>A square beam of <paramref name="thickness"/> from one point to another: struts, spokes, lattices.</summary>
    public static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float thickness)
    {
        var d = to - from;
        var length = d.Length();
        if (length < 1e-4f)
            return;
        var dir = d / length;
        var up = MathF.Abs(dir.Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY;
        var before = b.Placement;
        b.Placement =
            Matrix4x4.CreateFromQuaternion(Vectors.LookRotation(dir, up))
            * Matrix4x4.CreateTranslation((from + to) * 0.5f)
            * before;
        b.Box(Vector3.Zero, new Vector3(thickness, thickness, length));
        b.Placement = before;
    }

    /// <summary>A ring of <paramref name="count"/> beams round the upright at height <paramref name="y"/>.</summary>
    public static void Ring(MeshBuilder b, float y, float radius, float thickness, int count)
    {
        for (var k = 0; k < count; k++)
        {
            float a0 = k * MathF.Tau / count,
                a1 = (k + 1) * MathF.Tau / count;
            Beam(
                b,
                new Vector3(MathF.Cos(a0) * radius, y, MathF.Sin(a0) * radius),
                new Vector3(MathF.Cos(a1) * radius, y, MathF.Sin(a1) * radius),
                thickness
            );
        }
    }

    /// <summary>A triangle seen from both sides: fins, gables, sails.</summary>
    public static void TwoSided(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        b.FlatTriangle(p0, p1, p2);
        b.FlatTriangle(p0, p2, p1);
    }

    /// <summary>
    /// A part drawn in one <see cref="Lit"/> colour, casting no shadow: beacons, bulbs, neon; its material named
    /// <paramref name="material"/>.
    /// </summary>
    public static SceneObject Lamp(
        Transform parent,
        string name,
        MeshBuilder b,
        string material,
        Color color,
        Vector3 local = default
    ) => Part(parent, name, b, [Lit(material, color)], local, shadows: false);

    /// <summary>A lamp that shows its colour whatever the light, for beacons, bulbs and neon.</summary>
    public static Material Lit(string name, Color color) =>
        new(name)
        {
            BaseColor = color,
            Unlit = true,
            VertexColors = false,
        };
}
