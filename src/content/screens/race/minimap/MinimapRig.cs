using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Panels;
using SkiaSharp;
using MeshShapes = Rampline.Engine.Graphics.Shapes;

namespace Rampline.Content.Screens.Race.Minimap;

/// <summary>
/// The minimap of free driving and the special modes: a camera looking straight down from high over the player's
/// car, a backing plane and the player's marker that scale with its zoom, and a canvas with the frame and the two
/// zoom buttons that the map lays over its square.
/// </summary>
public static class MinimapRig
{
    /// <summary>Distance below the camera of the backing plane, and of the player's marker, metres.</summary>
    private const float PlaneDepth = 760f,
        MarkerDepth = 650f;

    public const int SortOrder = 6;

    public static Rampline.Game.Modes.Panels.Minimap Build()
    {
        var rig = new SceneObject("MinimapCamera") { Tag = "MinimapCamera" };
        rig.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var camera = rig.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.Near = 1f;
        camera.Far = 2000f;
        camera.Depth = 10f;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Kit.Theme.Ink;
        var plane = Flat(rig, "DepthPlane", MeshShapes.Box(new Vector3(2f, 2f, 0.01f)), PlaneDepth, Kit.Theme.Panel);
        var marker = Flat(rig, "PlayerCircle", MeshShapes.Cylinder(0.1f, 0.01f, 24), MarkerDepth, Kit.Theme.Cyan);
        // The cylinder stands along y; lie it flat, facing the camera.
        marker.LocalRotation = Vectors.Euler(90f, 0f, 0f);
        var canvas = Frame().Build();
        var map = new Rampline.Game.Modes.Panels.Minimap
        {
            cam = camera,
            depthPlane = plane,
            playerCircle = marker,
            minimapFrame = canvas.Transform.Find("Frame")?.Object.GetComponent<UiRect>(),
            plusButton = canvas.Transform.Find("Plus")?.Object.GetComponent<UiRect>(),
            minusButton = canvas.Transform.Find("Minus")?.Object.GetComponent<UiRect>(),
        };
        rig.AddComponent(map);
        return map;
    }

    private static Transform Flat(SceneObject rig, string name, Mesh mesh, float depth, Color color)
    {
        var part = new SceneObject(name, rig.Transform);
        part.Transform.LocalPosition = new Vector3(0f, 0f, depth);
        part.AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Materials = [new Material(name) { BaseColor = color, Unlit = true }],
                CastShadows = false,
                ReceiveShadows = false,
            }
        );
        return part.Transform;
    }

    private static UiNode Frame() =>
        Kit.Canvas(
                SortOrder,
                Painting("Frame", "minimap-frame", PaintFrame),
                Button("Plus", true),
                Button("Minus", false)
            )
            .Named("MinimapCanvas");

    private static UiNode Button(string name, bool plus) =>
        Painting(name, plus ? "minimap-plus" : "minimap-minus", (c, a) => PaintButton(c, a, plus));

    private static UiNode Painting(string name, string key, UiPaint paint) =>
        new UiNode(name)
            .At(Place.BottomLeft(0, 0, 10, 10))
            .With<Painted>(p =>
            {
                p.Key = key;
                p.RaycastTarget = false;
                p.Paint = paint;
            });

    /// <summary>A rounded edge round the map with a north tick, in the panel's colours.</summary>
    private static void PaintFrame(SKCanvas c, PaintArgs a)
    {
        var w = MathF.Max(2f, a.Px(4));
        using var edge = Engine.Ui.Theme.Shapes.Stroke(Kit.Theme.Edge.Sk(), w);
        c.DrawRoundRect(w / 2, w / 2, a.Width - w, a.Height - w, a.Px(8), a.Px(8), edge);
        using var rim = Engine.Ui.Theme.Shapes.Stroke(Kit.Theme.Cyan.WithAlpha(0.5f).Sk(), MathF.Max(1f, a.Px(1.25f)));
        c.DrawRoundRect(w, w, a.Width - 2 * w, a.Height - 2 * w, a.Px(6), a.Px(6), rim);
    }

    private static void PaintButton(SKCanvas c, PaintArgs a, bool plus)
    {
        var r = MathF.Min(a.Width, a.Height) / 2f;
        using var disc = Engine.Ui.Theme.Shapes.Fill(Kit.Theme.Ink.WithAlpha(0.85f).Sk());
        c.DrawCircle(a.Width / 2f, a.Height / 2f, r - 1, disc);
        using var ring = Engine.Ui.Theme.Shapes.Stroke(Kit.Theme.Edge.Sk(), MathF.Max(1f, r * 0.12f));
        c.DrawCircle(a.Width / 2f, a.Height / 2f, r * 0.92f, ring);
        using var mark = Engine.Ui.Theme.Shapes.Stroke(Kit.Theme.TextColor.Sk(), MathF.Max(1.5f, r * 0.18f));
        c.DrawLine(a.Width / 2f - r * 0.45f, a.Height / 2f, a.Width / 2f + r * 0.45f, a.Height / 2f, mark);
        if (plus)
            c.DrawLine(a.Width / 2f, a.Height / 2f - r * 0.45f, a.Width / 2f, a.Height / 2f + r * 0.45f, mark);
    }
}
