/*
 * Builds a still pedestal and a turning globe under one root placed beside the track. Meridians
 * and parallels go into separate builders because they are lit in different colours. The meridians
 * become the globe part, the parallels are attached as its child, and a single Spinner on the
 * globe therefore turns both. The pedestal and its rim hang from the root and stay put.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.City;

/// <summary>
/// A great globe of neon over the boulevard: rings of magenta meridians and cyan parallels turning slowly on a
/// dark pedestal that glows at its rim.
/// </summary>
public static class NeonGlobe
{
    private const float Radius = 28f,
        Centre = 52f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var root = LandmarkParts.Beside("Neon globe", parent, track, metres, across);
        var m = ThemeMaterials.For(theme);
        var stand = new MeshBuilder { Color = new Color(0.1f, 0.11f, 0.16f) };
        stand.Cylinder(new Vector3(0f, -1f, 0f), 16f, 12f, 8f, segments: 16, smooth: false);
        // The column rises 20 from Y 7 to 27, passing the globe's lowest point at 52 - 28 = 24.
        stand.Cylinder(new Vector3(0f, 7f, 0f), 3f, 2f, Centre - Radius - 4f, segments: 10);
        LandmarkParts.Part(root.Transform, "Pedestal", stand, [m.Props]);
        var rim = new MeshBuilder();
        rim.Cylinder(new Vector3(0f, 6.6f, 0f), 12.3f, 12.3f, 0.8f, segments: 16, caps: false);
        LandmarkParts.Lamp(root.Transform, "Rim", rim, "pedestal rim", new Color(0.2f, 0.9f, 1f));

        var meridians = new MeshBuilder();
        const int rings = 8;
        for (var k = 0; k < rings; k++)
        {
            // Order matters: the flat ring is first stood upright, then turned about Y. Reversed,
            // the turn would only spin a flat ring in its own plane and all eight would coincide.
            // Half a turn is enough, as each full ring makes two opposite meridians.
            meridians.Placement =
                Matrix4x4.CreateRotationX(MathF.PI * 0.5f) * Matrix4x4.CreateRotationY(MathF.PI * k / rings);
            LandmarkParts.Ring(meridians, 0f, Radius, 0.7f, 32);
        }
        meridians.Placement = Matrix4x4.Identity;
        var parallels = new MeshBuilder();
        for (var k = -3; k <= 3; k++)
        {
            // Latitudes go from -67.5 to 67.5 degrees in steps of 22.5, leaving out the poles,
            // where the radius would be zero. At k = 3 the ring is at about Y 25.9 with radius
            // 10.7.
            var lat = k * MathF.PI / 8f;
            LandmarkParts.Ring(parallels, MathF.Sin(lat) * Radius, MathF.Cos(lat) * Radius, 0.7f, 32);
        }
        // The rings are modelled about the origin and raised by this offset, so the globe spins
        // about its own centre line.
        var globe = LandmarkParts.Part(
            root.Transform,
            "Globe",
            meridians,
            [LandmarkParts.Lit("globe meridians", new Color(1f, 0.25f, 0.8f))],
            new Vector3(0f, Centre, 0f),
            shadows: false
        );
        LandmarkParts.Lamp(globe.Transform, "Parallels", parallels, "globe parallels", new Color(0.2f, 0.9f, 1f));
        globe.AddComponent(new Spinner { Axis = Vector3.UnitY, Speed = 12f });
        return root;
    }
}
