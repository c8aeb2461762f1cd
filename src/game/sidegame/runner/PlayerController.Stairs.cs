using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Game.Sidegame.Runner;

public sealed partial class PlayerController
{
    /// <summary>One frame of holding the build button: a stair step every <see cref="stairBuildRate"/> seconds, one stacker each.</summary>
    public void BuildingStairs()
    {
        isTouchOnBuildStairBtn = true;
        if (playerState != PlayerState.Player_Living || !isControlling)
            return;
        var stackers = StackerManager.Instance;
        if (
            IsAhead(platformLayer, out _)
            || cRMovingHorizontal is { IsRunning: true }
            || stackers is null
            || !stackers.IsRemovableStacker()
        )
            return;
        if (cRForcingBack is not null)
        {
            StopRoutine(cRForcingBack);
            cRForcingBack = null;
        }
        buildRate -= Clock.DeltaTime;
        if (buildRate > 0f)
            return;
        RunLinks.Play(RunSound.buildStair);
        // The time left over counts towards the next step, so the stair keeps pace with the runner at any frame
        // rate; a long frame still lays one step only.
        buildRate = MathF.Max(buildRate + stairBuildRate, 0f);
        var pool = PoolManager.Instance;
        var stair = pool?.GetStairController();
        if (stair is null)
            return;
        Vector3 at;
        if (currentStairController is null)
        {
            var p = Transform.Position;
            at = new Vector3(p.X, MathF.Round(p.Y, 3), p.Z);
            Place(stair, at);
        }
        else
        {
            at = nextStairPos;
            Place(stair, at);
            if (stair.IsBlocked())
            {
                stair.Object.SetActive(false);
                return;
            }
        }
        currentStairController = stair;
        var size = stair.GetSize();
        nextStairPos = at + Transform.Up * size.Y + Transform.Forward * size.Z;
        EffectManager.Instance?.CreateStairBuildFader(at);
        stackers.RemoveStacker();
    }

    /// <summary>The build button was let go: the next hold starts a new stair at the runner's feet.</summary>
    public void StopBuildingStairs()
    {
        currentStairController = null;
        buildRate = stairBuildRate;
    }

    private void Place(StairController stair, Vector3 at)
    {
        stair.Transform.SetPositionAndRotation(at, Transform.Rotation);
        stair.Object.SetActive(true);
    }
}
