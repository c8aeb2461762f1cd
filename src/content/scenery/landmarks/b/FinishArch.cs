using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.B;

/// <summary>
/// The finish: a tall gantry over the road on two towers, a chequered banner across it, lamps down both
/// towers and a beacon on each, lit so that it reads from far down the road by day or night.
/// </summary>
public static class FinishArch
{
    /// <summary>Metres from the road to the banner's underside: well over a car in the air off a ramp.</summary>
    public const float Clear = 11f;

    public static SceneObject Build(Transform parent, TrackPose at, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var half = RoadSizes.Barrier + 2.4f;
        const float Top = Clear + 5f;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * half;
            s.Steel.Color = p.Pole;
            s.Steel.Box(new Vector3(x, Top * 0.5f - 0.5f, 0f), new Vector3(1.6f, Top + 1f, 1.6f));
            s.Solid.Color = p.Barrier;
            s.Solid.Box(new Vector3(x, 0.6f, 0f), new Vector3(3.2f, 1.6f, 3.2f));
            s.Light.Color = p.Accent;
            for (var y = 2f; y < Top - 1f; y += 2.2f)
                s.Light.Box(new Vector3(x - side * 0.82f, y, 0f), new Vector3(0.08f, 1.2f, 0.9f));
            s.Light.Color = p.Glow;
            s.Light.Sphere(new Vector3(x, Top + 1.2f, 0f), 0.9f, 10, 6);
        }
        // The banner: a chequer of two rows, facing both ways.
        const int Squares = 16;
        var width = half * 2f;
        var size = width / Squares;
        for (var k = 0; k < Squares; k++)
        for (var row = 0; row < 2; row++)
        {
            s.Solid.Color = (k + row) % 2 == 0 ? Color.White : new Color(0.08f, 0.08f, 0.1f);
            s.Solid.Box(
                new Vector3(-half + size * (k + 0.5f), Clear + 1.1f + row * 2f, 0f),
                new Vector3(size, 2f, 0.5f)
            );
        }
        s.Steel.Color = p.Pole;
        s.Steel.Box(new Vector3(0f, Clear, 0f), new Vector3(width, 0.4f, 0.8f));
        s.Steel.Box(new Vector3(0f, Clear + 4.3f, 0f), new Vector3(width, 0.4f, 0.8f));
        s.Light.Color = p.Accent;
        s.Light.Box(new Vector3(0f, Top - 0.3f, 0f), new Vector3(width, 0.35f, 0.35f));
        var yaw = Vectors.ToEuler(at.Rotation).Y;
        return s.Place("Finish arch", parent, at.Position, yaw, theme);
    }
}
