using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>Whether any camera of the scene has a renderer in view, as the props that rest while unseen ask.</summary>
public static class CameraSight
{
    /// <summary>Scaled seconds for which the list of cameras is reused.</summary>
    private const float Refresh = 0.5f;

    private static List<Camera> cameras = [];
    private static float listedAt = float.NegativeInfinity;
    private static Scene? listedIn;

    /// <summary>True when the renderer is enabled and inside at least one enabled camera's view.</summary>
    public static bool InView(MeshRenderer? renderer)
    {
        if (renderer is not { Enabled: true, Object.ActiveInHierarchy: true })
            return false;
        if (listedIn != Runtime.ActiveScene || Clock.Time - listedAt >= Refresh || Clock.Time < listedAt)
            (cameras, listedAt, listedIn) = (Camera.All, Clock.Time, Runtime.ActiveScene);
        var bounds = renderer.WorldBounds;
        foreach (var camera in cameras)
            if (
                camera is { IsDestroyed: false, Enabled: true, Object.ActiveInHierarchy: true }
                && new Frustum(camera.ViewProjection).Intersects(bounds)
            )
                return true;
        return false;
    }
}
