using Rampline.Engine.Scenes;

namespace Rampline.Engine.Audio;

/// <summary>The engine's mixer: gathers the playing sources once a frame and mixes them into stereo float frames.</summary>
/// <remarks>
/// A sound card's thread pulls blocks through <see cref="Mix"/>; with none, each frame advances the mix by the
/// unscaled frame time, so playback, loops and one-shots run on and the level can be measured. One mixer to a
/// game: the newest one made is <see cref="Current"/> and is the one that plays.
/// </remarks>
public sealed partial class Mixer : EngineSystem
{
    /// <summary>Frames mixed at a time; gains glide per frame, filters are retuned per chunk.</summary>
    internal const int Chunk = 64;

    /// <summary>The most samples <see cref="AudioSource.GetOutputData"/> returns.</summary>
    public const int MaxSourceOutput = 1024;

    /// <summary>The most samples <see cref="AudioListener.GetOutputData"/> returns.</summary>
    public const int MaxListenerOutput = 16384;

    private readonly Lock gate = new();
    private readonly Lock mixing = new();
    private readonly Glides glides;
    private readonly MasterBus master;
    private readonly float[] chunkLeft = new float[Chunk];
    private readonly float[] chunkRight = new float[Chunk];
    private readonly float[] advanceBuffer = new float[2048 * 2];
    private double advanceDebt;
    private volatile bool devicePulls;
    private bool heard = true;

    public Mixer(int sampleRate = 44100, int voices = 64)
    {
        if (sampleRate is < 8000 or > 192000)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Expected 8000..192000 Hz.");
        if (voices is < 1 or > 1024)
            throw new ArgumentOutOfRangeException(nameof(voices), voices, "Expected 1..1024 voices.");
        SampleRate = sampleRate;
        glides = new Glides(sampleRate);
        master = new MasterBus(sampleRate);
        slots = new VoiceSlot[voices];
        states = new VoiceState[voices];
        rings = new SampleRing[voices];
        for (var i = 0; i < voices; i++)
        {
            slots[i] = new VoiceSlot();
            states[i] = new VoiceState(sampleRate);
            rings[i] = new SampleRing(MaxSourceOutput * 2);
        }
        staged = new VoiceParams[voices];
        published = new VoiceParams[voices];
        rendering = new VoiceParams[voices];
        statuses = new VoiceStatus[voices];
        statusView = new VoiceStatus[voices];
        history = new SampleRing(Math.Max(sampleRate, MaxListenerOutput) + Chunk);
        Current = this;
    }

    /// <summary>The mixer that plays: the newest one made.</summary>
    public static Mixer? Current { get; private set; }

    /// <summary>Output frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>Voices that can sound at once; beyond that, the least important sound gives way.</summary>
    public int VoiceCount => slots.Length;

    /// <summary>Set by a sound device that pulls blocks on its own thread; while false, frames advance the mix.</summary>
    public bool DevicePulls
    {
        get => devicePulls;
        set => devicePulls = value;
    }

    /// <summary>
    /// False where no one can hear the mix (a run with no sound card and no one reading the output): frames then
    /// move every voice on, loops, one-shots' ends and positions included, without making its sound, and the
    /// output reads as silence. True by default; a sound card always gets the full mix.
    /// </summary>
    public bool Heard
    {
        get => heard;
        set
        {
            if (value == heard)
                return;
            lock (mixing)
            {
                heard = value;
                // What was mixed before is not what plays now.
                history.Clear();
                foreach (var ring in rings)
                    ring.Clear();
            }
        }
    }

    /// <summary>After the components and other systems, so listeners and sources have moved for this frame.</summary>
    public override int Order => 100;

    public override void OnRuntimeStart() => Reset();

    public override void LateFrame()
    {
        if (Current != this)
            return;
        Publish();
        if (!DevicePulls)
            Advance(Clock.UnscaledDeltaTime);
        Collect();
    }

    /// <summary>Mixes and discards the frames of the given seconds, as a sound card would have played them.</summary>
    public void Advance(float seconds)
    {
        if (!(seconds > 0f))
            return;
        advanceDebt += (double)seconds * SampleRate;
        var frames = (long)advanceDebt;
        advanceDebt -= frames;
        if (!heard)
        {
            SkipUnheard((int)Math.Min(frames, int.MaxValue));
            return;
        }
        while (frames > 0)
        {
            var n = (int)Math.Min(frames, advanceBuffer.Length / 2);
            Mix(advanceBuffer.AsSpan(0, n * 2));
            frames -= n;
        }
    }
}
