/*
 * Builds the menu's showroom entirely in code, as one tree of scene objects under a root that the
 * caller receives. Build makes the root and hands it to one method per part of the room; each of
 * these hangs its own objects beneath it and leaves nothing for the next to pick up. Meshes are
 * built on the spot, and small helpers at the end place objects, attach renderers and make the
 * glowing materials. The turntable carries a looping clip, so whatever hangs under it turns too.
 */
using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Content.Scenery.Showroom;

/// <summary>
/// The menu's showroom: a dark, glossy room with a lit turntable in the middle, soft light strips on a curved
/// back wall, a key spot, warm and cool fills, and the camera that frames it.
/// </summary>
public static class ShowroomRoom
{
    /// <summary>Where a car stands on the turntable, for whoever puts one there.</summary>
    public const string CarSlot = "CarSlot";

    public static SceneObject Build()
    {
        var room = new SceneObject("Showroom");
        Camera(room);
        Lights(room);
        Floor(room);
        BackWall(room);
        Turntable(room);
        return room;
    }

    /// <summary>
    /// The camera stands about 9.4 m from the round wall's centre at z = 2, inside its 14 m radius;
    /// moved past the wall, it would look at the outside of the room.
    /// </summary>
    private static void Camera(SceneObject room)
    {
        var o = new SceneObject("MenuCamera", room.Transform);
        o.Transform.LocalPosition = new Vector3(-4.6f, 2.1f, -6.2f);
        o.Transform.LookAt(new Vector3(0.4f, 0.55f, 0f));
        o.With<Camera>(c =>
        {
            c.FieldOfView = 42f;
            // Clearing to a plain colour keeps the Sky added in Lights out of the background. The
            // colour equals that sky's Ground, so change the two together.
            c.Clear = CameraClear.Color;
            c.BackgroundColor = Color.Hex("#0A0F19");
            c.Far = 120f;
        });
    }

    private static void Lights(SceneObject room)
    {
        // A directional light shines along its rotation, so this position matters only as the
        // start of the line towards the turntable.
        Place(room, "Key", new Vector3(-3f, 9f, -4f), new Vector3(0, 0.3f, 0))
            .With<Light>(l =>
            {
                l.Type = LightType.Directional;
                l.Color = Color.Hex("#FFF4E6");
                l.Intensity = 0.75f;
                l.ShadowStrength = 0.8f;
            });
        Lamp(room, "WarmFill", new Vector3(-5f, 2.5f, -3f), Color.Hex("#FF9A4D"), 1.4f, 14f);
        Lamp(room, "CoolRim", new Vector3(5f, 3f, 3.5f), Color.Hex("#27D3F5"), 1.8f, 14f);
        Lamp(room, "TopSpot", new Vector3(0f, 6f, 0f), Color.White, 1.2f, 10f);
        // The room's "sky" is what glossy surfaces mirror: a dim ceiling over a dark floor, no sun or clouds.
        new SceneObject("Ambience", room.Transform).With<Sky>(s =>
        {
            s.Zenith = Color.Hex("#202B42");
            s.Horizon = Color.Hex("#34425F");
            s.Ground = Color.Hex("#0A0F19");
            s.CloudCover = 0f;
            s.SunSize = 0f;
            s.SunGlow = 0f;
            s.AmbientSky = Color.Hex("#3A4A6E");
            s.AmbientGround = Color.Hex("#151B2A");
            s.AmbientIntensity = 0.7f;
        });
    }

    private static void Floor(SceneObject room)
    {
        var glossy = new Material("showroom floor")
        {
            BaseColor = Color.Hex("#10151F"),
            Smoothness = 0.85f,
            ClearCoat = 0.6f,
        };
        // The disc's top comes to y = -0.02 + 0.02 = 0, the level the other parts are measured
        // from. Its 22 m radius passes the wall, whose farthest point is 16 m from the origin.
        var mesh = new MeshBuilder().Cylinder(new Vector3(0, -0.02f, 0), 22f, 22f, 0.02f, 64).ToMesh("floor");
        Renderer(room, "Floor", mesh, glossy, castShadows: false);

        // A ring of light set into the floor round the turntable.
        var ring = new MeshBuilder().Cylinder(Vector3.Zero, 3.55f, 3.55f, 0.012f, 72, caps: true).ToMesh("floor ring");
        // A disc of floor material covers the middle of the glowing one, leaving a band from 3.45
        // to 3.55 m in view. It sits 1 mm higher so that the two tops don't flicker through each
        // other.
        var inner = new MeshBuilder().Cylinder(new Vector3(0, 0.001f, 0), 3.45f, 3.45f, 0.012f, 72).ToMesh("floor gap");
        Renderer(room, "FloorRing", ring, Glow("#27D3F5", 0.9f), castShadows: false);
        Renderer(room, "FloorGap", inner, glossy, castShadows: false);
    }

