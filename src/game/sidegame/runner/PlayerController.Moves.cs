using System.Collections;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Runner;

public sealed partial class PlayerController
{
    /// <summary>Seconds a lane change takes.</summary>
    public const float LaneChangeSeconds = 0.15f;

    /// <summary>Samples a second along a knock-back's arc (its 60 samples take a second).</summary>
    public const float KnockBackSamplesPerSecond = 60f;

    private readonly List<Vector3> knockPath = new(61);

    /// <summary>Starts a lane change to <paramref name="x"/>; a key starts one even while another runs.</summary>
    private void ChangeLane(float x) => cRMovingHorizontal = StartRoutine(MoveHorizontal(x));

    private IEnumerator MoveHorizontal(float targetX)
    {
        var startX = Transform.Position.X;
        for (var t = 0f; t < LaneChangeSeconds; t += Clock.DeltaTime)
        {
            var p = Transform.Position;
            Transform.Position = p with { X = startX + (targetX - startX) * (t / LaneChangeSeconds) };
            yield return null;
        }
        Transform.Position = Transform.Position with { X = targetX };
        cRMovingHorizontal = null;
        SaveIfSafe();
    }

    /// <summary>After a lane change: when the way ahead is clear ground, this is the new revive point.</summary>
    private void SaveIfSafe()
    {
        var p = Transform.Position;
        var ahead = p + Transform.Forward * 10f;
        var ground = World.Raycast(ahead + new Vector3(0f, 50f, 0f), -Vector3.UnitY, 1000f, platformLayer);
        var blocked = World.BoxCast(
            p + Vector3.UnitY,
            new Vector3(0.5f, 50f, 0.5f),
            Transform.Forward,
            out _,
            Quaternion.Identity,
            10f,
            obstacleLayer
        );
        if (ground && !blocked && IsOnPlatform())
            savedPosition = new Vector3(LaneOf(p.X), MathF.Round(p.Y, 2), MathF.Round(p.Z, 2));
    }

    private void StartKnockBack() => cRForcingBack = StartRoutine(KnockBack());

    private IEnumerator KnockBack()
    {
        RunLinks.Play(RunSound.forceBack);
        var back = 7f;
        if (ObstacleNear(out var depth))
            back = MathF.Min(depth + 5f, 7f);
        BuildPath(back, 60);
        Play(playerFallClip);
        var elapsed = 0f;
        var index = 0;
        while (index < knockPath.Count - 1)
        {
            elapsed += Clock.DeltaTime;
            var next = Math.Min(knockPath.Count - 1, (int)(elapsed * KnockBackSamplesPerSecond) + 1);
            for (; index < next; index++)
            {
                if (index >= 1 && BlockedBehind())
                {
                    // Something behind: this knock-back ends here and a new one starts from where the runner is.
                    StartKnockBack();
                    yield break;
                }
                var s = knockPath[index + 1];
                Transform.Position = Transform.Position with { Y = s.Y, Z = s.Z };
            }
            yield return null;
        }
        if (!IsOnPlatform())
        {
            StartRoutine(FallAway(false));
            PlayerDied(ObstacleDeathDelay);
        }
        else
            velocity = Vector3.Zero;
        Play(playerRunClip);
        cRForcingBack = null;
    }

    /// <summary>The knock-back of a runner without stackers: 5 back, then the character collapses.</summary>
    private IEnumerator DeadlyKnockBack()
    {
        BuildPath(5f, 50);
        var elapsed = 0f;
        var index = 0;
        while (index < knockPath.Count - 1)
        {
            elapsed += Clock.DeltaTime;
            index = Math.Min(knockPath.Count - 1, (int)(elapsed * KnockBackSamplesPerSecond) + 1);
            var s = knockPath[index];
            Transform.Position = Transform.Position with { Y = s.Y, Z = s.Z };
            yield return null;
        }
        stairContainer?.Object.SetActive(false);
        if (animator is not null)
            animator.Enabled = false;
        SetPartsKinematic(false);
        cRForcingBack = null;
    }

    /// <summary>A fall for 1.5 s, forward at running speed or straight down.</summary>
    private IEnumerator FallAway(bool forward)
    {
        for (var t = 0f; t < 1.5f; t += Clock.DeltaTime)
        {
            var dt = Clock.DeltaTime;
            if (forward)
                Transform.Position += Transform.Forward * (movingSpeedTemp * dt);
            velocity.Y += gravity * dt;
            Fall(velocity.Y * dt);
            yield return null;
        }
    }

    /// <summary>The arc back: a quadratic curve from here over a point 6 up, halfway, to the ground behind.</summary>
    private void BuildPath(float back, int samples)
    {
        var start = Transform.Position;
        var target = start - Transform.Forward * back;
        if (World.Raycast(target + Vector3.UnitY, -Vector3.UnitY, out var hit, 100f, platformLayer))
            target.Y = MathF.Round(hit.Point.Y, 2);
        var control = (start + target) * 0.5f + new Vector3(0f, 6f, 0f);
        knockPath.Clear();
        knockPath.Add(start);
        for (var i = 1; i <= samples; i++)
        {
            var t = i / (float)samples;
            var u = 1f - t;
            knockPath.Add(u * u * start + 2f * u * t * control + t * t * target);
        }
    }

    /// <summary>An obstacle within a radius of 1: the depth of its mesh.</summary>
    private bool ObstacleNear(out float depth)
    {
        depth = 0f;
        var p = Transform.Position;
        near.Clear();
        World.OverlapCapsule(p, p + new Vector3(0f, 2f, 0f), 1f, near, obstacleLayer);
        if (near.Count == 0)
            return false;
        depth = near[0].GetComponent<MeshRenderer>()?.WorldBounds.Size.Z ?? 0f;
        near.Clear();
        return true;
    }

    private readonly List<Engine.Physics.Collider> near = [];

    private bool BlockedBehind()
    {
        var p = Transform.Position;
        return World.CapsuleCast(
            p + new Vector3(0f, 0.5f, 0f),
            p + new Vector3(0f, 3f, 0f),
            0.5f,
            -Transform.Forward,
            out _,
            0.15f,
            obstacleLayer
        );
    }
}
