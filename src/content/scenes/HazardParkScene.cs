using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.Trackside;
using Rampline.Content.Scenes.Race;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenes;

/// <summary>
/// The hazard park: a short coast road with one of every hazard and prop on it in turn, the garage's car on the
/// start and a finish at the end, for driving through them all. Free driving: play runs from the start.
/// </summary>
public static class HazardParkScene
{
    public const int Number = 255;
    public const string Name = "HazardPark";

    /// <summary>Metres across from the centre line to the roadside things, behind the barriers.</summary>
    private const float Edge = HazardKit.RoadWidth / 2f + HazardKit.Clear;

    /// <summary>Metres along the road of each stop, in the order a car meets them.</summary>
    public static class At
    {
        public const float Start = 30f,
            Coins = 70f,
            Gate = 110f,
            Pad = 150f,
            Saw = 200f,
            Needle = 260f,
            HandHammer = 320f,
            Hammer = 390f,
            Pendulum = 470f,
            Cannon = 550f,
            Bottles = 620f,
            Staged = 690f,
            Sledgehammer = 830f,
            Ball = 900f,
            Clutter = 960f,
            Key = 1010f;
    }

    public static void Build(Scene scene)
    {
        RaceSceneKit.Begin();
        var holder = new SceneObject(Name);
        var track = ThemedTrack
            .Begin(Themes.Coast, "Track", holder.Transform)
            .Straight(700f)
            .Turn(220f, 25f, bank: 3f)
            .Straight(260f)
            .Finish();
        var map = MapBuilds.Along(track, At.Start, -30f);
        Hazards(holder.Transform, track);
        Props(holder.Transform, track);
        RaceSceneKit.Cars(map.Start, map.Start2);
        RaceSceneKit.FinishLine(map.Finish, HazardKit.RoadWidth);
    }

    private static void Hazards(Transform p, Racetrack t)
    {
        HazardKit.ForcePad(p, TrackPose.On(t, At.Pad), 8f);
        HazardKit.Saw(p, TrackPose.On(t, At.Saw, -5f));
        HazardKit.Needle(p, TrackPose.On(t, At.Needle, 5f));
        HazardKit.HandHammer(p, TrackPose.On(t, At.HandHammer));
        HazardKit.Hammer(p, TrackPose.On(t, At.Hammer));
        HazardKit.Pendulum(p, TrackPose.On(t, At.Pendulum));
        // The cannon stands behind the left barrier and fires across the road.
        HazardKit.Cannon(p, Turned(TrackPose.On(t, At.Cannon, -Edge), 90f));
        HazardKit.GasBottle(p, TrackPose.On(t, At.Bottles, 0.5f));
        HazardKit.GasBottle(p, TrackPose.On(t, At.Bottles + 8f, 5f));
        HazardKit.StagedExplosion(p, TrackPose.On(t, At.Staged), HazardKit.RoadWidth);
        HazardKit.MeteorShower(p);
        HazardKit.AirStrike(p, 0);
    }

    private static void Props(Transform p, Racetrack t)
    {
        for (var k = 0; k < 3; k++)
            TrackPropKit.Coin(p, TrackPose.On(t, At.Coins + k * 10f, (k - 1) * 4f));
        TrackPropKit.Gate(p, TrackPose.On(t, At.Gate), HazardKit.RoadWidth);
        TrackPropKit.Siren(p, Turned(TrackPose.On(t, At.Gate + 20f, Edge), -90f));
        TrackPropKit.Vents(p, Turned(TrackPose.On(t, At.Pad + 25f, -Edge - 0.8f), 90f));
        TrackPropKit.Cutter(p, Turned(TrackPose.On(t, At.Saw + 25f, Edge + 0.6f), 90f));
        TrackPropKit.RisingSpikes(p, TrackPose.On(t, At.Needle + 30f, -8f));
        for (var m = At.Gate + 40f; m < At.Key; m += 120f)
            TrackPropKit.RoadLight(p, TrackPose.On(t, m, Edge));
        TrackPropKit.Sledgehammer(p, TrackPose.On(t, At.Sledgehammer));
        TrackPropKit.Ball(p, TrackPose.On(t, At.Ball));
        TrackPropKit.Clutter(p, TrackPose.On(t, At.Clutter));
        TrackPropKit.Key(p, TrackPose.On(t, At.Key));
        TrackPropKit.Trophy(p, TrackPose.On(t, At.Key + 40f, -Edge - 0.5f));
    }

    /// <summary>A pose turned about the up axis by <paramref name="degrees"/>.</summary>
    private static TrackPose Turned(TrackPose at, float degrees) =>
        at with
        {
            Rotation = at.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f),
        };
}
