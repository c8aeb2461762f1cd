/*
 * Places five turbines under one root. The towers and nacelles don't move, so they share one mesh,
 * while each rotor is a separate part with a Spinner that turns it.
 */
using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Towers;

/// <summary>
/// A row of five tall white wind turbines on the headland, each with its three blades turning at its own pace,
/// red tips and a beacon on the nacelle.
/// </summary>
public static class WindFarm
{
    private const float Tower = 72f,
        Blade = 28f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var root = LandmarkParts.Beside("Wind farm", parent, track, metres, across);
        var white = new Color(0.94f, 0.95f, 0.96f);
        var towers = new MeshBuilder { Color = white };
        for (var k = 0; k < 5; k++)
        {
            // Gives x from -180 to 180 and z of -80, -40, 0, -40 and -80, so the middle turbine
            // stands in front. The spacing of 90 exceeds two blade lengths (56), so neighbouring
            // rotors can't meet.
            var at = new Vector3((k - 2) * 90f, 0f, -MathF.Abs(k - 2) * 40f);
            towers.Cylinder(at + new Vector3(0f, -1f, 0f), 2.2f, 1.1f, Tower + 1f, segments: 10);
            towers.Box(at + new Vector3(0f, Tower + 1.2f, -1.5f), new Vector3(2.8f, 2.8f, 7f));
            // The rotor is modelled round its own origin, in the XY plane, so that it spins about
            // its hub; the offset to the tower is given to the part instead.
            var rotor = new MeshBuilder { Color = white };
            rotor.Sphere(Vector3.Zero, 1.5f, 8, 5);
            for (var blade = 0; blade < 3; blade++)
            {
                var a = blade * MathF.Tau / 3f;
                var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                // Needed on each pass, because the previous blade left the colour red.
                rotor.Color = white;
                LandmarkParts.Beam(rotor, dir * 1f, dir * (Blade - 3f), 1.1f);
                rotor.Color = new Color(0.85f, 0.2f, 0.15f);
                LandmarkParts.Beam(rotor, dir * (Blade - 3f), dir * Blade, 0.8f);
            }
            // The nacelle's front is at z = 2 and the hub's radius is 1.5, so at 2.6 the two
            // overlap while the blades stay clear in front.
            var hub = LandmarkParts.Part(
                root.Transform,
                "Rotor",
                rotor,
                [m.Props],
                at + new Vector3(0f, Tower + 1.2f, 2.6f)
            );
            hub.AddComponent(new Spinner { Axis = Vector3.UnitZ, Speed = 40f + k * 7f });
        }
        LandmarkParts.Part(root.Transform, "Towers", towers, [m.Props]);
        return root;
    }
}
