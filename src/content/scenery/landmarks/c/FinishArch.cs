using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.C;

/// <summary>
/// The finish gantry over a point-to-point road: two striped towers outside the barriers, a chequered banner
/// across the road high enough to be read from far down it, and a row of lamps under the banner.
/// </summary>
public static class FinishArch
{
    private const float Tower = RoadSizes.Barrier + 1.6f,
        Height = 15f;

    public static SceneObject Build(Transform parent, SceneryTheme theme, TrackPose at)
    {
        var o = Landmark.Stand(parent, theme, Mesh(theme), at.Position, 0f);
        o.Transform.Rotation = at.Rotation;
        return o;
    }

    private static Mesh Mesh(SceneryTheme theme)
    {
        var accent = theme.Palette.Accent;
        var b = new MeshBuilder { Color = accent };
        foreach (var side in new[] { -1f, 1f })
        {
            // Each tower in bands of the theme's accent and white, on a dark plinth.
            b.Color = new Color(0.15f, 0.16f, 0.19f);
            b.Box(new Vector3(side * Tower, 0.5f, 0f), new Vector3(3.4f, 1f, 3.4f));
            for (var k = 0; k < 6; k++)
            {
                b.Color = k % 2 == 0 ? accent : Color.White;
                b.Box(new Vector3(side * Tower, 1f + k * 2.4f + 1.2f, 0f), new Vector3(2.4f, 2.4f, 2.4f));
            }
            b.Color = accent;
            b.Cylinder(new Vector3(side * Tower, Height + 0.4f, 0f), 1f, 0.2f, 2.5f, 8, smooth: false);
        }
        // The banner: two rows of chequers across the road between the towers.
        const int Squares = 16;
        var step = (Tower * 2f - 2.4f) / Squares;
        for (var row = 0; row < 2; row++)
        for (var k = 0; k < Squares; k++)
        {
            b.Color = (k + row) % 2 == 0 ? new Color(0.08f, 0.08f, 0.09f) : Color.White;
            b.Box(
                new Vector3(-Tower + 1.2f + step * (k + 0.5f), Height - 2.6f + row * step * 0.8f, 0f),
                new Vector3(step, step * 0.8f, 0.6f)
            );
        }
        b.SubMesh = Landmark.Metal;
        b.Color = new Color(0.7f, 0.72f, 0.75f);
        b.Box(new Vector3(0f, Height - 3.3f, 0f), new Vector3(Tower * 2f, 0.5f, 1.2f));
        b.Box(new Vector3(0f, Height + 0.5f, 0f), new Vector3(Tower * 2f, 0.4f, 1.2f));
        b.SubMesh = Landmark.Light;
        // Lit strips up the towers' inner faces, so the gantry reads at dusk and at night too.
        foreach (var side in new[] { -1f, 1f })
        {
            b.Color = Color.Lerp(accent, Color.White, 0.35f);
            b.Box(new Vector3(side * (Tower - 1.25f), Height * 0.5f + 0.5f, 0f), new Vector3(0.15f, Height - 2f, 0.8f));
        }
        for (var k = 0; k < 9; k++)
        {
            b.Color = k % 2 == 0 ? new Color(1f, 0.85f, 0.4f) : new Color(1f, 0.95f, 0.8f);
            b.Box(
                new Vector3(-Tower + 3f + k * (Tower * 2f - 6f) / 8f, Height - 3.8f, 0f),
                new Vector3(1.2f, 0.4f, 0.8f)
            );
        }
        return b.ToMesh("Finish arch");
    }
}
