using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Maths;

namespace Rampline.Game.Track.Progress;

public sealed partial class RacetrackProgressTracker
{
    /// <summary>Metres below the car within which any collider keeps the off-road timer at 0.</summary>
    private const float GroundProbe = 10f;

    /// <summary>One physics step of <paramref name="dt"/> seconds: curve search, laps and the off-road timer.</summary>
    internal void Step(float dt)
    {
        var track = Racetrack.Instance;
        if (track?.CurveInfos is not { Length: > 0 } infos)
            return;
        isAboveRoad = false;
        if (CurveSearchAhead >= 1)
            SearchCurves(infos);
        hit = World.Raycast(Object, Transform.Position, -Vectors.Up, GroundProbe);
        if (hit)
            offRoadTimer = 0f;
        if (!isAboveRoad && AutoReset)
        {
            offRoadTimer += dt;
            if (offRoadTimer > OffRoadTimeout)
            {
                if (ChaseCamera() is { } camera)
                    World.SetChaseCamera(camera, false);
                Invoke(offroadCamSetting, 1f);
            }
        }
        else
            offRoadTimer = 0f;
        CurrentLapTime += dt;
    }

    /// <summary>Tests the current curve and the next ones that are not jumps, stopping at the first test count.</summary>
    private void SearchCurves(Racetrack.CurveRuntimeInfo[] infos)
    {
        var origin = Vector3.Transform(RayOffset, (carBody ?? Object).Transform.WorldMatrix);
        var a = Math.Clamp(currentCurve, 0, infos.Length - 1);
        for (var test = 0; test < CurveSearchAhead; test++)
        {
            World.RaycastAll(Object, origin, -infos[a].Normal, hits);
            var surface = FirstSurface();
            if (surface is not null && surface.ContainsCurveIndex(a))
            {
                if (a < currentCurve)
                    CompleteLap();
                currentCurve = a;
                isAboveRoad = true;
            }
            a = NextCurve(infos, a);
        }
    }

    private Meshes.RacetrackSurface? FirstSurface()
    {
        foreach (var obj in hits)
            if (obj.GetComponent<Meshes.RacetrackSurface>() is { } surface)
                return surface;
        return null;
    }

    /// <summary>The next curve round the track that is not a jump; the same one when all others are jumps.</summary>
    private static int NextCurve(Racetrack.CurveRuntimeInfo[] infos, int from)
    {
        for (var b = (from + 1) % infos.Length; b != from; b = (b + 1) % infos.Length)
            if (!infos[b].IsJump)
                return b;
        return from;
    }

    private void CompleteLap()
    {
        LastLapTime = CurrentLapTime;
        if (BestLapTime == 0f || BestLapTime > CurrentLapTime)
            BestLapTime = CurrentLapTime;
        lapCount++;
        CurrentLapTime = 0f;
    }

    /// <summary>Places the car at the respawn point of the last curve it was over that allows one, and stops it.</summary>
    public void PutCarOnRoad()
    {
        var track = Racetrack.Instance;
        if (track is null)
        {
            Log.Error("Racetrack instance not found. Cannot place car on track.");
            return;
        }
        if (track.CurveInfos is not { } infos)
        {
            Log.Error("Racetrack curves have not been generated. Cannot place car on track.");
            return;
        }
        if (infos.Length == 0)
        {
            Log.Error("Racetrack has no curves. Cannot place car on track.");
            return;
        }
        currentCurve = Math.Clamp(currentCurve, 0, infos.Length - 1);
        var i = currentCurve;
        while (i > 0 && !infos[i].CanRespawn)
            i--;
        var world = track.Transform;
        Transform.SetPositionAndRotation(
            Vector3.Transform(infos[i].RespawnPosition, world.WorldMatrix),
            world.Rotation * infos[i].RespawnRotation
        );
        if (carBody is not null)
            World.StopBody(carBody);
        offRoadTimer = 0f;
        currentCurve = i;
    }
}
