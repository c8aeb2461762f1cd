using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.Kit;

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

    /// <summary>The name of the landmark object on a check-point or split-screen map.</summary>
    public const string Name = "Landmark";

    /// <summary>Metres back along the road to where a driver first sees a landmark face on.</summary>
    private const float Approach = 220f;

    /// <summary>
    /// Stands <paramref name="mesh"/> on the ground <paramref name="across"/> metres to the right of the road
    /// <paramref name="metres"/> along it (left when negative), its front (+z) turned towards the drivers coming
    /// up the road and then <paramref name="yaw"/> degrees further.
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
        var at = TrackPose.On(track, metres, across).Position with { Y = RoadSizes.GroundLevel };
        var from = TrackPose.On(track, MathF.Max(0f, metres - Approach)).Position;
        var heading = MathF.Atan2(from.X - at.X, from.Z - at.Z) * Mathx.Rad2Deg + yaw;
        return Stand(parent, theme, mesh, at, heading);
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
