using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Progress;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// The one way every map puts back a car that falls: once it has dropped a few metres below the road it was
/// following, off the side or short of a landing, it is put back on the road at once rather than after the
/// progress tracker's ten seconds off it, so a fall costs the run a few seconds but not the player's patience.
/// </summary>
public sealed class FallCatch : Component
{
    /// <summary>Metres below the road near a car at which it counts as fallen.</summary>
    public float Depth = 8f;

    /// <summary>
    /// Road a car put back on needs before a take-off to reach the speed that clears the gap: the starter car
    /// makes about 30 m/s from a standstill over it.
    /// </summary>
    public const float RunUp = 220f;

    private readonly List<RacetrackProgressTracker> trackers = [];
    private float[]? floors;

    /// <summary>
    /// Sets the catch on a map and keeps every curve within <see cref="RunUp"/> metres before a take-off from
    /// being a place to be put back, so a car put back always has the road to get up speed again.
    /// </summary>
    public static void On(Transform parent, Racetrack track)
    {
        var curves = track.Curves;
        for (var i = 1; i < curves.Count; i++)
        {
            if (!curves[i].IsJump)
                continue;
            var behind = 0f;
            for (var k = i - 1; k > 0 && behind < RunUp; k--)
            {
                curves[k].CanRespawn = false;
                behind += curves[k].Length;
            }
        }
        new SceneObject("Fall catch", parent).AddComponent<FallCatch>();
    }

    protected override void OnPhysicsStep()
    {
        if (Racetrack.Instance is not { } track || track.CurveInfos is not { Length: > 0 } infos)
            return;
        floors ??= Floors(track, infos.Length);
        foreach (var tracker in Runtime.FindAll(trackers))
        {
            var curve = Math.Clamp(tracker.currentCurve, 0, floors.Length - 1);
            if (tracker.Transform.Position.Y < floors[curve])
                tracker.PutCarOnRoad();
        }
    }

    /// <summary>
    /// For each curve, the height below which a car following it has fallen: under the lowest road of that curve,
    /// the one before it and the three after it (a take-off, its gap and its landing), by <see cref="Depth"/>.
    /// </summary>
    private float[] Floors(Racetrack track, int count)
    {
        var lowest = new float[count];
        Array.Fill(lowest, float.PositiveInfinity);
        var world = track.Transform.WorldMatrix;
        foreach (var s in track.Segments)
            if (s.Curve is { } c && c.Index < count)
                lowest[c.Index] = MathF.Min(lowest[c.Index], Vector3.Transform(s.Position, world).Y);
        var floor = new float[count];
        for (var i = 0; i < count; i++)
        {
            var low = float.PositiveInfinity;
            for (var k = Math.Max(0, i - 1); k <= Math.Min(count - 1, i + 3); k++)
                low = MathF.Min(low, lowest[k]);
            floor[i] = (float.IsFinite(low) ? low : 0f) - Depth;
        }
        return floor;
    }
}
