/*
 * Hangs what leans with the body under one chassis object, so that turning this object carries
 * body, lamps, exhausts, siren and neon together. Chassis places the body and lamps itself, then
 * hands over to Exhausts, Siren and Neon, which add their own children under it. Positions come
 * from the record's BodyShape, in the chassis's own space. What starts off is held so by zero
 * light intensity, an inactive object or a particle system that does not play on start, and waits
 * for other code to turn it up.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Model;

public static partial class CarModel
{
    private static readonly Color Amber = new(1f, 0.55f, 0.1f);

    /// <summary>The chassis and what leans with it: body, lamps and their lights, exhausts, siren, turbo, neon, effects.</summary>
    private static void Chassis(SceneObject root, CarRecord car, CarMeshes m)
    {
        var look = car.Look;
        var s = m.Shape;
        var chassis = Child(root, CarParts.Chassis);
        // Paint and accent are new materials for this build, while glass, trim, chrome and housing
        // are the shared ones. The far mesh is drawn with this same array, so both meshes must
        // keep their parts in BodySlot order.
        CarDetail.Thinned(
            Renderer(Child(chassis, CarParts.Body), m.Body, CarMaterials.Body(look.Paint, look.Accent)),
            m.FarBody
        );

        var lights = Child(chassis, CarParts.Lights);
        Renderer(Child(lights, CarParts.HeadLamps), m.HeadLamps, CarMaterials.HeadLamp).CastShadows = false;
        // Braking raises the tail lamps' glow, so they get a copy; on the shared material one
        // car's braking would light up the others. The head lamps keep the shared one.
        Renderer(Child(lights, CarParts.TailLamps), m.TailLamps, CarMaterials.TailLamp.Copy()).CastShadows = false;
        var head = LampLayout.HeadCentres(s);
        var tail = LampLayout.TailCentres(s);
        var beam = new Color(1f, 0.96f, 0.88f);
        // Braking turns the brake lights fully up: a soft red, so that it warms the tail without flooding what is near.
        var brake = new Color(0.55f, 0.04f, 0.03f);
        // One reverse light serves both sides: it sits on the centre line, 8 cm below the tail
        // lamps and level with them along the car.
        var reverse = new Vector3(0, tail[0].Y - 0.08f, tail[0].Z);
        foreach (
            var (name, at, type, color, range, ahead) in (ReadOnlySpan<(
                string,
                Vector3,
                LightType,
                Color,
                float,
                bool
            )>)
                [
                    (CarParts.HeadLightRight, head[0], LightType.Spot, beam, 40f, true),
                    (CarParts.HeadLightLeft, head[1], LightType.Spot, beam, 40f, true),
                    (CarParts.BrakeLightRight, tail[0], LightType.Point, brake, 2.5f, false),
                    (CarParts.BrakeLightLeft, tail[1], LightType.Point, brake, 2.5f, false),
                    (CarParts.ReverseLight, reverse, LightType.Point, Color.White, 5f, false),
                ]
        )
            Lamp(lights, name, at, type, color, range, ahead);
        // The order must match CarParts.Indicators: front left, front right, rear left, rear
        // right, and the test i < 2 below relies on the front pair coming first. The front corners
        // move 6 cm outwards from the head lamps, so a left lamp at x = -0.60 gives an indicator
        // at -0.66.
        Vector3[] corners = [head[1] - Vector3.UnitX * 0.06f, head[0] + Vector3.UnitX * 0.06f, tail[1], tail[0]];
        for (var i = 0; i < 4; i++)
            Lamp(
                lights,
                CarParts.Indicators[i],
                corners[i] with
                {
                    Y = corners[i].Y - 0.07f,
                },
                LightType.Point,
                Amber,
                3f,
                i < 2
            );

        Exhausts(chassis, s);
        Siren(chassis, car, m);
        var turbo = Child(chassis, CarParts.Turbo);
        var blower = Child(turbo, CarParts.Blower, active: false);
        Renderer(blower, m.Blower, CarMaterials.Trim, CarMaterials.Chrome);
        Neon(chassis, s);
        var effects = Child(chassis, CarParts.Effects);
        // Effects other than the shield start above the middle of the bonnet: with the cowl at z =
        // 0.8 and the nose at 2.0, that is z = 1.4. The shield is centred on the car at half its
        // height.
        var engine = new Vector3(0, look.BonnetHeight + 0.1f, (s.CowlZ + s.Nose) / 2f);
        foreach (var name in CarParts.EffectAnchors)
            Child(effects, name, name == "Shield" ? new Vector3(0, look.Height / 2f, 0) : engine, active: false);
    }

    /// <summary>A light, off until the car's light logic turns it up, facing ahead or back.</summary>
    private static void Lamp(
        SceneObject parent,
        string name,
        Vector3 at,
        LightType type,
        Color color,
        float range,
        bool forward
    )
    {
        // Lights that face back are turned half round, and a forward spot is pitched by 6 degrees.
        // A forward point light, such as a front indicator, keeps its rotation, since it shines in
        // all directions.
        var o = Child(parent, name, at);
        if (!forward)
            o.Transform.LocalRotation = Vectors.Euler(0, 180, 0);
        else if (type == LightType.Spot)
            o.Transform.LocalRotation = Vectors.Euler(6, 0, 0);
        o.With<Light>(l =>
        {
            l.Type = type;
            l.Color = color;
            l.Intensity = 0f;
            l.Range = range;
            l.SpotAngle = 70f;
            l.Shadows = false;
        });
    }

    /// <summary>Each exhaust tip's smoke and flame, facing back out of the pipe, with the flame's light.</summary>
    private static void Exhausts(SceneObject chassis, BodyShape s)
    {
        var group = Child(chassis, CarParts.Exhausts);
        var tips = ExhaustLayout.Tips(s);
        for (var i = 0; i < tips.Length; i++)
        {
            // Part names count from 1, so tips[0] becomes Exhaust(1).
            var tip = Child(group, CarParts.Exhaust(i + 1), tips[i]);
            // Smoke, flame and flame light inherit this half turn, so their local +z points out
            // behind the car: the light's offset of 0.2 puts it 20 cm behind the tip.
            tip.Transform.LocalRotation = Vectors.Euler(0, 180, 0);
            Child(tip, CarParts.Smoke)
                .With<ParticleSystem>(p =>
                {
                    p.PlayOnStart = false;
                    p.EmissionRate = 5f;
                    p.Lifetime = new(0.6f, 1.2f);
                    p.StartSpeed = new(0.5f, 1f);
                    p.StartSize = new(0.12f, 0.25f);
                    p.StartColor = new Color(0.55f, 0.56f, 0.58f, 0.35f);
                    p.Gravity = new(0, 0.4f, 0);
                    p.ConeAngle = 12f;
                    p.Radius = 0.03f;
                    // At 5 particles a second living up to 1.2 s, about 6 are alive at once; the
                    // cap is reached only if the rate is raised past 50.
                    p.MaxParticles = 60;
                });
            var flame = Child(tip, CarParts.Flame);
            flame.With<ParticleSystem>(p =>
            {
                p.PlayOnStart = false;
                p.EmissionRate = 60f;
                p.Lifetime = new(0.06f, 0.14f);
                p.StartSpeed = new(3f, 5f);
                p.StartSize = new(0.1f, 0.2f);
                p.StartColor = new Color(1f, 0.45f, 0.12f);
                p.StartColorAlt = new Color(0.35f, 0.55f, 1f);
                p.Blend = BlendMode.Additive;
                p.ConeAngle = 6f;
                p.Radius = 0.02f;
                // At 60 a second for up to 0.14 s, about 8 flame particles are alive at once, well
                // under this cap.
                p.MaxParticles = 40;
            });
            Child(flame, CarParts.FlameLight, new(0, 0, 0.2f))
                .With<Light>(l =>
                {
                    l.Color = new Color(1f, 0.5f, 0.15f);
                    l.Intensity = 0f;
                    l.Range = 3f;
                    l.Shadows = false;
                });
        }
    }

    /// <summary>The siren bar, shown on a police car and otherwise off until police-man mode lights it.</summary>
    private static void Siren(SceneObject chassis, CarRecord car, CarMeshes m)
    {
        // The siren is built for every car, so police-man mode only has to activate it; while it
        // is inactive its lenses and lights are hidden with it.
        var siren = Child(chassis, CarParts.Siren, active: car.Look.Has(CarExtras.LightBar));
        Renderer(siren, m.SirenBar, CarMaterials.Trim);
        var (z, y, half) = BodyMesh.LightBar(m.Shape);
        foreach (
            var (name, mesh, color, x) in (ReadOnlySpan<(string, Mesh, Color, float)>)
                [
                    (CarParts.SirenRed, m.SirenRed, new Color(1f, 0.1f, 0.1f), -half / 2f),
                    (CarParts.SirenBlue, m.SirenBlue, new Color(0.15f, 0.35f, 1f), half / 2f),
                ]
        )
        {
            // The lens objects stay at the siren's origin, so their meshes must carry their own
            // offset; only the lights are placed here, each in the middle of its half of the bar.
            // With half = 0.5, red is at x = -0.25 and blue at 0.25.
            var lens = Child(siren, name);
            Renderer(lens, mesh, CarMaterials.Glow(color, 2.2f, name)).CastShadows = false;
            Child(lens, name + " Light", new(x, y + 0.1f, z))
                .With<Light>(l =>
                {
                    l.Color = color;
                    // Unlike the chassis's other lights this one is not zero, so it shines as soon
                    // as the siren is active.
                    l.Intensity = 0.4f;
                    l.Range = 5f;
                    l.Shadows = false;
                });
        }
    }

    /// <summary>Soft glow under the floor, off until a neon colour is chosen.</summary>
    private static void Neon(SceneObject chassis, BodyShape s)
    {
        var neon = Child(chassis, CarParts.Neon, new(0, s.Look.Clearance, 0), active: false);
        // A quarter turn about x swings the emission cone from along the car to vertical.
        neon.Transform.LocalRotation = Vectors.Euler(90, 0, 0);
        neon.With<ParticleSystem>(p =>
        {
            p.EmissionRate = 24f;
            p.Lifetime = new(0.6f, 1f);
            p.StartSpeed = new(0.05f, 0.2f);
            p.StartSize = new(1.2f, 1.8f);
            p.StartColor = new Color(0.15f, 0.85f, 1f, 0.2f);
            // A car 1.8 m wide gets a radius of 0.63 m, so the particles start within the body's
            // width.
            p.Radius = s.Look.Width * 0.35f;
            p.ConeAngle = 80f;
            p.Blend = BlendMode.Additive;
            // Local space carries the glow along with the car; in world space it would be left
            // behind as a trail.
            p.Space = SimulationSpace.Local;
            p.MaxParticles = 40;
        });
    }
}
