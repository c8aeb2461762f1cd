using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// The finish arch over every map's road: two pylons in the theme's colour beyond the barriers, a beam with the
/// chequered "FINISH" banner on both faces, and a row of lamps under it; high and bright enough to be read from
/// the far end of the last straight.
/// </summary>
public static class FinishArch
{
    /// <summary>Metres from the centre line to each pylon's middle, clear of the barriers.</summary>
    private const float Pylon = 17.5f;

    private const float Clear = 9f,
        Beam = 4f;

    public static SceneObject Build(SceneryTheme theme, Transform? parent, TrackPose at)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var root = new SceneObject("Finish arch", parent);
        root.Transform.SetPositionAndRotation(at.Position, at.Rotation);

        var frame = new MeshBuilder { Color = p.Accent };
        foreach (var x in new[] { -Pylon, Pylon })
        {
            frame.Box(new Vector3(x, (Clear + Beam) * 0.5f - 1.5f, 0f), new Vector3(1.8f, Clear + Beam + 3f, 1.8f));
            frame.Color = p.Pole;
            frame.Box(new Vector3(x, -1f, 0f), new Vector3(3f, 1.2f, 3f));
            frame.Color = p.Accent;
        }
        frame.Color = new Color(0.12f, 0.13f, 0.16f);
        frame.Box(new Vector3(0f, Clear + Beam * 0.5f, 0f), new Vector3(Pylon * 2f, Beam, 1.2f));
        LandmarkParts.Part(root.Transform, "Frame", frame, [m.Props]);

        var banner = new MeshBuilder();
        var half = new Vector3(Pylon - 0.9f, 0f, 0f);
        var up = new Vector3(0f, Beam * 0.5f - 0.1f, 0f);
        var mid = new Vector3(0f, Clear + Beam * 0.5f, 0f);
        // Its front meets the cars coming in; its back the way out, read the same way round.
        banner.Face(mid - new Vector3(0f, 0f, 0.62f), half, up);
        banner.Face(mid + new Vector3(0f, 0f, 0.62f), -half, up);
        var picture = new Material("finish banner")
        {
            Albedo = FinishBanner.For(p.Accent.Sk()),
            Unlit = theme.Night,
            VertexColors = false,
            Smoothness = 0.2f,
        };
        // The beam's shadow would fall on the print in steps at a low sun; the banner reads the same in any light.
        var print = LandmarkParts.Part(root.Transform, "Banner", banner, [picture], shadows: false);
        print.GetComponent<MeshRenderer>()!.ReceiveShadows = false;

        var lamps = new MeshBuilder();
        for (var x = -Pylon + 3f; x <= Pylon - 3f; x += 3f)
            lamps.Box(new Vector3(x, Clear - 0.15f, 0f), new Vector3(1.2f, 0.3f, 0.5f));
        LandmarkParts.Lamp(root.Transform, "Lamps", lamps, "finish lamps", new Color(1f, 0.97f, 0.85f));
        return root;
    }

    /// <summary>The arch's pose: the finish line's, upright whatever the road's bank.</summary>
    public static TrackPose Upright(TrackPose at)
    {
        var heading = Vectors.ToEuler(at.Rotation).Y;
        return at with { Rotation = Vectors.Euler(0f, heading, 0f) };
    }
}