    private static void BackWall(SceneObject room)
    {
        var wall = new Material("showroom wall")
        {
            BaseColor = Color.Hex("#26324A"),
            Smoothness = 0.3f,
            DoubleSided = true,
        };
        var b = new MeshBuilder();
        // A round wall all about the room.
        const int Segments = 40;
        // Forty flat panels of 9 degrees close a full circle centred on z = 2. Each panel has its
        // own four vertices with one inward normal, taken at its middle angle, so neighbours share
        // no shading.
        for (var i = 0; i < Segments; i++)
        {
            float a0 = MathF.Tau * i / Segments,
                a1 = MathF.Tau * (i + 1) / Segments;
            var p0 = new Vector3(MathF.Cos(a0) * 14f, 0, MathF.Sin(a0) * 14f + 2f);
            var p1 = new Vector3(MathF.Cos(a1) * 14f, 0, MathF.Sin(a1) * 14f + 2f);
            var n = -Vector3.Normalize(new Vector3(MathF.Cos((a0 + a1) / 2), 0, MathF.Sin((a0 + a1) / 2)));
            var v0 = b.Vertex(p0, n);
            var v1 = b.Vertex(p1, n);
            var v2 = b.Vertex(p1 + new Vector3(0, 9f, 0), n);
            var v3 = b.Vertex(p0 + new Vector3(0, 9f, 0), n);
            b.Quad(v0, v1, v2, v3);
        }
        Renderer(room, "BackWall", b.ToMesh("back wall"), wall, castShadows: false);

        // Upright light strips on the wall, orange at the sides, white behind the car.
        var strip = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.12f, 5.5f, 0.05f)).ToMesh("light strip");
        for (var i = 0; i < 14; i++)
        {
            // The half step centres each strip in its fourteenth of the circle: strip 0 stands at
            // about 12.9 degrees. Strips 0, 4, 8 and 12 are orange.
            var a = MathF.Tau * (i + 0.5f) / 14;
            var at = new Vector3(MathF.Cos(a) * 13.9f, 3.4f, MathF.Sin(a) * 13.9f + 2f);
            var o = Renderer(
                room,
                "Strip" + i,
                strip,
                i % 4 == 0 ? Glow("#FF6B1A", 1f) : Glow("#DDE8FF", 0.9f),
                castShadows: false
            );
            o.Transform.LocalPosition = at;
            // The target is at the strip's own height, which keeps it upright while it turns to
            // face the room's centre.
            o.Transform.LookAt(new Vector3(0, 3.4f, 2f));
        }
        // The wall's flat panels come in to 14 × cos 4.5° ≈ 13.957 m at their middles, so a radius
        // of 13.95 m just clears them; a wider band would cut into the wall.
        var band = new MeshBuilder()
            .Cylinder(new Vector3(0, 0.25f, 2f), 13.95f, 13.95f, 0.05f, 56, caps: false)
            .ToMesh("wall band");
        Renderer(room, "WallBand", band, Glow("#27D3F5", 0.8f), castShadows: false);
    }

    private static void Turntable(SceneObject room)
    {
        var table = new SceneObject("Turntable", room.Transform);
        var plate = new MeshBuilder();
        plate.Cylinder(Vector3.Zero, 3.1f, 3.0f, 0.16f, 64);
        var metal = new Material("turntable")
        {
            BaseColor = Color.Hex("#2A3550"),
            Smoothness = 0.7f,
            Metallic = 0.6f,
        };
        Renderer(table, "Plate", plate.ToMesh("turntable"), metal, castShadows: false);
        var rim = new MeshBuilder()
            .Cylinder(new Vector3(0, 0.07f, 0), 3.13f, 3.13f, 0.035f, 64, caps: false)
            .ToMesh("rim");
        Renderer(table, "Rim", rim, Glow("#FF6B1A", 1f), castShadows: false);
        // Spokes of light under the car, so the turning can be seen.
        var spoke = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.05f, 0.01f, 2.4f)).ToMesh("spoke");
        // Each spoke is centred on the axis and reaches out both ways, so six steps of 30 degrees
        // over a half turn give twelve arms.
        for (var i = 0; i < 6; i++)
        {
            var o = Renderer(table, "Spoke" + i, spoke, Glow("#3A4C73", 1f), castShadows: false);
            o.Transform.LocalPosition = new Vector3(0, 0.165f, 0);
            o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 6);
        }
        // The slot is level with the plate's top, 0.16 m up, and is a child of the table, so a car
        // parented to it turns along.
        new SceneObject(CarSlot, table.Transform).Transform.LocalPosition = new Vector3(0, 0.16f, 0);
        // One turn takes 40 seconds, 9 degrees a second. The curve must end at the clip's length
        // and on a whole turn, or the loop would jump.
        var turn = new AnimationClip("Turn", 40f, WrapMode.Loop);
        turn.Curves.Add(new CurveBinding("", AnimatedProperty.EulerY, Curve.Linear(0f, 0f, 40f, 360f)));
        table.With<LegacyAnimation>(a => a.Clips.Add(turn));
    }

    /// <summary>
    /// Black base and unlit, so the colour comes from emission alone and the room's lamps don't
    /// alter it. Each call makes a new material.
    /// </summary>
    private static Material Glow(string hex, float intensity) =>
        new("glow " + hex)
        {
            BaseColor = Color.Black,
            Emission = Color.Hex(hex),
            EmissionIntensity = intensity,
            Unlit = true,
        };

    private static SceneObject Lamp(
        SceneObject room,
        string name,
        Vector3 at,
        Color color,
        float intensity,
        float range
    ) =>
        Place(room, name, at, Vector3.Zero)
            .With<Light>(l =>
            {
                l.Type = LightType.Point;
                l.Color = color;
                l.Intensity = intensity;
                l.Range = range;
                l.Shadows = false;
            });

    /// <summary>
    /// The position is set before LookAt, because the direction is worked out from where the object
    /// stands.
    /// </summary>
    private static SceneObject Place(SceneObject room, string name, Vector3 at, Vector3 lookAt)
    {
        var o = new SceneObject(name, room.Transform);
        o.Transform.LocalPosition = at;
        o.Transform.LookAt(lookAt);
        return o;
    }

    /// <summary>
    /// The object starts at its parent's origin, so a mesh shows where it was built unless the
    /// caller moves the returned object, as the strips and spokes do.
    /// </summary>
    private static SceneObject Renderer(SceneObject parent, string name, Mesh mesh, Material material, bool castShadows)
    {
        var o = new SceneObject(name, parent.Transform);
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            r.CastShadows = castShadows;
        });
        return o;
    }
}
