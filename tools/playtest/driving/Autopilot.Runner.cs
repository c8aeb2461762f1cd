using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Runner;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Playtest.Driving;

/// <summary>
/// The side game's pilot: it plays the runner with the player's keys only (A and D to change lane, Space held to
/// build stairs), reading the level ahead as a player reads the screen. It dodges obstacles that a free lane
/// passes, builds up walls and over obstacles it cannot pass, bridges gaps it cannot jump, and heads for stair
/// items when nothing is in the way.
/// </summary>
public sealed partial class Autopilot
{
    /// <summary>How far up a stair rises for each unit forward: a step's height over its depth.</summary>
    private const float StairSlope = 0.25f / 0.4f;

    /// <summary>How far ahead the pilot looks, units.</summary>
    private const float Sight = 16f;

    private static readonly Key[] RunnerKeys = [Key.Space, Key.A, Key.D];
    private readonly List<ObstacleController> obstacles = [];
    private readonly List<ItemController> items = [];
    private Key tapped = Key.None;
    private float laneWanted = float.NaN;
    private float climbUntilZ = float.NegativeInfinity;
    private PlayerController? lastRunner;

    /// <summary>Plays the runner when the side game runs; false when there is no runner to play.</summary>
    private bool DriveRunner()
    {
        if (PlayerController.Instance is not { IsDestroyed: false } runner)
            return false;
        if (runner != lastRunner)
        {
            // A new run: nothing planned on the last one's level holds here.
            lastRunner = runner;
            laneWanted = float.NaN;
            climbUntilZ = float.NegativeInfinity;
        }
        // A tap is a press one frame and the release the next: the lane changes on the release.
        if (tapped != Key.None)
        {
            Set(tapped, false);
            tapped = Key.None;
        }
        if (runner.PlayerState != PlayerState.Player_Living || !runner.isControlling)
        {
            Set(Key.Space, false);
            laneWanted = float.NaN;
            return true;
        }
        var p = runner.Transform.Position;
        GatherPlatforms();
        Set(Key.Space, WantsStairs(runner, p));
        if (!held.Contains(Key.Space) && runner.cRMovingHorizontal is not { IsRunning: true })
            SteerLane(runner, p);
        return true;
    }

    private void LetGoRunner()
    {
        foreach (var key in RunnerKeys)
            Set(key, false);
        tapped = Key.None;
    }

    private void SteerLane(PlayerController runner, Vector3 p)
    {
        var lane = MathF.Round(p.X);
        if (!runner.IsOnPlatform())
            return;
        if (!float.IsNaN(laneWanted) && MathF.Abs(laneWanted - lane) > 0.5f)
        {
            Tap(laneWanted > lane ? Key.D : Key.A);
            return;
        }
        laneWanted = float.NaN;
        if (BlockingObstacle(lane, p, Sight) is { } block && !IsWide(block))
        {
            var best = float.NaN;
            foreach (var other in (ReadOnlySpan<float>)[lane - 2f, lane + 2f, lane - 4f, lane + 4f])
                if (other is >= -2f and <= 2f && LaneClear(other, p, Bounds(block).Max.Z + 1f))
                {
                    best = other;
                    break;
                }
            if (!float.IsNaN(best))
                laneWanted = lane + MathF.Sign(best - lane) * 2f;
            return;
        }
        // Nothing in the way: make for the nearest stair items ahead.
        var item = NearestStairItem(p);
        if (item is { } i && MathF.Abs(i.X - lane) > 0.5f && LaneClear(i.X, p, i.Z + 1f))
            laneWanted = lane + MathF.Sign(i.X - lane) * 2f;
        if (!float.IsNaN(laneWanted))
            Tap(laneWanted > lane ? Key.D : Key.A);
    }

    private void Tap(Key key)
    {
        Set(key, true);
        tapped = key;
    }

    /// <summary>Whether to hold the build key this frame: a wall or an obstacle to climb, or a gap too wide to jump.</summary>
    private bool WantsStairs(PlayerController runner, Vector3 p)
    {
        if (StackerManager.Instance is not { } stackers || !stackers.IsRemovableStacker())
            return false;
        var lane = MathF.Round(p.X);
        if (p.Z < climbUntilZ)
            return true;
        // Something higher ahead: start climbing early enough to be over it when it comes.
        if (Rise(lane, p) is { } rise)
        {
            var runUp = (rise.Top + 0.45f - p.Y) / StairSlope + 0.8f;
            if (rise.Distance <= runUp)
            {
                climbUntilZ = rise.OverZ;
                return true;
            }
        }
        // An edge ahead: bridge it unless a fall from here lands on the far side.
        var under = Top(lane, p.Z + 0.5f, p.Y);
        if (under is { } u && u >= p.Y - 0.6f)
            return false;
        if (NextGround(lane, p) is not { } far)
            return true;
        var drop = MathF.Max(0f, p.Y - far.Top);
        var reach = runner.movingSpeed * MathF.Sqrt(2f * drop / -runner.gravity);
        return far.Z - p.Z > reach - 1f;
    }

