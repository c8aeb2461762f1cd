using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.B;

/// <summary>
/// The closed end of a road that goes somewhere: a wall of striped blocks across it, as high as the barriers,
/// with a chevron board above, that stops a car instead of letting it drive off the end.
/// </summary>
public static class RoadEnd
{
    /// <summary>An end wall across the road at <paramref name="at"/>, its striped face towards the road behind the pose.</summary>
    public static SceneObject Build(Transform parent, TrackPose at, SceneryTheme theme)
    {
        var s = new Sculpture();
        var p = theme.Palette;
        var half = RoadSizes.Barrier + 0.6f;
        const int Blocks = 10;
        var width = half * 2f / Blocks;
        for (var k = 0; k < Blocks; k++)
        {
            s.Solid.Color = k % 2 == 0 ? p.Accent : Color.White;
            s.Solid.Box(new Vector3(-half + width * (k + 0.5f), 1.25f, 0.9f), new Vector3(width, 2.5f, 1.8f));
        }
        s.Steel.Color = p.Pole;
        foreach (var x in new[] { -6f, 6f })
            s.Steel.Box(new Vector3(x, 3.5f, 1.6f), new Vector3(0.3f, 2.4f, 0.3f));
        s.Light.Color = p.Accent;
        s.Light.Box(new Vector3(0f, 4.4f, 1.5f), new Vector3(14f, 1.4f, 0.2f));
        var yaw = Vectors.ToEuler(at.Rotation).Y;
        var end = s.Place("Road end", parent, at.Position, yaw, theme);
        var wall = new SceneObject("Wall", end.Transform);
        wall.Transform.LocalPosition = new Vector3(0f, 1.25f, 0.9f);
        wall.AddComponent(new BoxCollider { Size = new Vector3(half * 2f, 3.5f, 1.8f) });
        return end;
    }
}
