/*
 * Sets up a drivable arcade car that is held still while a short film plays. Build resets shared
 * race flags, lays the road, then makes the screen, the car, the follow camera and last the rig.
 * Rig builds the gantry and two clips of the same length, one for the lamps and one for the
 * circling camera, and gives their objects to startAnimCtrl. Names tie the pieces together: the
 * lamp clip reaches its targets by the object names that Gantry assigns.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Older;
using Rampline.Content.Older.Screens;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Sounds;
using Rampline.Engine.Animation;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Companions;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Start;
using Rampline.Game.Older.Common;
using Rampline.Game.Older.Distance;
using Rampline.Game.Older.VehicleBehaviour;
using static Rampline.Content.Scenery.Hazards.HazardMotions;

namespace Rampline.Content.Scenes.Workshop;

/// <summary>
/// The arcade car and the intro rig: the car is lowered onto a coast road in a short film while the intro camera
/// circles it, "GO!" shows, and the car drops onto the road to drive with its boost over the jump ahead.
/// </summary>
public static class ArcadeIntroScene
{
    public const int Number = 261;
    public const string Name = "ArcadeIntro";

    /// <summary>Seconds of the intro film.</summary>
    public const float Film = 3.5f;

    /// <summary>Where the car stands once lowered.</summary>
    public static readonly Vector3 Start = new(0f, 0.45f, 14f);

    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        OlderAxes.Define();
        // The respawn works only while the race flag is up; there is no race here to raise it.
        gameManager.startGame = true;
        // Static state outlives a scene, so a value left by an earlier race is cleared here.
        finishCtrl.isOver = false;
        ThemedTrack.Begin(Themes.Coast, "Arcade road").Straight(150f).Jump(40f, 24f, 10f).Straight(600f).Finish();
        new SceneObject("Home").AddComponent<EscapeHome>();
        NitroScreen.Build();
        NitroScreen.Go();
        // Made before the follow camera, which takes the car's transform as its target.
        var car = Car();
        var follow = WorkshopParts.Camera("PlayerCamera", null, Start + new Vector3(0f, 3f, -8f), Start);
        // The same 12 degree pitch as camRotations[0], and the pitch and yaw on which the intro
        // camera's orbit ends, so the change of camera does not swing the view.
        follow.Transform.Rotation = Vectors.Euler(12f, 0f, 0f);
        follow.Object.With<PlayerCamera>(p =>
        {
            p.targetTrans = car.Transform;
            // Written in step with camRotations: the near view goes with the 12 degree pitch, the
            // high one with 22.
            p.OffectTypes = [new Vector3(0f, 3.4f, -8.5f), new Vector3(0f, 7f, -14f)];
            p.camRotations = [new Vector3(12f, 0f, 0f), new Vector3(22f, 0f, 0f)];
            p.offset = p.OffectTypes[0];
        });
        Rig();
    }

    /// <summary>The arcade car, held by its body until the rig lets it go, wheels folded away under "WheelsColliders".</summary>
    private static SceneObject Car()
    {
        var parts = OlderCarKit.Build(
            OlderCarKit.Of(CarFamily.Supercar),
            "ArcadeCar",
            Start,
            Quaternion.Identity,
            null,
            p =>
            {
                p.Root.Tag = "Player";
                // Kinematic and without gravity, the body stays at Start instead of falling while
                // the film runs.
                p.Body.IsKinematic = true;
                p.Body.UseGravity = false;
                // This and the ray control are added switched off, so they stay idle while the car
                // is held.
                p.Root.AddComponent<reSpawn>().Enabled = false;
                p.Root.AddComponent<CarRayControl>().Enabled = false;
                var exhaust = Effects(p.Root);
                p.Root.With<WheelVehicle>(v =>
                {
                    v.driveWheel = p.Wheels;
                    // Wheels 0 and 1 are the steered pair, while the whole array drives. The
                    // anti-roll pairs below rely on the same order.
                    v.turnWheel = [p.Wheels[0], p.Wheels[1]];
                    v.torque = 1100f;
                    v.maxSpeed = 190f;
                    v.maxRevSpeed = -40f;
                    v.centerOfMass = p.CentreOfMass;
                    v.engineSound = WorkshopParts.Loop(p.Root, GameSounds.EngineHigh, 0.3f);
                    v.windSound = WorkshopParts.Loop(p.Root, GameSounds.Wind, 0f);
                    // Created with playing off, unlike the engine and wind loops, so the boost is
                    // not heard from the start.
                    v.boostSource = WorkshopParts.Loop(p.Root, GameSounds.NitroLoop, 0.5f, playing: false);
                    v.boostClip = GameSounds.NitroLoop;
                    v.boostParticles = exhaust.Boost;
                    v.gasParticles = exhaust.Gas;
                    v.nitroLensFlame = exhaust.Flares;
                });
                p.Root.With<WheelPoses>(w => (w.wheels, w.models) = (p.Wheels, p.Models));
                // One component per axle: wheels 0 and 1 here, 2 and 3 in the next, left before
                // right.
                p.Root.With<AntiRollWheels>(a => (a.WheelL, a.WheelR) = (p.Wheels[0], p.Wheels[1]));
                p.Root.With<AntiRollWheels>(a => (a.WheelL, a.WheelR) = (p.Wheels[2], p.Wheels[3]));
                p.Root.With<CarTweek>(t => t.limit = 12f);
                // Only the child object goes inactive; the components above already hold their
                // wheel references, which stay valid for when it is switched on again.
                p.Root.Transform.Find("WheelsColliders")?.Object.SetActive(false);
            }
        );
        return parts.Root;
    }

    /// <summary>
    /// Arrays, as WheelVehicle's fields take them, though Effects puts a single item in each.
    /// </summary>
    private sealed record Exhaust(ParticleSystem[] Gas, ParticleSystem[] Boost, Light[] Flares);

    /// <summary>Exhaust haze and the boost's blue flame with its glow, behind the car.</summary>
    private static Exhaust Effects(SceneObject car)
    {
        var tail = new SceneObject("Tail", car.Transform);
        tail.Transform.LocalPosition = new Vector3(0f, 0.45f, -2.3f);
        // Half a turn about the vertical makes the tail's forward point behind the car, and the
        // emitters below inherit it.
        tail.Transform.LocalRotation = Vectors.Euler(0f, 180f, 0f);
        var gas = new ParticleSystem
        {
            EmissionRate = 12f,
            StartColor = Color.Hex("#C9CED6").WithAlpha(0.35f),
            StartSize = new(0.25f, 0.45f),
            Lifetime = new(0.4f, 0.8f),
            PlayOnStart = false,
        };
        // Short lives keep the flame close: from 6 × 0.1 = 0.6 m to 9 × 0.25 = 2.25 m of travel,
        // with about 22 particles alive at most (90 × 0.25).
        var boost = new ParticleSystem
        {
            EmissionRate = 90f,
            StartColor = Color.Hex("#27D3F5"),
            StartColorAlt = Color.Hex("#FFFFFF"),
            StartSpeed = new(6f, 9f),
            StartSize = new(0.25f, 0.4f),
            Lifetime = new(0.1f, 0.25f),
            Blend = BlendMode.Additive,
            PlayOnStart = false,
        };
        new SceneObject("Gas", tail.Transform).AddComponent(gas);
        new SceneObject("Boost", tail.Transform).AddComponent(boost);
        var glow = new SceneObject("BoostGlow", tail.Transform).AddComponent<Light>();
        glow.Color = Color.Hex("#27D3F5");
        // Dark at first; the light reaches WheelVehicle as nitroLensFlame.
        glow.Intensity = 0f;
        glow.Range = 6f;
        glow.Shadows = false;
        return new Exhaust([gas], [boost], [glow]);
    }

    /// <summary>
    /// The rig: a start gantry over the road whose three lamps light in turn through the film, red, red and green,
    /// while the intro camera circles the held car; the release follows the film's end.
    /// </summary>
    private static void Rig()
    {
        var rig = new SceneObject("IntroRig");
        // With Start at z 14 the gantry stands at z 26. Set this before calling Gantry, which
        // places the posts and beam from the rig's position.
        rig.Transform.Position = Start + new Vector3(0f, 0f, 12f);
        Gantry(rig);
        var lamps = new CurveBinding[3];
        // The lamps come on at 0.2, 0.47 and 0.74 of the film: 0.7 s, about 1.65 s and 2.59 s. The
        // path is relative to the rig and must match the names made in Gantry.
        for (var i = 0; i < 3; i++)
            lamps[i] = Bind(
                "Beam/Lamp" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                AnimatedProperty.Active,
                Lit(Film * (0.2f + 0.27f * i))
            );
        var animator = Animate(rig, Clip("Intro", Film, WrapMode.Once, lamps));
        rig.With<AudioSource>(a => a.Clip = GameSounds.NitroStart);
        var cam = new SceneObject("IntroCamera");
        cam.Transform.Position = Start + new Vector3(9f, 6f, 9f);
        cam.Transform.LookAt(Start);
        cam.With<Camera>(c => (c.FieldOfView, c.Far, c.Depth) = (55f, 3000f, 1f));
        // The empty paths animate the camera object itself. Its yaw keys are worked out to face
        // the car: from (9, 23) in x and z it looks along 225 degrees, from (-7, 18) along about
        // 120, and from (0, 6), straight behind, along 0. X and Y are plain world values and only
        // Z is offset from Start, so moving Start sideways or up means shifting those keys as
        // well.
        var orbit = Clip(
            "Orbit",
            Film,
            WrapMode.Once,
            Bind("", AnimatedProperty.PositionX, Smooth((0f, 9f), (Film * 0.5f, -7f), (Film, 0f))),
            Bind("", AnimatedProperty.PositionY, Smooth((0f, 6f), (Film, 3.2f))),
            Bind(
                "",
                AnimatedProperty.PositionZ,
                Smooth((0f, Start.Z + 9f), (Film * 0.5f, Start.Z + 4f), (Film, Start.Z - 8f))
            ),
            Bind("", AnimatedProperty.EulerX, Smooth((0f, 28f), (Film, 12f))),
            Bind("", AnimatedProperty.EulerY, Smooth((0f, 225f), (Film * 0.5f, 120f), (Film, 0f)))
        );
        Animate(cam, orbit);
        // Comes last because it collects the animator, the audio source and the camera made above.
        rig.With<startAnimCtrl>(s =>
        {
            s.animator = animator;
            s.audioSource = rig.GetComponent<AudioSource>();
            s.animCam = cam;
            s.lastStepdECAY = 50f;
        });
    }

    /// <summary>A flag curve, off until <paramref name="from"/> and on from then to the film's end.</summary>
    private static Curve Lit(float from) => Linear((0f, 0f), (from - 0.001f, 0f), (from, 1f), (Film, 1f));

    /// <summary>Two posts and a beam across the road, with three lamps, dark until the film lights them.</summary>
    private static void Gantry(SceneObject rig)
    {
        var steel = WorkshopParts.Paint("gantry", "#2C3A57", 0.5f);
        foreach (var x in (ReadOnlySpan<float>)[-9f, 9f])
            WorkshopParts.Block(
                "Post",
                rig.Transform,
                rig.Transform.Position + new Vector3(x, 3f, 0f),
                new(0.5f, 6f, 0.5f),
                steel
            );
        var beam = new SceneObject("Beam", rig.Transform);
        beam.Transform.Position = rig.Transform.Position + new Vector3(0f, 6f, 0f);
        // 18.5 m is the 18 m between post centres plus half a post at each end, which makes the
        // beam flush with their outer faces.
        beam.With<MeshRenderer>(r =>
            (r.Mesh, r.Materials) = (Engine.Graphics.Shapes.Box(new(18.5f, 1.2f, 0.6f)), [steel])
        );
        for (var i = 0; i < 3; i++)
        {
            var colour = i < 2 ? Color.Hex("#FF4757") : Color.Hex("#3DDC84");
            var lamp = new SceneObject(
                "Lamp" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                beam.Transform
            );
            // Gives x of -2.2, 0 and 2.2. The beam's near face is at z -0.3, so the lamps show on
            // the side facing the car.
            lamp.Transform.LocalPosition = new Vector3((i - 1) * 2.2f, 0f, -0.35f);
            lamp.With<MeshRenderer>(r =>
            {
                r.Mesh = Engine.Graphics.Shapes.Sphere(0.45f);
                r.Materials =
                [
                    new Material("lamp")
                    {
                        BaseColor = colour,
                        Emission = colour,
                        EmissionIntensity = 1.1f,
                    },
                ];
            });
            lamp.With<Light>(l => (l.Color, l.Intensity, l.Range, l.Shadows) = (colour, 2f, 10f, false));
            // The lamp clip animates this same active flag, so sphere and light appear together.
            lamp.SetActive(false);
        }
    }

    /// <summary>
    /// Wraps the clip in a controller with a single state, both named after the clip. Rig keeps the
    /// returned animator for the gantry and ignores the camera's.
    /// </summary>
    private static Animator Animate(SceneObject o, AnimationClip clip)
    {
        var animator = new Animator
        {
            Controller = new AnimatorController(clip.Name) { States = { new AnimatorState(clip.Name, clip) } },
        };
        o.AddComponent(animator);
        return animator;
    }
}
