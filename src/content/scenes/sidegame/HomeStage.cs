/*
 * Builds a complete small set in code, from sky, fog and sun through ground and props to the
 * figures and the camera. Both callers run the side game's own start-up first, then pass the
 * camera's place and aim and say whether the figures turn. Ground pieces, trees and stairs all end
 * in one helper that makes a drawn child object. The controller added beside the figures is
 * returned, so a scene can hand it to its manager.
 */
using System.Numerics;
using Rampline.Content.Sidegame.Runner;
using Rampline.Content.Sidegame.World;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Character;
using Rampline.Game.Sidegame.Run;
using Shapes = Rampline.Engine.Graphics.Shapes;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>
/// The stage of the home and character scenes: the sky picked last over a grassy island with toy staircases, a
/// podium, and on it the model chooser with one figure per character.
/// </summary>
public static class HomeStage
{
    public static characterCtrl Build(Vector3 eye, Vector3 target, bool spin)
    {
        var type = IngameManager.EnvironmentType;
        var look = SideSkies.For(type);
        var sky = new SceneObject("Sky").With<Sky>(s => SideSkies.Paint(s, look));
        // The camera stands 8.5 to 10 m from the centre, so the island, 14 m in radius, stays
        // nearer than the 40 m where fog starts. The sea's edge, about 190 m off at its closest,
        // lies beyond 160 m and melts into the haze.
        sky.With<Fog>(f => (f.Color, f.Start, f.End) = (look.Haze, 40f, 160f));
        var sun = new SceneObject("Sun");
        sun.Transform.LocalRotation = Vectors.Euler(45f, 150f, 0f);
        sun.With<Light>(l =>
        {
            l.Type = LightType.Directional;
            l.Color = Color.Lerp(look.Sun, Color.White, 0.5f);
            l.Intensity = look.SunIntensity;
            l.ShadowStrength = 0.6f;
        });
        // One metre thick and centred at -0.5, so its top is at height 0, where podium, trees and
        // stairs stand. The sea at -0.6 leaves 0.6 m of shore showing.
        Piece("Island", Shapes.Cylinder(14f, 1f, 40), new Vector3(0, -0.5f, 0), Vector3.One, Color.Hex("#6FD66F"));
        Piece("Sea", Shapes.Plane(new Vector2(400, 400)), new Vector3(0, -0.6f, 0), Vector3.One, look.CloudSea);
        Piece("Podium", Shapes.Cylinder(1.6f, 0.5f, 32), new Vector3(0, 0.25f, 0), Vector3.One, Color.Hex("#FFF8EC"));
        Piece(
            "PodiumRim",
            Shapes.Cylinder(1.75f, 0.2f, 32),
            new Vector3(0, 0.1f, 0),
            Vector3.One,
            Color.Hex("#FF5FA2")
        );
        Stairs(new Vector3(-4.8f, 0, -3.5f), 25f, Color.Hex("#FFC83D"));
        Stairs(new Vector3(5.2f, 0, -4.5f), -35f, Color.Hex("#5CC8FF"));
        Stairs(new Vector3(-1.5f, 0, -9f), 5f, Color.Hex("#8E6CFF"));
        foreach (
            var (x, z, k) in new[]
            {
                (-8f, -2f, 1f),
                (8.5f, -1f, 0.8f),
                (-6.5f, -9f, 1.2f),
                (9f, -8f, 1.1f),
                (3f, -11f, 0.9f),
            }
        )
            Tree(new Vector3(x, 0, z), k);
        var chooser = new SceneObject("Character");
        // The podium is 0.5 high and centred at 0.25, so its top is at 0.5; change one and the
        // figures float or sink.
        chooser.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        chooser.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1.6f);
        chooser.Transform.LocalRotation = Vectors.Euler(0, 15f, 0);
        if (spin)
            chooser.AddComponent(new ModelSpin());
        // Every figure starts switched off, so none shows until its index is chosen. They are
        // built before the controller is added, so it joins an object that already has its
        // figures.
        for (var i = 0; i < RunnerModel.Count; i++)
            RunnerModel.Build(i, chooser.Transform).SetActive(false);
        var ctrl = new characterCtrl();
        chooser.AddComponent(ctrl);
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.LocalPosition = eye;
        // Aims along the line from eye to target, so the two must differ. For the home scene that
        // is (0, -1.1, -10), about 6 degrees downward.
        camera.Transform.LocalRotation = Vectors.LookRotation(target - eye);
        camera.With<Camera>(c => (c.FieldOfView, c.Near, c.Far) = (40f, 0.1f, 400f));
        return ctrl;
    }

    /// <summary>A round toy tree: a trunk and a ball of leaves.</summary>
    private static void Tree(Vector3 at, float size)
    {
        var root = new SceneObject("Tree");
        root.Transform.LocalPosition = at;
        root.Transform.LocalScale = new Vector3(size, size, size);
        // The trunk reaches 1.4 and the leaves begin at 2.1 - 1.1 = 1.0, so they overlap by 0.4
        // and leave no gap. Scaling the root keeps the foot on the ground.
        Part(root, "Trunk", Shapes.Cylinder(0.22f, 1.4f, 10), new Vector3(0, 0.7f, 0), Vector3.One, Trunk);
        Part(root, "Leaves", Shapes.Sphere(1.1f, 16, 12), new Vector3(0, 2.1f, 0), Vector3.One, Leaves);
    }

    /// <summary>
    /// Shared by all the trees, so a change to either material recolours every one.
    /// </summary>
    private static readonly Material Trunk = new("trunk") { BaseColor = Color.Hex("#B07A4A"), Smoothness = 0.2f };
    private static readonly Material Leaves = new("leaves") { BaseColor = Color.Hex("#2FC46B"), Smoothness = 0.45f };

    /// <summary>A little staircase of toy blocks.</summary>
    private static void Stairs(Vector3 at, float turn, Color color)
    {
        var root = new SceneObject("Stairs");
        root.Transform.LocalPosition = at;
        root.Transform.LocalRotation = Vectors.Euler(0, turn, 0);
        var paint = new Material("stairs") { BaseColor = color, Smoothness = 0.55f };
        // Each block starts where the one before ends, in height and in depth: the centres rise
        // from 0.2 to 1.8, which puts the top step at 2.0.
        for (var i = 0; i < 5; i++)
            Part(
                root,
                "Step",
                Shapes.Box(new Vector3(1.6f, 0.4f, 0.8f)),
                new Vector3(0, 0.2f + 0.4f * i, 0.8f * i),
                Vector3.One,
                paint
            );
    }

    private static void Piece(string name, Mesh mesh, Vector3 at, Vector3 scale, Color color) =>
        Part(
            new SceneObject(name + "Root"),
            name,
            mesh,
            at,
            scale,
            new Material(name) { BaseColor = color, Smoothness = 0.3f }
        );

    /// <summary>
    /// Position and scale are relative to the parent, so a turned staircase or a scaled tree
    /// carries its parts along.
    /// </summary>
    private static void Part(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector3 scale, Material material)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = scale;
        o.With<MeshRenderer>(r => (r.Mesh, r.Material, r.CastShadows) = (mesh, material, true));
    }
}
