using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.Kit;

/// <summary>
/// A landmark's pieces: meshes built by code in up to three material slots (vertex-coloured props, metal and
/// unlit glow), set at a place beside the road, casting shadows and drawn from far away.
/// </summary>
internal sealed class Sculpture
{
    /// <summary>Painted surfaces, coloured by their vertices.</summary>
    public MeshBuilder Solid { get; } = new();

    /// <summary>Shiny steel.</summary>
    public MeshBuilder Steel { get; } = new();

    /// <summary>Lamps, lava, neon: unlit, tinted by the vertices.</summary>
    public MeshBuilder Light { get; } = new();

    /// <summary>A pose this many metres along the road, to its right (negative: left) and above it, facing along it.</summary>
    public static TrackPose Beside(Game.Track.Racetrack track, float metres, float across, float up = 0f) =>
        TrackPose.On(track, metres, across, up);

    /// <summary>The sculpture as an object under <paramref name="parent"/>, standing at <paramref name="at"/> on the ground.</summary>
    public SceneObject Place(string name, Transform parent, Vector3 at, float yaw, Themes.SceneryTheme theme)
    {
        var m = Themes.ThemeMaterials.For(theme);
        var root = new SceneObject(name, parent);
        root.Transform.SetPositionAndRotation(at, Vectors.Euler(0f, yaw, 0f));
        Add(root, "Solid", Solid, m.Props, shadows: true);
        Add(root, "Steel", Steel, m.Metal, shadows: true);
        Add(root, "Light", Light, m.Glow, shadows: false);
        return root;
    }

    /// <summary>A ring of boxes round the z axis: a hoop of <paramref name="radius"/> in the x-y plane.</summary>
    public static void Hoop(MeshBuilder b, Vector3 centre, float radius, float thick, float depth, int pieces)
    {
        var keep = b.Placement;
        for (var k = 0; k < pieces; k++)
        {
            var a = k * MathF.Tau / pieces;
            var at = centre + new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * radius;
            var length = MathF.Tau * radius / pieces * 1.08f;
            b.Placement = Matrix4x4.CreateRotationZ(a) * Matrix4x4.CreateTranslation(at) * keep;
            b.Box(Vector3.Zero, new Vector3(thick, length, depth));
        }
        b.Placement = keep;
    }

    private static void Add(SceneObject root, string name, MeshBuilder b, Material material, bool shadows)
    {
        if (b.VertexCount == 0)
            return;
        new SceneObject(name, root.Transform).AddComponent(
            new MeshRenderer
            {
                Mesh = b.ToMesh(root.Name + " " + name),
                Materials = [material],
                CastShadows = shadows,
                IsStatic = true,
            }
        );
    }
}
