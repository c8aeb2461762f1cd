/*
 * Builds the smoke, fire and explosion of a computer car as three particle objects under one
 * holder. Build places the holder and passes each effect's settings to Effect, which creates the
 * object and switches it off. The returned record hands the three objects to the caller, so that
 * each can be switched on by itself.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Computer;

/// <summary>A computer car's damage effects over its bonnet, all off until its health calls for them.</summary>
internal sealed record CarEffects(SceneObject Smoke, SceneObject Fire, SceneObject Explosion)
{
    /// <summary>
    /// Both distances are in the car's own space: ComputerCars passes 0.3 of the length, so a 4.2 m
    /// car has its effects 1.26 m ahead of its middle, at bonnet height.
    /// </summary>
    public static CarEffects Build(SceneObject car, float bonnetZ, float bonnetY)
    {
        var holder = new SceneObject("Damage", car.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, bonnetY, bonnetZ);
        var smoke = Effect(
            holder,
            "Smoke",
            p =>
            {
                p.EmissionRate = 1f;
                p.Lifetime = new(1.6f, 2.4f);
                p.StartSpeed = new(1f, 2f);
                p.StartSize = new(0.9f, 1.6f);
                p.StartColor = new Color(0.32f, 0.32f, 0.34f, 0.55f);
                p.StartColorAlt = new Color(0.45f, 0.45f, 0.47f, 0.45f);
                // The pull points upwards, so the smoke climbs instead of falling.
                p.Gravity = new(0f, 1.2f, 0f);
                p.ConeAngle = 20f;
                p.Radius = 0.3f;
                p.MaxParticles = 30;
            }
        );
        var fire = Effect(
            holder,
            "Fire",
            p =>
            {
                // At 40 a second, living 0.5 s at most, about 20 flames exist at once, well within
                // the cap of 40.
                p.EmissionRate = 40f;
                p.Lifetime = new(0.25f, 0.5f);
                p.StartSpeed = new(1.5f, 3f);
                p.StartSize = new(0.35f, 0.7f);
                p.StartColor = new Color(1f, 0.55f, 0.15f);
                p.StartColorAlt = new Color(1f, 0.25f, 0.05f);
                p.Blend = BlendMode.Additive;
                p.ConeAngle = 15f;
                p.Radius = 0.35f;
                p.MaxParticles = 40;
            }
        );
        var explosion = Effect(
            holder,
            "Explosion",
            p =>
            {
                // One burst at the start supplies all the particles, since the steady rate is
                // zero. The cap must stay at least the burst's 60, or part of it would be lost.
                p.Looping = false;
                p.Duration = 0.5f;
                p.EmissionRate = 0f;
                p.Bursts = [new ParticleBurst(0f, 60)];
                p.Lifetime = new(0.5f, 1.1f);
                p.StartSpeed = new(4f, 9f);
                p.StartSize = new(0.8f, 1.8f);
                p.StartColor = new Color(1f, 0.7f, 0.2f);
                p.StartColorAlt = new Color(0.35f, 0.3f, 0.28f, 0.8f);
                p.Blend = BlendMode.Additive;
                p.ConeAngle = 80f;
                p.Radius = 0.6f;
                p.MaxParticles = 60;
            }
        );
        return new CarEffects(smoke, fire, explosion);
    }

    private static SceneObject Effect(SceneObject holder, string name, Action<ParticleSystem> setup)
    {
        // The settings are applied before the object is switched off, so it is ready to play once
        // activated.
        var o = new SceneObject(name, holder.Transform).With<ParticleSystem>(setup);
        o.SetActive(false);
        return o;
    }
}
