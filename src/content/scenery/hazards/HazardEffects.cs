/*
 * Builds the particle and light effects that the hazards hang on their models. A blast is one
 * parent object holding three one-burst particle systems and a light, so showing or hiding that
 * parent governs them together. Sparks, trails and glows emit at a steady rate instead and keep
 * going while shown. The one-burst systems all get their timing and particle cap from Once, and
 * the fire and smoke of blasts and trails share the same fade gradients. Blasts come back active,
 * so a caller that wants one to wait must hide it and show it later.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Hazards;
using static Rampline.Content.Scenery.Hazards.HazardParts;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>
/// The hazards' effects, each a child that plays when it is shown: fireballs with smoke and a flash of light,
/// sparks, flame trails and glows.
/// </summary>
internal static class HazardEffects
{
    /// <summary>
    /// Keys run over a particle's life from 0 to 1. Alpha reaches 0 at the last key, so flames fade
    /// out rather than vanish abruptly.
    /// </summary>
    private static readonly Gradient FireFade = new(
        (0f, new Color(1f, 0.95f, 0.6f, 1f)),
        (0.25f, new Color(1f, 0.55f, 0.15f, 0.95f)),
        (0.6f, new Color(0.8f, 0.2f, 0.05f, 0.6f)),
        (1f, new Color(0.2f, 0.05f, 0.02f, 0f))
    );

    /// <summary>
    /// Smoke starts fully transparent and is thickest at 0.15 of its life: a puff living 2 s peaks
    /// after 0.3 s, letting the fire show first.
    /// </summary>
    private static readonly Gradient SmokeFade = new(
        (0f, new Color(0.35f, 0.33f, 0.32f, 0f)),
        (0.15f, new Color(0.3f, 0.28f, 0.27f, 0.75f)),
        (1f, new Color(0.5f, 0.5f, 0.52f, 0f))
    );

    private static readonly Curve Swell = new(new CurveKey(0f, 0.4f), new CurveKey(0.3f, 1f), new CurveKey(1f, 1.4f));

    /// <summary>
    /// A fireball <paramref name="size"/> metres across with a column of smoke, flying bits and a flash of light,
    /// on a child at <paramref name="at"/> that fires each time it is shown.
    /// </summary>
    public static SceneObject Blast(SceneObject parent, string name, Vector3 at, float size, int seed)
    {
        var blast = Child(parent, name, at);
        // A turn of -90 degrees about x points the child's forward straight up, which is what aims
        // the cones of smoke and bits below.
        Child(blast, "Fire", euler: new Vector3(-90f, 0f, 0f))
            .With<ParticleSystem>(p =>
            {
                p.Texture = ParticleTextures.SoftRound;
                // The count grows with size on top of a fixed 10, and the cast drops the fraction:
                // size 5 gives 22.5, cut to 22, so 32 particles; size 1.4 gives 6 + 10 = 16.
                Once(p, 1.2f, (int)(18 * size / 4f) + 10);
                p.Lifetime = new(0.5f, 1f);
                p.StartSpeed = new(size * 1.2f, size * 2.6f);
                p.StartSize = new(size * 0.35f, size * 0.7f);
                p.Shape = EmitterShape.Sphere;
                p.Drag = 3f;
                p.Gravity = new Vector3(0f, 2f, 0f);
                p.ColorOverLife = FireFade;
                p.SizeOverLife = Swell;
                p.Blend = BlendMode.Additive;
                // Each layer takes its own seed: this one, then one and two above it. Staged
                // blasts seeded one apart share numbers, but never within the same layer.
                p.Seed = seed;
            });
        Child(blast, "Smoke", euler: new Vector3(-90f, 0f, 0f))
            .With<ParticleSystem>(p =>
            {
                p.Texture = ParticleTextures.SoftRound;
                Once(p, 3.5f, (int)(10 * size / 4f) + 8);
                p.Lifetime = new(1.8f, 3.2f);
                p.StartSpeed = new(size * 0.5f, size * 1.2f);
                p.StartSize = new(size * 0.4f, size * 0.8f);
                p.ConeAngle = 35f;
                p.Radius = size * 0.2f;
                p.Drag = 1.2f;
                // Upward gravity makes the smoke climb into a column, while the bits below get a
                // downward pull and arc back to the ground.
                p.Gravity = new Vector3(0f, 3f, 0f);
                p.ColorOverLife = SmokeFade;
                p.SizeOverLife = Swell;
                p.Seed = seed + 1;
            });
        Child(blast, "Bits", euler: new Vector3(-90f, 0f, 0f))
            .With<ParticleSystem>(p =>
            {
                p.Texture = ParticleTextures.SoftRound;
                // Count and particle size stay fixed whatever the blast's size; only the speed
                // scales, so larger blasts throw the same bits further.
                Once(p, 1.6f, 24);
                p.Lifetime = new(0.6f, 1.2f);
                p.StartSpeed = new(size * 2f, size * 4f);
                p.StartSize = new(0.12f, 0.25f);
                p.ConeAngle = 60f;
                p.Gravity = new Vector3(0f, -14f, 0f);
                p.StartColor = new Color(1f, 0.8f, 0.35f);
                p.StartColorAlt = new Color(1f, 0.45f, 0.1f);
                p.Blend = BlendMode.Additive;
                p.Seed = seed + 2;
            });
        Flash(blast, new Vector3(0f, size * 0.3f, 0f), size);
        return blast;
    }

    /// <summary>A light that flares and dies with a blast: a short loop of the light's own animation.</summary>
    public static void Flash(SceneObject parent, Vector3 at, float size)
    {
        var light = Lamp(parent, "Flash", at, new Color(1f, 0.6f, 0.25f), 6f, size * 6f);
        // The fading component sits on the light's own object, a child of the blast, so it is
        // shown and hidden along with it.
        light.Object.AddComponent<FadingLight>();
    }

    /// <summary>Orange sparks spraying from a point along its forward, for as long as it is shown.</summary>
    public static SceneObject Sparks(SceneObject parent, string name, Vector3 at, Vector3 euler, float rate = 60f) =>
        Child(parent, name, at, euler)
            .With<ParticleSystem>(p =>
            {
                p.Texture = ParticleTextures.SoftRound;
                p.EmissionRate = rate;
                p.Lifetime = new(0.2f, 0.5f);
                p.StartSpeed = new(6f, 11f);
                p.StartSize = new(0.05f, 0.12f);
                p.ConeAngle = 25f;
                p.Gravity = new Vector3(0f, -12f, 0f);
                p.StartColor = new Color(1f, 0.85f, 0.4f);
                p.StartColorAlt = new Color(1f, 0.5f, 0.1f);
                p.Blend = BlendMode.Additive;
                // At the default rate about 60 x 0.5 = 30 sparks are alive at once; the cap starts
                // to bite only above a rate of 240.
                p.MaxParticles = 120;
            });

    /// <summary>Flames and smoke streaming behind a moving thing, left in the world.</summary>
    public static void Trail(SceneObject parent, float size)
    {
        Child(parent, "Flames")
            .With<ParticleSystem>(p =>
            {
                p.Texture = ParticleTextures.SoftRound;
                p.EmissionRate = 70f;
                p.Lifetime = new(0.25f, 0.5f);
                p.StartSpeed = new(0.5f, 1.5f);
                p.StartSize = new(size * 0.8f, size * 1.4f);
                p.Shape = EmitterShape.Sphere;
                p.Radius = size * 0.3f;
                p.ColorOverLife = FireFade;
                p.Blend = BlendMode.Additive;
                p.MaxParticles = 80;
            });
        Child(parent, "SmokeTrail")
            .With<ParticleSystem>(p =>
            {
                p.Texture = ParticleTextures.SoftRound;
                p.EmissionRate = 25f;
                p.Lifetime = new(1.2f, 2f);
                p.StartSpeed = new(0.2f, 0.6f);
                p.StartSize = new(size * 0.8f, size * 1.4f);
                p.Shape = EmitterShape.Sphere;
                p.ColorOverLife = SmokeFade;
                p.SizeOverLife = Swell;
                // 25 puffs a second living up to 2 s make at most about 50 alive, so the cap
                // leaves room to spare. Raising rate or lifetime needs this checked again.
                p.MaxParticles = 80;
            });
    }

    /// <summary>Soft motes rising from around a point: the glow of keys and trophies.</summary>
    public static ParticleSystem Glow(SceneObject parent, Vector3 at, Color color, float radius)
    {
        var o = Child(parent, "Glow", at, new Vector3(-90f, 0f, 0f));
        // Built by hand rather than through With, because the caller gets the particle system
        // itself back. The motes fade in to the given colour by 0.3 of their life, then out to
        // nothing.
        var glow = new ParticleSystem
        {
            Texture = ParticleTextures.SoftRound,
            EmissionRate = 20f,
            Lifetime = new(0.8f, 1.6f),
            StartSpeed = new(0.3f, 0.8f),
            StartSize = new(0.08f, 0.2f),
            ConeAngle = 20f,
            Radius = radius,
            StartColor = color,
            StartColorAlt = Color.White,
            ColorOverLife = new Gradient((0f, color with { A = 0f }), (0.3f, color), (1f, color with { A = 0f })),
            Blend = BlendMode.Additive,
            MaxParticles = 60,
        };
        o.AddComponent(glow);
        return glow;
    }

    /// <summary>One burst of <paramref name="count"/> particles each time the object is shown.</summary>
    internal static void Once(ParticleSystem p, float duration, int count)
    {
        p.Looping = false;
        // Callers pass a duration longer than their longest particle lifetime, such as 3.5 s for
        // smoke living up to 3.2 s.
        p.Duration = duration;
        // With no steady emission, the burst at time 0 is the only source of particles.
        p.EmissionRate = 0f;
        p.Bursts = [new ParticleBurst(0f, count)];
        // The cap follows the count so the whole burst fits, with four to spare.
        p.MaxParticles = count + 4;
    }
}
