using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.A;

/// <summary>
/// A concrete arch dam across a valley: a wall curving away upstream, a road along its crest on buttresses, a
/// spillway of white water down its face, and the reservoir's surface held up behind it.
/// </summary>
public static class Dam
{
    private const float Radius = 260f,
        Height = 70f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres, float across)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var root = LandmarkParts.Beside("Dam", parent, track, metres, across);
        var concrete = new Color(0.78f, 0.78f, 0.75f);
        var b = new MeshBuilder();
        const int blocks = 16;
        const float arc = 70f;
        for (var k = 0; k < blocks; k++)
        {
            var a = (k + 0.5f - blocks * 0.5f) / blocks * arc;
            var rad = a * Mathx.Deg2Rad;
            // The wall's centre is its arc's middle; the arc bows towards the road and away upstream at its ends.
            var at = new Vector3(MathF.Sin(rad) * Radius, 0f, -Radius + MathF.Cos(rad) * Radius);
            var width = Radius * arc * Mathx.Deg2Rad / blocks + 0.5f;
            b.Placement = Matrix4x4.CreateRotationY(-rad) * Matrix4x4.CreateTranslation(at);
            b.Color = concrete * (k % 2 == 0 ? 1f : 0.95f);
            b.Box(new Vector3(0f, Height * 0.5f - 2f, -6f), new Vector3(width, Height + 4f, 12f));
            b.Color = concrete * 0.85f;
            b.Box(new Vector3(0f, Height * 0.3f - 2f, 3f), new Vector3(width * 0.9f, Height * 0.6f, 6f));
            b.Color = concrete * 1.05f;
            b.Box(new Vector3(0f, Height + 1.5f, -6f), new Vector3(width, 3f, 15f));
            if (k is 7 or 8)
            {
                b.Color = new Color(0.9f, 0.95f, 1f);
                b.Box(new Vector3(0f, Height * 0.5f, 0.4f), new Vector3(width * 0.8f, Height, 0.5f));
            }
        }
        b.Placement = Matrix4x4.Identity;
        // Mountain shoulders that the dam's ends are keyed into.
        foreach (var side in new[] { -1f, 1f })
        {
            b.Color = Color.Lerp(p.FoliageDark, p.RockDark, 0.45f);
            b.Cylinder(new Vector3(side * 205f, -2f, -90f), 80f, 18f, Height + 24f, segments: 9, smooth: false);
        }
        LandmarkParts.Part(root.Transform, "Wall", b, [m.Props]);
        var water = new MeshBuilder();
        water.Plane(new Vector3(0f, Height - 3f, -200f), new Vector2(420f, 300f));
        LandmarkParts.Part(root.Transform, "Reservoir", water, [m.Water], shadows: false);
        return root;
    }
}
