using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Landmarks.C;

/// <summary>
/// The closed end of a point-to-point road: a low wall of striped blocks across the road and its verges, solid, so a
/// car that runs on past the finish, or backs off the start, stops against it.
/// </summary>
public static class RoadEnd
{
    private const float Width = RoadSizes.VergeEnd * 2f,
        Height = 2.6f,
        Depth = 2f;

    /// <summary>A wall across the road at <paramref name="at"/>.</summary>
    public static SceneObject Build(Transform parent, SceneryTheme theme, TrackPose at)
    {
        var o = Landmark.Stand(parent, theme, Mesh(theme), at.Position, 0f);
        o.Transform.Rotation = at.Rotation;
        o.With<BoxCollider>(c =>
        {
            c.Size = new Vector3(Width, Height + 3f, Depth);
            c.Center = new Vector3(0f, (Height + 3f) * 0.5f - 3f, 0f);
        });
        return o;
    }

    private static Mesh Mesh(SceneryTheme theme)
    {
        var b = new MeshBuilder();
        const int Blocks = 11;
        for (var k = 0; k < Blocks; k++)
        {
            b.Color = k % 2 == 0 ? theme.Palette.Accent : Color.White;
            b.Box(
                new Vector3(-Width * 0.5f + (k + 0.5f) * Width / Blocks, (Height - 3f) * 0.5f, 0f),
                new Vector3(Width / Blocks, Height + 3f, Depth)
            );
        }
        b.SubMesh = Landmark.Light;
        b.Color = new Color(1f, 0.3f, 0.2f);
        foreach (var x in new[] { -9f, -3f, 3f, 9f })
            b.Box(new Vector3(x, Height + 0.25f, 0f), new Vector3(1.6f, 0.5f, Depth + 0.1f));
        return b.ToMesh("Road end");
    }
}
