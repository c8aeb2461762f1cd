using System.Globalization;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;

namespace Rampline.Content.Scenery.Race;

/// <summary>
/// A race scene's camera rigs for one player: the chase rig "DravikCamera1p" (or "…2p") with its "Pivot/Camera"
/// child, and the cinematic rig the chase camera mounts on when play ends.
/// </summary>
public static class ChaseCameraRig
{
    /// <summary>The chase rig's object name for a player, 1 or 2.</summary>
    public static string RigName(int player) => player == 1 ? "DravikCamera1p" : "DravikCamera2p";

    public static Dravik_Camera Build(int player, Transform? parent = null)
    {
        var number = player.ToString(CultureInfo.InvariantCulture);
        var rig = new SceneObject(RigName(player), parent);
        var pivot = new SceneObject("Pivot", rig.Transform);
        var eye = new SceneObject("Camera", pivot.Transform);
        eye.With<Camera>(c =>
        {
            c.FieldOfView = 60f;
            c.Near = 0.2f;
            c.Far = 3000f;
            c.Clear = CameraClear.Sky;
            c.BackgroundColor = Color.Hex("#8EC5F0");
        });
        eye.With<cameraSetting>(s => s.carNumber = number);
        eye.With<AudioListener>();
        rig.With<cameraInfo>(i => i.carNumber = player);
        var chase = rig.AddComponent<Dravik_Camera>();
        chase.pivot = pivot;

        var cinematic = new SceneObject("DravikCinematicCamera" + number + "p", parent);
        new SceneObject("Pivot", cinematic.Transform);
        cinematic.With<Dravik_CinematicCamera>(c => c.carNumber = player);
        cinematic.With<Dravik_FOVForCinematicCamera>();
        return chase;
    }
}
