/*
 * Steps a particle system through time, keeping its live particles packed in the first `count`
 * slots of one array. Simulate ages what is already alive, then emits from the steady rate and the
 * bursts, so a new particle first moves on the next step. Emit can also be called on its own,
 * playing or not. Additions and removals change `count` and the shared TotalAlive together, since
 * the budget is measured against that total.
 */
using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Index of the next burst to fire; Play and each new cycle set it back to 0.
    /// </summary>
    private int firedBursts;

    /// <summary>Advances the system by <paramref name="dt"/> seconds: emits, moves, ages and removes particles.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f)
            return;
        EnsureOwnBuffers();
        // Runs before the playing check so that a stopped system's particles still finish their
        // lives.
        Age(dt);
        if (!playing)
            return;
        cycleTime += dt;
        emitDebt += EmissionRate * dt;
        // The fraction carries over: 10 a second at 0.02 s adds 0.2 a step, about one particle
        // every fifth step. Particles that find no room are dropped, not owed.
        var whole = (int)emitDebt;
        emitDebt -= whole;
        Emit(whole);
        FireBursts();
        if (cycleTime >= Duration && Duration > 0f)
        {
            if (!Looping)
            {
                playing = false;
                return;
            }
            // Subtracting keeps the overshoot: with a Duration of 5, a time of 5.02 becomes 0.02,
            // and a burst at time 0 fires within this same step.
            cycleTime -= Duration;
            firedBursts = 0;
            FireBursts();
        }
    }

    /// <summary>Releases particles at once, as many as the system's room and the global budget allow.</summary>
    public void Emit(int howMany)
    {
        EnsureOwnBuffers();
        // Goes negative if the budget drops below what is alive; the check below then emits
        // nothing.
        var budget = Quality.Settings.ParticleBudget - TotalAlive;
        howMany = Math.Min(howMany, Math.Min(MaxParticles - count, budget));
        if (howMany <= 0)
            return;
        chance ??= new Chance(Seed != 0 ? Seed : Chance.Looks.Range(1, int.MaxValue));
        var local = Space == SimulationSpace.Local;
        var rotation = Transform.Rotation;
        var origin = Transform.Position;
        for (var i = 0; i < howMany; i++)
        {
            var (position, direction) = StartPoint(chance);
            // Local particles stay in emitter space and follow the object; world ones are placed
            // here once and no longer follow it.
            if (!local)
            {
                position = origin + Vector3.Transform(position, rotation);
                direction = Vector3.Transform(direction, rotation);
            }
            var size = StartSize.Pick(chance);
            var colour = Color.Lerp(StartColor, StartColorAlt, chance.Value);
            particles[count++] = new Particle
            {
                Position = position,
                Velocity = direction * StartSpeed.Pick(chance),
                Lifetime = MathF.Max(1e-3f, Lifetime.Pick(chance)),
                StartSize = size,
                Size = size,
                StartColor = colour,
                Color = colour,
                Rotation = chance.Range(0f, MathF.Tau),
                Spin = StartSpin.Pick(chance),
            };
        }
        TotalAlive += howMany;
    }

    /// <summary>Fires the bursts (in time order) that this cycle has reached.</summary>
    private void FireBursts()
    {
        while (firedBursts < Bursts.Length && Bursts[firedBursts].Time <= cycleTime)
            Emit(Bursts[firedBursts++].Count);
    }

    private void Age(float dt)
    {
        var gravity =
            Space == SimulationSpace.Local
                ? Vector3.Transform(Gravity, Quaternion.Inverse(Transform.Rotation))
                : Gravity;
        // Clamped so that strong drag or a long step stops a particle instead of reversing it;
        // Drag 2 over 0.1 s keeps 0.8 of the velocity.
        var keep = MathF.Max(0f, 1f - Drag * dt);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and `i` stays put so that it is aged this
                // step too. Order is not preserved.
                particles[i] = particles[--count];
                TotalAlive--;
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            var life = p.Age / p.Lifetime;
            p.Size = p.StartSize * (SizeOverLife?.Evaluate(life) ?? 1f);
            p.Color = ColorOverLife is null ? p.StartColor : p.StartColor * ColorOverLife.Evaluate(life);
            i++;
        }
    }

    /// <summary>A start point and unit direction in the emitter's own space.</summary>
    private (Vector3, Vector3) StartPoint(Chance c)
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var d = Vectors.NormalizedOrZero(c.InsideUnitSphere());
                if (d == Vector3.Zero)
                    d = Vector3.UnitY;
                return (d * Radius * c.Value, d);
            case EmitterShape.Point:
                return (Vector3.Zero, Vector3.UnitZ);
            default:
                var angle = c.Range(0f, MathF.Tau);
                // Area grows with the radius squared, so the root spreads starts evenly over the
                // disc: 0.25 gives half the radius.
                var r = Radius * MathF.Sqrt(c.Value);
                var spread = MathF.Tan(Mathx.Clamp(ConeAngle, 0f, 89f) * Mathx.Deg2Rad) * MathF.Sqrt(c.Value);
                // Shares the start point's angle, so particles lean outward from the axis.
                var dir = Vector3.Normalize(new Vector3(MathF.Cos(angle) * spread, MathF.Sin(angle) * spread, 1f));
                return (new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0f), dir);
        }
    }

    /// <summary>A copied system arrives sharing its original's buffer; it takes its own before writing.</summary>
    private void EnsureOwnBuffers()
    {
        // Also true before first use, when `owner` is null.
        var copied = owner != this;
        if (!copied && particles.Length == Math.Max(1, MaxParticles))
            return;
        var fresh = new Particle[Math.Max(1, MaxParticles)];
        if (copied)
        {
            // TotalAlive is left alone, because the copied count belongs to the original's
            // particles.
            count = 0;
            chance = null;
        }
        else if (count > fresh.Length)
        {
            TotalAlive -= count - fresh.Length;
            count = fresh.Length;
        }
        particles.AsSpan(0, count).CopyTo(fresh);
        particles = fresh;
        owner = this;
    }
}