    /// <summary>The nearest thing ahead in the lane that stands higher than the runner: its top, distance and far side.</summary>
    private (float Top, float Distance, float OverZ)? Rise(float lane, Vector3 p)
    {
        (float Top, float Distance, float OverZ)? found = null;
        if (BlockingObstacle(lane, p, Sight) is { } o && (IsWide(o) || !AnyLaneFree(lane, p, Bounds(o).Max.Z + 1f)))
        {
            var b = Bounds(o);
            found = (b.Max.Y, b.Min.Z - p.Z, b.Max.Z + 0.6f);
        }
        for (var d = 0.3f; d < Sight; d += 0.25f)
        {
            if (found is { } f && d > f.Distance)
                break;
            if (Top(lane, p.Z + d, p.Y + 8f) is { } top && top > p.Y + 0.3f)
                return (top, d, p.Z + d + 0.4f);
        }
        return found;
    }

    /// <summary>The next platform ahead in the lane past the edge: where it starts and its top.</summary>
    private (float Z, float Top)? NextGround(float lane, Vector3 p)
    {
        for (var d = 0.5f; d < 30f; d += 0.25f)
            if (Top(lane, p.Z + d, p.Y + 8f) is { } top && top >= p.Y - 12f)
                return (p.Z + d, top);
        return null;
    }

    /// <summary>The top of the highest platform under a point at or below <paramref name="fromY"/> + 0.6.</summary>
    private float? Top(float x, float z, float fromY)
    {
        float? best = null;
        foreach (var b in platformBoxes)
            if (
                x >= b.Min.X
                && x <= b.Max.X
                && z >= b.Min.Z
                && z <= b.Max.Z
                && b.Max.Y <= fromY + 0.6f
                && (best is null || b.Max.Y > best)
            )
                best = b.Max.Y;
        return best;
    }

    /// <summary>The boxes of the platforms in play, gathered once a frame.</summary>
    private void GatherPlatforms()
    {
        platformBoxes.Clear();
        foreach (var c in Runtime.FindAll(platformColliders))
            if (
                c.Object.Layer == SideLayers.Platform
                && c.GetComponent<Rampline.Engine.Graphics.MeshRenderer>() is { } r
            )
                platformBoxes.Add(r.WorldBounds);
    }

    private readonly List<Rampline.Engine.Physics.Colliders.BoxCollider> platformColliders = [];
    private readonly List<Rampline.Engine.Graphics.Bounds> platformBoxes = [];

    private ObstacleController? BlockingObstacle(float lane, Vector3 p, float reach)
    {
        ObstacleController? nearest = null;
        foreach (var o in Runtime.FindAll(obstacles))
        {
            var b = Bounds(o);
            if (b.Max.Z < p.Z - 0.2f || b.Min.Z > p.Z + reach || b.Max.Y < p.Y + 0.15f || b.Min.Y > p.Y + 1.6f)
                continue;
            if (MathF.Abs(b.Center.X - lane) > b.Extents.X + 0.45f)
                continue;
            if (nearest is null || b.Min.Z < Bounds(nearest).Min.Z)
                nearest = o;
        }
        return nearest;
    }

    private bool AnyLaneFree(float lane, Vector3 p, float untilZ)
    {
        foreach (var other in (ReadOnlySpan<float>)[-2f, 0f, 2f])
            if (MathF.Abs(other - lane) > 0.5f && LaneClear(other, p, untilZ))
                return true;
        return false;
    }

    /// <summary>A lane with ground ahead and no obstacle between here and <paramref name="untilZ"/>.</summary>
    private bool LaneClear(float lane, Vector3 p, float untilZ)
    {
        var probe = p with { X = lane };
        if (BlockingObstacle(lane, probe, untilZ - p.Z) is not null)
            return false;
        for (var z = p.Z + 1f; z < untilZ; z += 1f)
            if (Top(lane, z, p.Y) is not { } top || MathF.Abs(top - p.Y) > 0.3f)
                return false;
        return true;
    }

    private Vector3? NearestStairItem(Vector3 p)
    {
        Vector3? best = null;
        foreach (var i in Runtime.FindAll(items))
        {
            if (i.itemType != ItemType.COLLECTABLE_STAIR || i.isHitSomething)
                continue;
            var at = i.Transform.Position;
            if (at.Z < p.Z + 2f || at.Z > p.Z + 20f || MathF.Abs(at.Y - p.Y) > 1f)
                continue;
            if (best is null || at.Z < best.Value.Z)
                best = at;
        }
        return best;
    }

    private static bool IsWide(ObstacleController o) => Bounds(o).Extents.X > 1.5f;

    private static Rampline.Engine.Graphics.Bounds Bounds(ObstacleController o) =>
        o.meshRenderer?.WorldBounds ?? new Rampline.Engine.Graphics.Bounds(o.Transform.Position, Vector3.One * 0.5f);
}
