using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Game.Common;

namespace Rampline.Game.Sidegame.Runner;

public sealed partial class PlayerController
{
    /// <summary>Touch controls (the mouse on a desktop) are in use: lanes change by swipes, within the three lanes.</summary>
    private static bool Touching => GameSettings.Current.ControllerType == "mobile";

    /// <summary>
    /// A swipe: the pointer's world x at depth 10 where it went down and where it came up. Longer than the threshold,
    /// with no lane change running and no obstacle within 100 to either side, it moves one lane that way.
    /// </summary>
    private void SwipeInput()
    {
        if (Input.GetButtonDown(PointerButton.Left))
            firstX = PointerWorldX();
        if (!Input.GetButtonUp(PointerButton.Left))
            return;
        if (!isTouchOnBuildStairBtn)
        {
            var releaseX = PointerWorldX();
            var feet = Transform.Position;
            var top = feet + new Vector3(0f, 2f, 0f);
            var right = World.CapsuleCast(feet, top, 0.5f, Transform.Right, out _, 100f, obstacleLayer);
            var left = World.CapsuleCast(feet, top, 0.5f, -Transform.Right, out _, 100f, obstacleLayer);
            var idle = cRMovingHorizontal is not { IsRunning: true };
            if (MathF.Abs(releaseX - firstX) > swipeThreshold && idle && !right && !left)
            {
                var lane = LaneOf(feet.X);
                if (releaseX > firstX && lane < 2f)
                    ChangeLane(lane + 2f);
                else if (releaseX < firstX && lane >= -1f)
                    ChangeLane(lane - 2f);
            }
        }
        isTouchOnBuildStairBtn = false;
    }

    private static float PointerWorldX()
    {
        var p = Input.PointerPosition;
        return Camera.Main?.ScreenToWorld(new Vector3(p.X, p.Y, 10f)).X ?? p.X;
    }
}
