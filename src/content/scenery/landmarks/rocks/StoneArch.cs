using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Rocks;

/// <summary>
/// A natural arch of layered red rock that spans the road, its feet well clear of the verges and its crown
/// high overhead: the road runs under it.
/// </summary>
public static class StoneArch
{
    /// <summary>Metres from the road's centre to the middle of each foot, and the underside's height at the crown.</summary>
    private const float Span = 46f,
        Crown = 34f;

    public static SceneObject Build(SceneryTheme theme, Transform parent, Racetrack track, float metres)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var pose = TrackPose.On(track, metres);
        var heading = Vectors.ToEuler(pose.Rotation).Y;
        var root = LandmarkParts.At(
            "Stone arch",
            parent,
            pose.Position with
            {
                Y = Roads.RoadSizes.GroundLevel,
            },
            heading
        );
        var b = new MeshBuilder();
        var h = new Paint.Hash(11);
        const int pieces = 14;
        for (var k = 0; k <= pieces; k++)
        {
            var a = MathF.PI * k / pieces;
            var x = -MathF.Cos(a) * Span;
            var y = MathF.Sin(a) * (Crown + 3f) + 3f;
            // Thick at the feet, slimmer at the crown, each block a shade of the cliff's bands.
            var thick = 14f - 5f * MathF.Sin(a);
            b.Color = Color.Lerp(p.RockDark, p.Rock, 0.3f + 0.7f * h.Next());
            b.At(new Vector3(x, y, 0f), Vectors.Euler(0f, 0f, (a - MathF.PI * 0.5f) * Mathx.Rad2Deg), Vector3.One)
                .Box(Vector3.Zero, new Vector3(thick, 10f + h.Next() * 2f, 12f + h.Next() * 3f));
        }
        b.Placement = Matrix4x4.Identity;
        foreach (var side in new[] { -1f, 1f })
        {
            b.Color = p.RockDark;
            b.Cylinder(new Vector3(side * Span, -1f, 0f), 12f, 9f, 10f, segments: 7, smooth: false);
            b.Color = p.Rock;
            b.Sphere(new Vector3(side * (Span + 9f), 2f, 6f), 6f, 6, 4, flat: true);
        }
        LandmarkParts.Part(root.Transform, "Arch", b, [m.Props]);
        return root;
    }
}
