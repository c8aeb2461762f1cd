using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Trackview;

/// <summary>A scene with the demo circuit in one theme and a camera that can stand anywhere along the road.</summary>
internal sealed class ViewScene
{
    private Racetrack track = null!;
    private Camera camera = null!;

    public static ViewScene Load(SceneryTheme theme)
    {
        var view = new ViewScene();
        Runtime.Start(new SceneTable().Add(1, "View", _ => view.Build(theme)), 1);
        Runtime.LoadNow("1");
        return view;
    }

    private void Build(SceneryTheme theme)
    {
        track = DemoCircuit.Build(theme);
        camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Far = 3000f;
        camera.FieldOfView = 62f;
    }

    /// <summary>Looks down at the road <paramref name="metres"/> along it from a hundred metres up, behind and to the left.</summary>
    public void LookFromAbove(float metres)
    {
        var at =
            track.GetSegment((int)(metres / track.SegmentLength)).GetSegmentToTrack(0f) * track.Transform.WorldMatrix;
        var target = Vector3.Transform(Vector3.Zero, at);
        var eye = Vector3.Transform(new Vector3(-70f, 110f, -110f), at);
        camera.Transform.SetPositionAndRotation(eye, Vectors.LookRotation(target - eye, Vectors.Up));
    }

    /// <summary>Stands the camera as a chase camera would, 9 m behind a car <paramref name="metres"/> along the road.</summary>
    public void LookFrom(float metres)
    {
        var sl = track.SegmentLength;
        var car = track.GetSegment((int)(metres / sl)).GetSegmentToTrack(0f);
        var behind = track.GetSegment((int)(Math.Max(0f, metres - 9f) / sl)).GetSegmentToTrack(0f);
        var world = track.Transform.WorldMatrix;
        var eye = Vector3.Transform(new Vector3(-2f, 3.2f, 0f), behind * world);
        var target = Vector3.Transform(new Vector3(-2f, 1.2f, 12f), car * world);
        camera.Transform.SetPositionAndRotation(eye, Vectors.LookRotation(target - eye, Vectors.Up));
    }
}
