/*
 * Drives the runner frame by frame while it is living and under control. Each frame reads lane
 * input, moves it forward, then probes below to pick ground or air handling. Those two share
 * `velocity`, which gathers fall speed in the air and is zeroed on landing. Meeting something
 * starts a knock-back coroutine, which takes over forward and vertical movement until it ends.
 */
using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Game.Sidegame.Runner;

public sealed partial class PlayerController
{
    /// <summary>The car game's main menu, which Escape goes back to.</summary>
    public const int CarMenuScene = 1;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            Runtime.Load(CarMenuScene);
            return;
        }
        if (playerState != PlayerState.Player_Living || !isControlling)
            return;
        // Read even during a knock-back: a lane change writes only X and the knock-back only Y and
        // Z, so both can run together.
        LaneInput();
        if (cRForcingBack is { IsRunning: true })
            return;
        var dt = Clock.DeltaTime;
        if (dt <= 0f)
            return;
        MoveAlong(Transform.Forward * (movingSpeedTemp * dt));
        if (IsOnPlatform() || IsOnStair())
            OnGround();
        else
            InAir(dt);
    }

    private void OnGround()
    {
        // Fall speed left over means this is the landing frame, so the run clip and landing effect
        // start once.
        if (velocity != Vector3.Zero)
        {
            velocity = Vector3.Zero;
            Play(playerRunClip);
            EffectManager.Instance?.CreateSpriteFader(Transform.Position + new Vector3(0f, 0.03f, 0f));
        }
        if (IsAhead(obstacleLayer, out hitObstacleInfor))
        {
            var carrying = StackerManager.Instance?.IsRemovableStacker() ?? false;
            if (!carrying)
            {
                // Leaving the living state stops OnFrame from moving the runner, so the coroutine
                // alone carries it back.
                PlayerDied(ObstacleDeathDelay);
                cRForcingBack = StartRoutine(DeadlyKnockBack());
            }
            else
                StartKnockBack();
            return;
        }
        if (IsAhead(platformLayer, out hitPlatformInfor))
            StartKnockBack();
    }

    private void InAir(float dt)
    {
        // Zero vertical speed marks the first airborne frame; gravity then makes it non-zero, so
        // the clip isn't restarted.
        if (velocity.Y == 0f)
            Play(playerFallClip);
        velocity.Y += gravity * dt;
        Fall(velocity.Y * dt);
        if (HitsObstacleInAir())
        {
            StartKnockBack();
            return;
        }
        var run = IngameManager.Instance;
        // With the lowest platform at 0, the runner dies at -5.
        if (run is not null && Transform.Position.Y <= run.LowestPlatformPosition - 5f)
        {
            PlayerDied(FallDeathDelay);
            StartRoutine(FallAway(true));
        }
    }

    private void LaneInput()
    {
        if (Touching)
        {
            SwipeInput();
            return;
        }
        // On a keyboard, letting go of a side key starts the change, with no lane bound.
        if (Input.GetKeyUp(Key.D) || Input.GetKeyUp(Key.Right))
            ChangeLane(LaneOf(Transform.Position.X) + 2f);
        else if (Input.GetKeyUp(Key.A) || Input.GetKeyUp(Key.Left))
            ChangeLane(LaneOf(Transform.Position.X) - 2f);
    }

    /// <summary>The runner's x rounded to the nearest whole number, halves to even.</summary>
    internal static float LaneOf(float x) => MathF.Round(x, MidpointRounding.ToEven);
}
