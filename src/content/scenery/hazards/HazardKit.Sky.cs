using System.Numerics;
using Rampline.Content.Sounds.Hazards;
using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Hazards;
using static Rampline.Content.Scenery.Hazards.HazardMotions;
using static Rampline.Content.Scenery.Hazards.HazardParts;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Content.Scenery.Hazards;

public static partial class HazardKit
{
    /// <summary>Seconds a meteor falls from where it appears to the ground.</summary>
    public const float MeteorFall = 2.5f;

    /// <summary>Seconds from an air strike's marker appearing to its bomb landing.</summary>
    public const float BombLands = 1.8f;

    private static readonly Template Meteor = new("Meteor", BuildMeteor);
    private static readonly Template Strike = new("Strike", BuildStrike);

    /// <summary>Meteors dropped near the player's car now and then.</summary>
    public static SceneObject MeteorShower(Transform parent)
    {
        var shower = new SceneObject("MeteorShower", parent);
        shower.AddComponent<meteorCtrl>().meteor = Meteor;
        return shower;
    }

    /// <summary>Air strikes on the player's car, timed by <paramref name="modeIndex"/> (0 or 1).</summary>
    public static SceneObject AirStrike(Transform parent, int modeIndex)
    {
        var strikes = new SceneObject("AirStrike", parent);
        var ctrl = strikes.AddComponent<HavaSaldirisiCtrl>();
        (ctrl.meteor, ctrl.modeIndex) = (Strike, modeIndex);
        return strikes;
    }

    /// <summary>
    /// A flaming rock that comes down from 80 m up and 230 m beyond (where meteors appear) onto the ground under
    /// that point, and bursts there.
    /// </summary>
    private static void BuildMeteor(SceneObject meteor)
    {
        var fall = new Vector3(0f, -meteorCtrl.Appear.X, -meteorCtrl.Appear.Y);
        var rock = Child(meteor, "Rock");
        Show(rock, BlastMeshes.MeteorRock(2.6f, 7), [HazardLooks.Paint, HazardLooks.Glow]);
        HazardEffects.Trail(rock, 2.6f);
        Lamp(rock, "Fire", Vector3.Zero, HazardLooks.Fire, 4f, 30f);
        Sound(rock, HazardSounds.Meteor, onEnable: true, spatial: 0.6f, reach: 450f);
        var impact = HazardEffects.Blast(meteor, "Impact", fall, 10f, 41);
        Model(impact, "Crater", CraterMesh(), HazardLooks.Paint, new Vector3(0f, 0.05f, 0f), shadows: false);
        impact.SetActive(false);
        var clip = Clip(
            "Fall",
            MeteorFall + 6f,
            WrapMode.ClampForever,
            Bind("Rock", AnimatedProperty.PositionY, Linear((0f, 0f), (MeteorFall, fall.Y))),
            Bind("Rock", AnimatedProperty.PositionZ, Linear((0f, 0f), (MeteorFall, fall.Z))),
            Bind("Rock", AnimatedProperty.EulerX, Linear((0f, 0f), (MeteorFall, -540f))),
            Bind("Rock", AnimatedProperty.Active, OnBetween(0f, MeteorFall, MeteorFall + 6f)),
            Bind("Impact", AnimatedProperty.Active, OnBetween(MeteorFall, MeteorFall + 6f, MeteorFall + 6f))
        );
        meteor.With<LegacyAnimation>(a => a.Clips.Add(clip));
    }

    /// <summary>A blinking target on the ground, a bomb that whistles down onto it, and the blast.</summary>
    private static void BuildStrike(SceneObject strike)
    {
        const float length = 6f;
        var marker = Child(strike, "Marker");
        var markerLook = new Material("strike marker") { Unlit = true, DoubleSided = true };
        Show(marker, BlastMeshes.Marker(4f), markerLook, shadows: false);
        Lamp(marker, "Warning", new Vector3(0f, 1.5f, 0f), HazardLooks.Danger, 3f, 10f);
        var bomb = Child(strike, "Bomb", new Vector3(0f, 60f, 0f));
        Show(bomb, BlastMeshes.Bomb(1.6f), HazardLooks.Paint);
        bomb.SetActive(false);
        var blast = HazardEffects.Blast(strike, "Blast", new Vector3(0f, 0.3f, 0f), 6f, 51);
        blast.SetActive(false);
        Sound(strike, HazardSounds.AirStrike, onEnable: true, spatial: 0.6f, reach: 300f);
        var clip = Clip(
            "Strike",
            length,
            WrapMode.Once,
            Bind("Marker", AnimatedProperty.Active, Blink(BombLands, 0.15f, length)),
            Bind("Bomb", AnimatedProperty.PositionY, Linear((0f, 60f), (0.9f, 60f), (BombLands, 0.8f))),
            Bind("Bomb", AnimatedProperty.Active, OnBetween(0.9f, BombLands, length)),
            Bind("Blast", AnimatedProperty.Active, OnBetween(BombLands, length - 0.1f, length)),
            // Done: the strike switches itself off rather than stand about.
            Bind("", AnimatedProperty.Active, OnBetween(0f, length - 0.05f, length))
        );
        strike.With<LegacyAnimation>(a => a.Clips.Add(clip));
    }

    /// <summary>On and off every <paramref name="half"/> seconds until <paramref name="until"/>, then off.</summary>
    private static Curve Blink(float until, float half, float length)
    {
        var keys = new List<(float, float)>();
        for (var t = 0f; t < until; t += half * 2f)
        {
            keys.Add((t, 1f));
            keys.Add((t + half - 0.001f, 1f));
            keys.Add((t + half, 0f));
            keys.Add((t + half * 2f - 0.001f, 0f));
        }
        keys.Add((until, 0f));
        keys.Add((length, 0f));
        return Linear([.. keys]);
    }

    /// <summary>A dark scorched disc with a ragged edge.</summary>
    private static Mesh CraterMesh()
    {
        var b = new MeshBuilder { Color = Engine.Maths.Color.Hex("#2A2420") };
        BlastMeshes.Ring(b, 6f, 0.01f, 0f, 14);
        return b.ToMesh("crater");
    }
}
