using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.C;

/// <summary>
/// Sets a landmark's mesh in the world: standing on the open ground beside a road, or on a pose, drawn with the
/// landmark materials of its theme.
/// </summary>
public static class Landmark
{
    /// <summary>Sub-meshes of every landmark mesh: paint, metal and light.</summary>
    public const int Paint = 0,
        Metal = 1,
        Light = 2;

    /// <summary>
    /// Stands <paramref name="mesh"/> on the ground <paramref name="across"/> metres to the right of the road
    /// <paramref name="metres"/> along it (left when negative), turned <paramref name="yaw"/> degrees from the
    /// road's heading.
    /// </summary>
    public static SceneObject Beside(
        Transform parent,
        SceneryTheme theme,
        Racetrack track,
        float metres,
        float across,
        Mesh mesh,
        float yaw = 0f
    )
    {
        var pose = TrackPose.On(track, metres, across);
        var flat = Vector3.Normalize(pose.Forward with { Y = 0f });
        var heading = MathF.Atan2(flat.X, flat.Z) * Mathx.Rad2Deg + yaw;
        return Stand(parent, theme, mesh, pose.Position with { Y = RoadSizes.GroundLevel }, heading);
    }

    /// <summary>Stands <paramref name="mesh"/> at a world point, turned <paramref name="heading"/> degrees about the vertical.</summary>
    public static SceneObject Stand(Transform parent, SceneryTheme theme, Mesh mesh, Vector3 at, float heading)
    {
        var o = new SceneObject(mesh.Name, parent);
        o.Transform.SetPositionAndRotation(at, Vectors.Euler(0f, heading, 0f));
        o.AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Materials = LandmarkMaterials.For(theme),
                IsStatic = true,
                CastShadows = true,
            }
        );
        return o;
    }
}
