/*
 * Places a root beside the track and models the whole tower in its local space with a single
 * builder, so it ends up as one part with one material and colours set shape by shape. The local
 * function Leg gives the line of each leg, and both the legs and their bracing take their end
 * points from it, which keeps them joined if the splay changes. Cabin, roof and flag then stack
 * upwards from Height.
 */
using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.A;

/// <summary>
/// A fire lookout: a timber cabin with a red roof on four splayed legs braced in a criss-cross, high above the
/// treetops, a flag on its roof.
/// </summary>
public static class LookoutTower
{
    private const float Height = 34f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var root = LandmarkParts.Beside("Lookout tower", parent, track, metres, across);
        var timber = new Color(0.45f, 0.3f, 0.18f);
        var b = new MeshBuilder { Color = timber };
        Vector3 Leg(int k, float y)
        {
            // Half the distance between legs: 7 at the ground, narrowing to 3 at the cabin floor.
            var spread = 7f - 4f * y / Height;
            // Bit 0 of k picks the side in x and bit 1 the side in z.
            return new Vector3((k & 1) == 0 ? -spread : spread, y, (k & 2) == 0 ? -spread : spread);
        }
        // Corner order round the square: neighbours differ in one bit, so each pair is a face and
        // not a diagonal. The repeated 0 closes the loop.
        int[] round = [0, 1, 3, 2, 0];
        for (var k = 0; k < 4; k++)
            LandmarkParts.Beam(b, Leg(k, -1f), Leg(k, Height), 0.7f);
        for (var level = 0; level < 4; level++)
        {
            // Four storeys of 8.5 each; every face gets a rail at the top and two crossing braces.
            float y0 = level * Height / 4f,
                y1 = (level + 1) * Height / 4f;
            for (var s = 0; s < 4; s++)
            {
                int a = round[s],
                    c = round[s + 1];
                LandmarkParts.Beam(b, Leg(a, y1), Leg(c, y1), 0.4f);
                LandmarkParts.Beam(b, Leg(a, y0), Leg(c, y1), 0.3f);
                LandmarkParts.Beam(b, Leg(c, y0), Leg(a, y1), 0.3f);
            }
        }
        b.Color = timber * 1.2f;
        b.Box(new Vector3(0f, Height + 0.3f, 0f), new Vector3(9f, 0.6f, 9f));
        b.Color = new Color(0.86f, 0.8f, 0.64f);
        b.Box(new Vector3(0f, Height + 2.3f, 0f), new Vector3(7f, 3.4f, 7f));
        b.Color = new Color(0.14f, 0.18f, 0.22f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Centred at 3.52, just beyond the wall's face at 3.5, so the panes show in front of
            // it.
            b.Box(new Vector3(0f, Height + 2.6f, side * 3.52f), new Vector3(5.6f, 1.4f, 0.05f));
            b.Box(new Vector3(side * 3.52f, Height + 2.6f, 0f), new Vector3(0.05f, 1.4f, 5.6f));
        }
        b.Color = new Color(0.7f, 0.16f, 0.12f);
        // Four segments make the cone a pyramid.
        b.Cylinder(new Vector3(0f, Height + 4f, 0f), 5.6f, 0.3f, 3f, segments: 4, smooth: false);
        b.Color = new Color(0.6f, 0.6f, 0.62f);
        b.Box(new Vector3(0f, Height + 9f, 0f), new Vector3(0.15f, 4f, 0.15f));
        b.Color = theme.Palette.Accent;
        b.Box(new Vector3(0f, Height + 10.3f, 1.1f), new Vector3(0.05f, 1.2f, 2f));
        LandmarkParts.Part(root.Transform, "Lookout", b, [m.Props]);
        return root;
    }
}
