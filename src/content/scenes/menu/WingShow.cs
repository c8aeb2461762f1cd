/*
 * Gives a showroom car an animator that folds and spreads its wings, and a component holding that
 * animator and the car's index. Each call to Fit builds a new two-state controller, whose clips
 * reach the wings by path. The states switch on one boolean parameter, named by the component's
 * own constant.
 */
using Rampline.Content.Cars.Model;
using Rampline.Content.Scenery.Hazards;
using Rampline.Engine.Animation;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.GarageView;

namespace Rampline.Content.Scenes.Menu;

/// <summary>
/// The showroom car's wing show: tucked under the floor ("Closed") until "doorState", then swung out from the sills
/// in a second and a half ("Open"), and back in when the flag clears.
/// </summary>
internal static class WingShow
{
    /// <summary>
    /// Both the clip's length and the time of its last key, so the swing ends exactly with the
    /// clip.
    /// </summary>
    private const float OpenSeconds = 1.5f;

    public static void Fit(SceneObject car, int index)
    {
        var animator = car.AddComponent<Animator>();
        animator.Controller = Controller();
        var show = car.AddComponent<mainMenuStartAnimCtrl>();
        show.animCtrl = animator;
        show.carIndex = index;
    }

    private static AnimatorController Controller()
    {
        var right = CarParts.Wing + "/" + CarParts.RightWing;
        var left = CarParts.Wing + "/" + CarParts.LeftWing;
        var (folded, spreadR, spreadL) = (CarModel.WingFolded, CarModel.WingSpreadRight, CarModel.WingSpreadLeft);
        // Both clips drive the same four angles, Y and Z of each wing, so either state sets every
        // value the other changes.
        var closed = HazardMotions.Clip(
            "Closed",
            1f,
            WrapMode.Loop,
            Hold(right, AnimatedProperty.EulerY, folded.Y),
            Hold(left, AnimatedProperty.EulerY, folded.Y),
            Hold(right, AnimatedProperty.EulerZ, folded.Z),
            Hold(left, AnimatedProperty.EulerZ, folded.Z)
        );
        // Clamping holds the last pose after 1.5 s, so the wings stay out while the flag is set.
        var open = HazardMotions.Clip(
            "Open",
            OpenSeconds,
            WrapMode.ClampForever,
            Move(right, AnimatedProperty.EulerY, folded.Y, spreadR.Y),
            Move(left, AnimatedProperty.EulerY, folded.Y, spreadL.Y),
            Move(right, AnimatedProperty.EulerZ, folded.Z, spreadR.Z),
            Move(left, AnimatedProperty.EulerZ, folded.Z, spreadL.Z)
        );
        // Closing has no clip of its own: clearing the flag blends over 0.6 s into the constant
        // folded pose.
        return new AnimatorController("wing show")
        {
            DefaultState = "Closed",
            States = [new AnimatorState("Closed", closed) { Loop = true }, new AnimatorState("Open", open)],
            Parameters = [AnimatorParameter.Bool(mainMenuStartAnimCtrl.DoorState)],
            Transitions =
            [
                new AnimatorTransition("Closed", "Open")
                {
                    Conditions = [AnimatorCondition.True(mainMenuStartAnimCtrl.DoorState)],
                },
                new AnimatorTransition("Open", "Closed")
                {
                    Conditions = [AnimatorCondition.False(mainMenuStartAnimCtrl.DoorState)],
                    FadeSeconds = 0.6f,
                },
            ],
        };
    }

    /// <summary>
    /// Equal keys at 0 and 1 s make a constant curve over the one-second closed clip.
    /// </summary>
    private static CurveBinding Hold(string path, AnimatedProperty p, float v) =>
        HazardMotions.Bind(path, p, HazardMotions.Linear((0f, v), (1f, v)));

    /// <summary>
    /// Starting from the folded angle makes the swing begin where the closed pose stands.
    /// </summary>
    private static CurveBinding Move(string path, AnimatedProperty p, float from, float to) =>
        HazardMotions.Bind(path, p, HazardMotions.Smooth((0f, from), (OpenSeconds, to)));
}
