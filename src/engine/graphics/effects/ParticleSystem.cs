using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>
/// Emits and moves camera-facing particles: a steady rate and timed bursts, random start speed, size and colour,
/// gravity and drag, and size and colour over each particle's life. Smoke, sparks, flames, confetti, nitro.
/// </summary>
public sealed partial class ParticleSystem : Component, IRegistered
{
    public bool PlayOnStart = true;
    public bool Looping = true;

    /// <summary>Seconds of one cycle; bursts repeat each cycle, and a system that does not loop stops after one.</summary>
    public float Duration = 5f;

    /// <summary>Particles a second while playing.</summary>
    public float EmissionRate = 10f;

    /// <summary>Bursts in time order.</summary>
    public ParticleBurst[] Bursts = [];

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime = new(1f, 2f);

    /// <summary>Metres a second at emission.</summary>
    public FloatRange StartSpeed = new(1f, 2f);

    /// <summary>Metres across at emission.</summary>
    public FloatRange StartSize = new(0.3f, 0.5f);

    /// <summary>Radians a second of roll.</summary>
    public FloatRange StartSpin = 0f;

    /// <summary>Each particle starts with a colour picked between these two.</summary>
    public Color StartColor = Color.White;

    public Color StartColorAlt = Color.White;

    /// <summary>World acceleration in metres a second squared, such as (0, −9.81, 0) for sparks or up for smoke.</summary>
    public Vector3 Gravity;

    /// <summary>Share of speed lost a second.</summary>
    public float Drag;

    /// <summary>Size multiplier by age 0..1; null keeps the start size.</summary>
    public Curve? SizeOverLife;

    /// <summary>Colour multiplier by age 0..1; null keeps the start colour.</summary>
    public Gradient? ColorOverLife;

    public SimulationSpace Space = SimulationSpace.World;
    public EmitterShape Shape = EmitterShape.Cone;

    /// <summary>Metres: the radius of the emitting disc or sphere.</summary>
    public float Radius = 0.1f;

    /// <summary>Degrees from the forward that a cone spreads.</summary>
    public float ConeAngle = 25f;

    /// <summary>The billboard's image; null for a soft round puff.</summary>
    public Texture? Texture;

    public BlendMode Blend = BlendMode.Alpha;

    public int MaxParticles = 500;

    /// <summary>Fixes its chance for repeatable effects and tests; 0 takes a seed from the looks stream.</summary>
    public int Seed;

    private ParticleSystem? owner;
    private Particle[] particles = [];
    private int count;
    private Chance? chance;
    private float cycleTime;
    private float emitDebt;
    private bool playing;

    int IRegistered.RegistrySlot { get; set; } = -1;

    /// <summary>Live particles over every system, held within the quality's particle budget.</summary>
    public static int TotalAlive { get; private set; }

    public int ParticleCount => owner == this ? count : 0;

    public bool IsPlaying => playing;

    /// <summary>The live particles, in the system's space.</summary>
    public ReadOnlySpan<Particle> Particles => owner == this ? particles.AsSpan(0, count) : [];

    /// <summary>Local to world for local simulation, else the identity.</summary>
    public Matrix4x4 SimulationMatrix => Space == SimulationSpace.Local ? Transform.WorldMatrix : Matrix4x4.Identity;

    public void Play()
    {
        playing = true;
        cycleTime = 0f;
        emitDebt = 0f;
        firedBursts = 0;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear)
            Clear();
    }

    public void Clear()
    {
        if (owner == this)
            TotalAlive -= count;
        count = 0;
    }

    protected override void OnEnable()
    {
        Scenery.Particles.Add(this);
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable()
    {
        Scenery.Particles.Remove(this);
        Clear();
        playing = false;
    }

    protected override void OnFrame() => Simulate(Clock.DeltaTime);

    /// <summary>Runs after a scene is torn down, so the budget does not count particles of systems that are gone.</summary>
    internal static void ResetBudget() => TotalAlive = 0;
}
