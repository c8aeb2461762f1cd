using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using static Rampline.Content.Sidegame.Level.SideTemplates;

namespace Rampline.Content.Sidegame.Level;

/// <summary>
/// The finish: a chequered arch over the line and, a step down behind it, the landing field with its ten zones
/// "x1" to "x10" and the viewpoint the camera swings to.
/// </summary>
public static class SideFinish
{
    /// <summary>How far below the line the landing field lies.</summary>
    public const float FieldDrop = 1.5f;

    /// <summary>Length of the landing field behind the line.</summary>
    public const float FieldLength = 66f;

    public static readonly Template FinishLine = new(
        FinishLineId,
        o =>
        {
            o.With<FinishLineController>(f => f.finishLineID = FinishLineId);
            Arch(o);
            Field(o);
            var view = Child(o, "Finish Camera", new Vector3(8f, 5f, 17f));
            view.Tag = SideLayers.FinishCameraTag;
        }
    );

    public static readonly Template LandingZone = new(
        "Landing Zone",
        o =>
        {
            var plate = Renderer(o, Shapes.Plane(new Vector2(5f, 5f)), SideMaterials.Toy);
            plate.CastShadows = false;
            o.With<TextLabel>(t => t.plate = plate);
            o.With<LandingZoneController>(z => z.text = o.GetComponent<TextLabel>());
        }
    );

    private static void Arch(SceneObject o)
    {
        var b = new MeshBuilder { Color = SidePalette.White };
        foreach (var x in (ReadOnlySpan<float>)[-3.4f, 3.4f])
        {
            b.Cylinder(new Vector3(x, 0f, 0f), 0.22f, 0.18f, 4.2f, 12);
            b.Color = SidePalette.Zones[6];
            b.Sphere(new Vector3(x, 4.35f, 0f), 0.32f, 12, 8);
            b.Color = SidePalette.White;
        }
        // The chequered banner: two rows of squares across the top.
        const int Squares = 12;
        var w = 7.2f / Squares;
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < Squares; i++)
        {
            b.Color = (i + row) % 2 == 0 ? SidePalette.Ink : SidePalette.White;
            b.Box(new Vector3(-3.6f + w * (i + 0.5f), 3.5f + row * w, 0f), new Vector3(w, w, 0.14f));
        }
        // A chequered strip on the ground along the line.
        for (var i = 0; i < 10; i++)
        {
            b.Color = i % 2 == 0 ? SidePalette.Ink : SidePalette.White;
            b.Box(new Vector3(-2.7f + i * 0.6f, 0.012f, -0.3f), new Vector3(0.6f, 0.02f, 0.6f));
        }
        var arch = Child(o, "Arch", Vector3.Zero);
        Renderer(arch, b.ToMesh("finish arch"), SideMaterials.Glossy);
    }

    private static void Field(SceneObject o)
    {
        var field = Child(o, "Landing Field", new Vector3(0f, -FieldDrop, 0.5f + FieldLength / 2f));
        field.Transform.LocalScale = new Vector3(
            8f / SideMeshes.PlatformSize.X,
            1f,
            FieldLength / SideMeshes.PlatformSize.Z
        );
        Solid(field, SideLayers.Platform, SideLayers.PlatformTag, SideMeshes.Platform.Value, SideMaterials.Toy);
        var zones = Child(o, "Landing Zones", new Vector3(0f, -FieldDrop + 0.03f, 4f));
        zones.With<LandingZoneManager>(m => m.landingZoneTemplate = LandingZone);
    }

    /// <summary>The material of a zone's plate: its number painted on its colour, made once per text.</summary>
    public static Material? ZoneMaterial(string text) => ZoneLabels.Material(text);

    internal static Color ZoneColor(int amount) =>
        SidePalette.Zones[Math.Clamp(amount - 1, 0, SidePalette.Zones.Length - 1)];
}
