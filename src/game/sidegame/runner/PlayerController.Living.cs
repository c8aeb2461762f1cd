using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Game.Sidegame.Runner;

public sealed partial class PlayerController
{
    /// <summary>Seconds the speed takes to rise from standing to running.</summary>
    public const float SpeedRampSeconds = 0.5f;

    /// <summary>Seconds after a revive before the runner moves again.</summary>
    public const float ReviveSettleSeconds = 0.1f;

    /// <summary>Death after an obstacle, and after a fall, in seconds before the run decides.</summary>
    public const float ObstacleDeathDelay = 1.5f,
        FallDeathDelay = 0.15f;

    private void Living()
    {
        PlayerState = PlayerState.Player_Living;
        var run = IngameManager.Instance;
        if (run is null || !run.IsRevived)
        {
            StartRoutine(SpeedRamp());
            return;
        }
        // Back at the last safe place, whole again, with fresh stackers.
        Transform.Position = savedPosition;
        velocity = default;
        SetPartsKinematic(true);
        PlaceParts();
        stairContainer?.Object.SetActive(true);
        if (animator is not null)
            animator.Enabled = true;
        cRForcingBack = null;
        cRMovingHorizontal = null;
        buildRate = stairBuildRate;
        currentStairController = null;
        StackerManager.Instance?.DisableAllStackers();
        StartRoutine(AfterRevive());
    }

    private IEnumerator AfterRevive()
    {
        yield return Wait.Seconds(ReviveSettleSeconds);
        movingSpeedTemp = 0f;
        StartRoutine(SpeedRamp());
        Play(playerRunClip);
        isControlling = true;
        var run = IngameManager.Instance;
        for (var i = 0; i < (run?.FirstStairNumber ?? 0); i++)
            StackerManager.Instance?.CreateStacker();
        run?.EnableCollectableStairItems();
    }

    private void PlaceParts()
    {
        Place(characterBody, bodyOriginalPosition);
        Place(characterLeftFoot, leftFootOriginalPosition);
        Place(characterRightFoot, rightFootOriginalPosition);
    }

    private static void Place(RunnerPart? part, System.Numerics.Vector3 local)
    {
        if (part is null)
            return;
        part.Transform.LocalPosition = local;
        part.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    private IEnumerator SpeedRamp()
    {
        for (var t = 0f; t < SpeedRampSeconds; t += Clock.DeltaTime)
        {
            movingSpeedTemp = movingSpeed * t / SpeedRampSeconds;
            yield return null;
        }
        movingSpeedTemp = movingSpeed;
    }

    private void CompletedLevel()
    {
        PlayerState = PlayerState.Player_CompletedLevel;
        // The run plays the level-completed sound itself.
        RunLinks.Screenshot();
        StopBuildingStairs();
        Play(playerDanceClip);
        if (CameraController.Instance is { } cam)
            cam.isWin = true;
    }

    /// <summary>The runner dies: the run decides, after <paramref name="delay"/> seconds, between revive and game over.</summary>
    public void PlayerDied(float delay)
    {
        if (playerState == PlayerState.Player_Died)
            return;
        PlayerState = PlayerState.Player_Died;
        RunLinks.Play(RunSound.levelFailed);
        RunLinks.Screenshot();
        IngameManager.Instance?.HandlePlayerDied(delay);
        isControlling = false;
        StopBuildingStairs();
        if (animator is not null)
        {
            animator.Enabled = true;
            Play("died");
        }
    }

    /// <summary>Plays the run clip; an animation event's call.</summary>
    public void runAimation() => Play(playerRunClip);

    /// <summary>Plays the falling pose; an animation event's call.</summary>
    public void fallAnimation() => Play(playerFallClip);

    /// <summary>Plays the dying clip; an animation event's call.</summary>
    public void diedAnimation() => Play("died");
}
