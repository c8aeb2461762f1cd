using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rampline.Desktop.Window;
using Rampline.Engine.Audio;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Raylib_cs;

namespace Rampline.Desktop.Audio;

/// <summary>The sound card: the game's mixer as a 44.1 kHz stereo float stream that the card's own thread pulls.</summary>
/// <remarks>
/// With no sound card, or once the card stops asking for sound, the mixer advances with the game clock, so
/// playback, loops and one-shots go on silently. One device to a process: the card's callback is a plain native
/// function.
/// </remarks>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// The stream's volume that undoes the device's pan law at centre, which plays a centred stream at 0.6875
    /// (−3.25 dB). The limiter's ceiling times both is still 0.98.
    /// </summary>
    private const float CentreMakeUp = 1f / 0.6875f;

    private static Mixer? feeding;
    private static long pulled;
    private static int failures;

    private readonly PullWatch watch;
    private AudioStream stream;
    private bool opened;
    private bool streaming;
    private bool disposed;

    private AudioDevice(Mixer mixer)
    {
        Mixer = mixer;
        watch = new PullWatch(mixer);
    }

    /// <summary>The game's mixer, which this device plays.</summary>
    public Mixer Mixer { get; }

    /// <summary>True while a sound card plays the mix.</summary>
    public bool HasSound => streaming && Mixer.DevicePulls;

    /// <summary>
    /// Makes the game's mixer, adds it to the runtime and opens the default sound card; with none, logs one line
    /// and the game plays on silently.
    /// </summary>
    public static AudioDevice Open(int sampleRate = 44100)
    {
        var mixer = new Mixer(sampleRate);
        Runtime.AddSystem(mixer);
        var device = new AudioDevice(mixer);
        device.Start();
        return device;
    }

    /// <summary>Once a frame with the frame's unscaled seconds: hands the mix to the game clock while the card is quiet.</summary>
    public void Tick(float unscaledSeconds)
    {
        if (streaming)
            watch.Update(Interlocked.Read(ref pulled), unscaledSeconds);
    }

    /// <summary>Closes the card and takes the mixer out of the runtime; the card's thread is stopped, not waited on.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Volatile.Write(ref feeding, null);
        if (streaming)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            streaming = false;
        }
        if (opened)
            Raylib.CloseAudioDevice();
        opened = false;
        Mixer.DevicePulls = false;
        Runtime.RemoveSystem(Mixer);
    }

    private void Start()
    {
        // Opened before or after the window, the native library's own lines go through the game's log.
        NativeLog.Install();
        AlsaQuiet.Install();
        Raylib.InitAudioDevice();
        // A device that failed to open is not to be closed either.
        opened = Raylib.IsAudioDeviceReady();
        if (!opened)
        {
            Log.Info("No sound device; playing silently.");
            return;
        }
        stream = Raylib.LoadAudioStream((uint)Mixer.SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Log.Warning("The sound device would not take a stream; playing silently.");
            return;
        }
        Volatile.Write(ref feeding, Mixer);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, CentreMakeUp);
        watch.Begin(Interlocked.Read(ref pulled));
        Raylib.PlayAudioStream(stream);
        streaming = true;
        Log.Info($"Sound device open at {Mixer.SampleRate} Hz.");
    }

    /// <summary>The card's thread asks for frames of interleaved stereo floats.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            if (Volatile.Read(ref feeding) is { } m)
                m.Mix(output);
            else
                output.Clear();
            Interlocked.Add(ref pulled, frames);
        }
        catch (Exception e)
        {
            // An exception must not cross into native code; play silence and say so, once.
            output.Clear();
            if (Interlocked.Increment(ref failures) == 1)
                Log.Exception("Mixing for the sound device", e);
        }
    }
}
