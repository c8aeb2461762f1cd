/*
 * Builds the standing trackside props, each as a small tree of scene objects that the caller gets
 * back by its root. A public method places that root on the pose through Root, then hangs on it
 * the models, colliders, lights and sounds, and a behaviour component that drives the prop once
 * the scene runs. Sizes are in metres in the root's own frame, and several repeat figures from
 * PropMeshes, so a mesh and its collider or child offsets must change together. Coins also rely on
 * scene-wide objects that CoinScene makes on demand.
 */
using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Sounds.Hazards;
using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Track.Props;
using static Rampline.Content.Scenery.Hazards.HazardMotions;
using static Rampline.Content.Scenery.Hazards.HazardParts;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Content.Scenery.Trackside;

/// <summary>
/// The small things a map is dressed with: coins, gates, lights, sirens and moving props, each with its model
/// and sound, placed on a pose facing along it.
/// </summary>
public static partial class TrackPropKit
{
    /// <summary>How high a coin floats over the road, in metres.</summary>
    public const float CoinHeight = 1.3f;

    /// <summary>A coin to collect, floating over the road and turning.</summary>
    public static SceneObject Coin(Transform parent, TrackPose at)
    {
        // Looks its objects up by name and makes just the missing ones, so a hundred coins still
        // share one sound and one flash.
        CoinScene.Ensure();
        var coin = Root("Coin", parent, at);
        coin.Tag = "Coin";
        // The trigger sits on the root, not on the moving look, so it stays put while the coin
        // bobs. Its sphere spans heights from -0.1 to 2.7 m, far more generous than the 0.6 m
        // coin.
        coin.With<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 1.4f;
            s.Center = new Vector3(0f, CoinHeight, 0f);
        });
        var look = Model(coin, "Look", PropMeshes.Coin(0.6f), HazardLooks.Gilt, new Vector3(0f, CoinHeight, 0f));
        // Both tracks end where they began, so the loop has no jump: 360 degrees looks like 0, and
        // the height goes 1.3, 1.5, 1.3 m. The height keys replace the look's own Y, which is why
        // they include CoinHeight instead of just the 0.2 m bob. Linear keys keep the turn steady
        // at 225 degrees a second.
        var spin = Clip(
            "Spin",
            1.6f,
            WrapMode.Loop,
            Bind("", AnimatedProperty.EulerY, Linear((0f, 0f), (1.6f, 360f))),
            Bind(
                "",
                AnimatedProperty.PositionY,
                Smooth((0f, CoinHeight), (0.8f, CoinHeight + 0.2f), (1.6f, CoinHeight))
            )
        );
        look.With<LegacyAnimation>(a => a.Clips.Add(spin));
        coin.AddComponent<coinCtrl>();
        return coin;
    }

    /// <summary>A check-point arch <paramref name="width"/> metres wide that chimes when a car goes through.</summary>
    public static SceneObject Gate(Transform parent, TrackPose at, float width)
    {
        var gate = Root("Gate", parent, at);
        var glow = new Material("gate glow") { Unlit = true };
        // Materials go by sub-mesh: the arch's ring and feet are 0, its studs 1. Swapping the two
        // would paint the studs and make the ring glow.
        Show(gate, PropMeshes.Arch(width), [HazardLooks.Paint, glow]);
        gate.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            // As wide as the clear opening: the arch's feet are centred 0.8 m beyond width / 2 and
            // are 1.6 m wide, so their inner faces stand exactly at the trigger's ends.
            b.Size = new Vector3(width, 7f, 1.5f);
            b.Center = new Vector3(0f, 3.5f, 0f);
        });
        Sound(gate, HazardSounds.Chime, spatial: 0.3f, reach: 150f);
        gate.AddComponent<circleCtrl>();
        Lamp(gate, "Glow", new Vector3(0f, width * 0.3f, 0f), HazardLooks.Cyan, 3f, width);
        return gate;
    }

    /// <summary>A police light bar on a post that flashes red and blue, with its wail.</summary>
    public static SceneObject Siren(Transform parent, TrackPose at)
    {
        var siren = Root("Siren", parent, at);
        Show(siren, PropMeshes.SirenPost(3f), HazardLooks.Paint);
        var red = SirenLamp(siren, "Red", -0.5f, HazardLooks.Danger);
        var blue = SirenLamp(siren, "Blue", 0.5f, Color.Hex("#2F6BFF"));
        var bar = siren.AddComponent<sirenCtrl>();
        (bar.siren1, bar.siren2) = (red, blue);
        Sound(siren, HazardSounds.Siren, 0.45f, loop: true, onEnable: true, reach: 70f);
        return siren;
    }

    /// <summary>A roadside turbine of three spinning vents, humming.</summary>
    public static SceneObject Vents(Transform parent, TrackPose at)
    {
        var turbine = Root("Vents", parent, at);
        // Shared by the housing, its collider and the fans, so the fans stay centred on the
        // openings.
        const float spacing = 2.6f,
            radius = 1.1f;
        Show(turbine, PropMeshes.TurbineHousing(spacing, radius), HazardLooks.Paint);
        turbine.With<BoxCollider>(b =>
        {
            // Repeats the main block of TurbineHousing, here 8.4 by 3.4 by 1.2 m, with its front
            // face at z = 0.
            b.Size = new Vector3(spacing * 3f + 0.6f, radius * 2f + 1.2f, 1.2f);
            b.Center = new Vector3(0f, radius + 0.6f, -0.6f);
        });
        var fan = PropMeshes.Fan(radius);
        var vents = new SceneObject[3];
        // Centres fall at x = -2.6, 0 and 2.6. At z = 0.12 a fan's hub starts at 0.17, just clear
        // of the dark discs, which end at 0.15.
        for (var k = 0; k < 3; k++)
            vents[k] = Model(
                turbine,
                "Vent" + (k + 1),
                fan,
                HazardLooks.Paint,
                new Vector3((k - 1) * spacing, radius + 0.6f, 0.12f)
            );
        turbine.AddComponent<turboRootCtrl>().vents = vents;
        Sound(turbine, HazardSounds.Hum, 0.5f, loop: true, onEnable: true, reach: 60f);
        return turbine;
    }

    /// <summary>A spinning cutter disc on a stand beside the road.</summary>
    public static SceneObject Cutter(Transform parent, TrackPose at)
    {
        var cutter = Root("Cutter", parent, at);
        Show(cutter, PropMeshes.CutterStand(2.2f), HazardLooks.Paint);
        cutter.With<BoxCollider>(b =>
        {
            // Taller and deeper than the stand, so that the one box also takes in the disc, which
            // gets no collider here.
            b.Size = new Vector3(1.2f, 4.6f, 4.4f);
            b.Center = new Vector3(0f, 2.3f, 0f);
        });
        var disc = Model(cutter, "Disc", TrapMeshes.SawBlade(1.8f), HazardLooks.Metal, new Vector3(0.3f, 2.4f, 0f));
        disc.AddComponent<cutterCtrl>().turnValue = 300;
        var whine = Sound(disc, HazardSounds.SawWhine, 0.35f, loop: true, onEnable: true, reach: 50f);
        whine.Pitch = 0.7f;
        return cutter;
    }

    /// <summary>A turning gem key, glowing, over the road.</summary>
    public static SceneObject Key(Transform parent, TrackPose at)
    {
        var key = Root("Key", parent, at);
        var look = Model(key, "Look", PropMeshes.Key(), HazardLooks.Glow, new Vector3(0f, 1.4f, 0f));
        // Scales the look alone, leaving the glow and sound on the root unscaled. The shaft's tip
        // hangs at 1.4 - 0.6 * 1.4 = 0.56 m.
        look.Transform.LocalScale = new Vector3(1.4f);
        look.AddComponent<keysRotate>();
        Glowing(key, new Vector3(0f, 0.6f, 0f), HazardLooks.Cyan, 0.6f);
        Sound(key, HazardSounds.Shimmer, 0.35f, loop: true, onEnable: true, reach: 35f);
        return key;
    }

    /// <summary>A pulsing gold trophy on a plinth.</summary>
    public static SceneObject Trophy(Transform parent, TrackPose at)
    {
        var trophy = Root("Trophy", parent, at);
        Show(trophy, PropMeshes.Plinth(1.2f), HazardLooks.Paint);
        trophy.With<BoxCollider>(b =>
        {
            b.Size = new Vector3(1.6f, 1.2f, 1.6f);
            b.Center = new Vector3(0f, 0.6f, 0f);
        });
        // The cup's mesh stands on its origin, so at the plinth's height of 1.2 m it rests on top,
        // and scaling it keeps the foot there.
        var cup = Model(trophy, "Cup", PropMeshes.Trophy(), HazardLooks.Gilt, new Vector3(0f, 1.2f, 0f));
        cup.Transform.LocalScale = new Vector3(1.3f);
        cup.AddComponent<kupaCtrl>();
        Glowing(trophy, new Vector3(0f, 1.3f, 0f), HazardLooks.Gold, 0.7f);
        Sound(trophy, HazardSounds.Shimmer, 0.3f, loop: true, onEnable: true, reach: 35f);
        return trophy;
    }

    /// <summary>A road light whose lens glows from cyan to red and back, with a faint buzz.</summary>
    public static SceneObject RoadLight(Transform parent, TrackPose at)
    {
        var lamp = Root("RoadLight", parent, at);
        // Made anew for each light, so a change of glow stays with one lens. It must come last in
        // the list below, since the lens is sub-mesh 3.
        var lens = new Material("road light lens") { Unlit = true };
        Show(lamp, PropMeshes.RoadLight(3.2f), [HazardLooks.Metal, HazardLooks.Paint, HazardLooks.Paint, lens]);
        lamp.AddComponent<roadLightCtrl>();
        var buzz = Sound(lamp, HazardSounds.Hum, 0.15f, loop: true, onEnable: true, reach: 25f);
        buzz.Pitch = 2f;
        return lamp;
    }

    /// <summary>Spikes that rise out of the ground beside the road when the scene starts.</summary>
    public static SceneObject RisingSpikes(Transform parent, TrackPose at)
    {
        var row = Root("RisingSpikes", parent, at);
        // They start a rise (15 m) below where they stand, so they come up out of the ground.
        var spikes = Child(row, "Spikes", new Vector3(0f, -needleCtrl.Rise, 0f));
        Show(spikes, PropMeshes.SpikeRow(6f), HazardLooks.Metal);
        Moved(spikes);
        spikes.With<BoxCollider>(b =>
        {
            // On the sunken child, so the collider rises with the spikes; its size follows the 1.6
            // and 1.4 in SpikeRow and the length of 6 given above.
            b.Size = new Vector3(1.6f, 1.4f, 6f);
            b.Center = new Vector3(0f, 0.7f, 0f);
        });
        spikes.AddComponent<needleCtrl>();
        Sound(spikes, HazardSounds.Spikes, onEnable: true, reach: 60f);
        return row;
    }

    /// <summary>
    /// The height of 3.38 m belongs to Siren's 3 m post: the bar's top is at 3.2 and a lamp is 0.35
    /// high, so it rests just above. The light is the lamp's child, so hiding the lamp darkens
    /// both.
    /// </summary>
    private static SceneObject SirenLamp(SceneObject siren, string name, float x, Color color)
    {
        var lamp = Model(
            siren,
            name,
            PropMeshes.SirenLamp(color),
            HazardLooks.Glow,
            new Vector3(x, 3.38f, 0f),
            shadows: false
        );
        Lamp(lamp, "Light", new Vector3(0f, 0.3f, 0.6f), color, 4f, 14f);
        return lamp;
    }

    private static void Glowing(SceneObject prop, Vector3 at, Color color, float radius) =>
        HazardEffects.Glow(prop, at, color, radius).Object.AddComponent<glowParticle>();

    private static SceneObject Root(string name, Transform parent, TrackPose at)
    {
        var root = new SceneObject(name, parent);
        // A default pose carries an all-zero quaternion, which is no rotation at all, so it is
        // taken as unturned.
        root.Transform.SetPositionAndRotation(at.Position, at.Rotation == default ? Quaternion.Identity : at.Rotation);
        return root;
    }
}
