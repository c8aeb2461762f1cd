using System.Globalization;
using System.Numerics;
using Rampline.Content.Scenes;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Track;

namespace Rampline.Bench;

/// <summary>
/// `bench sound [DIR]`: renders, headless through the game's own mixer, a car on the proving ground (idle, full
/// throttle through the gears, flat out, nitro, a handbrake skid, a crash into the wall) and each music loop
/// played twice round its seam, writes each as a WAV file in DIR (default "sound-out") and prints for each its
/// peak, the samples at or over full scale, its biggest sample-to-sample jump against its usual one, and its
/// longest stretch of silence.
/// </summary>
public static class SoundBench
{
    private const float Dt = 1f / 60f;

    public static int Run(string? folder)
    {
        folder ??= "sound-out";
        Directory.CreateDirectory(folder);
        var worst = 0;
        foreach (var (name, samples) in Drive())
            worst = Math.Max(worst, Report(folder, name, samples));
        foreach (var (name, clip) in Loops())
            worst = Math.Max(worst, Report(folder, name, PlayLoop(clip)));
        return worst;
    }

    private static (string, AudioClip)[] Loops() =>
        [
            ("music-menu", GameSounds.MenuMusic),
            ("music-race", GameSounds.RaceMusic),
            ("music-result", GameSounds.ResultMusic),
        ];

    /// <summary>The car's phases, each a stretch of the one continuous mix.</summary>
    private static IEnumerable<(string, float[])> Drive()
    {
        Prefs.UseMemory();
        PrefKeys.Sound.Value = 1;
        Runtime.Start(GameScenes.Create(), 1);
        var mixer = new Mixer { DevicePulls = true };
        Runtime.AddSystem(mixer);
        Runtime.LoadNow(ProvingGroundScene.Name);
        var car = Runtime.FindAll<Dravik_CarControllerV3>().First(c => c.Object.ActiveInHierarchy);
        var track = Runtime.FindFirst<Racetrack>()!;
        var driver = new Driver(mixer, car, track);
        var hits = new List<string>();
        Dravik_CarControllerV3.OnDravikPlayerCollision += (_, contact) =>
            hits.Add(Invariant($"{contact.RelativeVelocity.Length():F0} m/s at {Clock.UnscaledTime:F2} s"));
        yield return ("car-idle", driver.Run(4f, gas: false));
        yield return ("car-gears", driver.Run(22f, gas: true, until: () => car.speed > 0.97f * car.maxspeed));
        Console.WriteLine(Invariant($"flat out: {car.speed:F0} km/h of {car.maxspeed:F0}"));
        yield return ("car-top-speed", driver.Run(6f, gas: true));
        yield return ("car-nitro", driver.Run(4f, gas: true, nitro: true));
        yield return ("car-skid", driver.Run(3f, gas: false, handbrake: true, steer: 1f));
        driver.Run(12f, gas: true, until: () => car.speed > 120f);
        Console.WriteLine(Invariant($"into the wall from {car.speed:F0} km/h"));
        var before = hits.Count;
        var crash = driver.Run(10f, gas: true, steer: -1f, until: () => hits.Count > before);
        yield return ("car-crash", [.. crash, .. driver.Run(2.5f, gas: false)]);
        Console.WriteLine($"hits: {string.Join(", ", hits)}");
        Runtime.Shutdown();
    }

    /// <summary>Plays a loop alone through a mixer, twice round, so the seam is heard once in the middle.</summary>
    private static float[] PlayLoop(AudioClip clip)
    {
        var mixer = new Mixer { DevicePulls = true };
        AudioSource? source = null;
        Runtime.Start(
            new SceneTable().Add(
                0,
                "Loop",
                _ =>
                {
                    var host = new SceneObject("Loop");
                    host.AddComponent<AudioListener>();
                    source = host.AddComponent<AudioSource>();
                    source.Clip = clip;
                    source.Loop = true;
                    source.PlayOnEnable = true;
                }
            ),
            1
        );
        Runtime.AddSystem(mixer);
        Runtime.LoadNow("0");
        var output = new List<float>();
        var block = new float[(int)(mixer.SampleRate * Dt) * 2];
        for (var t = 0f; t < 2f * clip.Length; t += Dt)
        {
            Runtime.Tick(Dt);
            mixer.Mix(block);
            output.AddRange(block);
        }
        Runtime.Shutdown();
        return [.. output];
    }

    /// <summary>Presses the player's own keys and pulls the mix a frame at a time.</summary>
    private sealed class Driver(Mixer mixer, Dravik_CarControllerV3 car, Racetrack track)
    {
        private readonly float[] block = new float[2 * (int)(mixer.SampleRate * Dt)];
        private readonly Vector3[] road =
        [
            .. track.Segments.Select(s => Vector3.Transform(s.Position, track.Transform.WorldMatrix)),
        ];

        public float[] Run(
            float seconds,
            bool gas,
            bool nitro = false,
            bool handbrake = false,
            float steer = float.NaN,
            Func<bool>? until = null
        )
        {
            var output = new List<float>();
            for (var t = 0f; t < seconds && until?.Invoke() != true; t += Dt)
            {
                Set(Key.Up, gas);
                Set(Key.N, nitro);
                Set(Key.Space, handbrake);
                var turn = float.IsNaN(steer) ? Follow() : steer;
                Set(Key.Right, turn > 0.05f);
                Set(Key.Left, turn < -0.05f);
                Input.BeginFrame(Dt);
                Runtime.Tick(Dt);
                Input.EndFrame();
                mixer.Mix(block);
                output.AddRange(block);
            }
            foreach (var key in (Key[])[Key.Up, Key.N, Key.Space, Key.Left, Key.Right])
                Set(key, false);
            return [.. output];
        }

        private static void Set(Key key, bool down)
        {
            if (down)
                Input.State.KeyDown(key);
            else
                Input.State.KeyUp(key);
        }

        /// <summary>Which way to steer for the road 40 m ahead: positive right.</summary>
        private float Follow()
        {
            var at = car.Transform.Position;
            var nearest = 0;
            for (var i = 1; i < road.Length; i++)
                if (Vector3.DistanceSquared(road[i], at) < Vector3.DistanceSquared(road[nearest], at))
                    nearest = i;
            var ahead = road[nearest];
            for (var i = nearest; Vector3.Distance(ahead, at) < 40f; i = (i + 1) % road.Length)
                ahead = road[i];
            var to = Vector3.Normalize(ahead - at);
            var forward = Vector3.Transform(Vector3.UnitZ, car.Transform.Rotation);
            var right = Vector3.Transform(Vector3.UnitX, car.Transform.Rotation);
            return Vector3.Dot(to, right) / Math.Max(0.2f, Vector3.Dot(to, forward) + 1f);
        }
    }

    /// <summary>
    /// The sample-to-sample jump that stands out most from the jumps of the 10 ms around it: measured as the change of
    /// slope (a click breaks the slope where a steep but smooth wave keeps it), against the RMS of the changes
    /// around it, with a floor of 0.002 so the faintest hiss does not count. Its size, the ratio, and its frame.
    /// </summary>
    private static (float Jump, float Ratio, int Frame) Clicks(float[] stereo)
    {
        const int half = 220;
        var frames = stereo.Length / 2;
        var worst = (Jump: 0f, Ratio: 0f, Frame: 0);
        for (var channel = 0; channel < 2; channel++)
        {
            var d = new float[frames];
            for (var i = 2; i < frames; i++)
                d[i] = stereo[i * 2 + channel] - 2f * stereo[(i - 1) * 2 + channel] + stereo[(i - 2) * 2 + channel];
            var sum = 0.0;
            for (var i = 0; i < Math.Min(frames, 2 * half + 1); i++)
                sum += d[i] * d[i];
            for (var i = 0; i < frames; i++)
            {
                if (i > half && i + half < frames)
                    sum += (double)d[i + half] * d[i + half] - (double)d[i - half - 1] * d[i - half - 1];
                var others = Math.Max(0.0, sum - (double)d[i] * d[i]) / (2 * half);
                var ratio = MathF.Abs(d[i]) / MathF.Max(0.002f, (float)Math.Sqrt(others));
                if (ratio > worst.Ratio)
                    worst = (MathF.Abs(d[i]), ratio, i);
            }
        }
        return worst;
    }

    /// <summary>Writes one rendering and prints its figures; returns 1 when it clips, clicks or falls silent.</summary>
    private static int Report(string folder, string name, float[] stereo)
    {
        WavWriter.Write(File.Create(Path.Combine(folder, name + ".wav")), stereo, 2, 44100);
        var peak = 0f;
        var full = 0;
        var squares = 0.0;
        for (var i = 0; i < stereo.Length; i++)
        {
            var a = Math.Abs(stereo[i]);
            peak = Math.Max(peak, a);
            if (a >= 1f)
                full++;
            squares += (double)a * a;
        }
        var rms = Math.Sqrt(squares / Math.Max(1, stereo.Length));
        var (biggest, ratio, biggestAt) = Clicks(stereo);
        var (silent, run) = (0, 0);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            run = Math.Abs(stereo[i]) < 1e-4f && Math.Abs(stereo[i + 1]) < 1e-4f ? run + 1 : 0;
            silent = Math.Max(silent, run);
        }
        var faults = full > 0 || ratio > 9f || silent > 44100 / 4;
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{name, -14} {stereo.Length / 88200f, 5:F1} s  peak {peak:F3} ({20 * MathF.Log10(Math.Max(peak, 1e-9f)), 6:F1} dBFS), rms {rms:F3}, {full} at full scale; sharpest jump {biggest:F3} at {biggestAt / 44100f:F2} s, {ratio:F1}× the slope changes around it; longest silence {silent / 44100f:F2} s{(faults ? "  <-- check" : "")}"
            )
        );
        return faults ? 1 : 0;
    }

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
