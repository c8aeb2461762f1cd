using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>
/// Every sound the game plays, made by code from the synthesiser on first use and kept; <see cref="Prepare"/>
/// makes them all at start-up. Loops join their ends without a click; nothing reaches full scale. Car sounds are
/// mono, for placing in 3D; the logo sting is stereo.
/// </summary>
public static partial class GameSounds
{
    /// <summary>Every sound but the music, the slowest first.</summary>
    private static Lazy<AudioClip>[] Effects =>
        [logoSting, .. RaceMakers, .. InterfaceMakers, .. EngineMakers, .. BodyMakers];

    /// <summary>The loops, for a check that they all join cleanly.</summary>
    public static IReadOnlyList<AudioClip> Loops =>
        [
            EngineIdle,
            EngineLow,
            EngineMedium,
            EngineHigh,
            Reversing,
            Skid,
            SkidLooseGround,
            Wind,
            Brake,
            NitroLoop,
            Scrape,
            TurboWhistle,
            ResultMusic,
            MenuMusic,
            RaceMusic,
        ];

    /// <summary>Every sound.</summary>
    public static IReadOnlyList<AudioClip> All => [.. Effects.Select(sound => sound.Value), MenuMusic, RaceMusic];

    /// <summary>Sounds of one kind to pick from at random, each made on first use like any other.</summary>
    private static Lazy<AudioClip>[] Variants(int count, Func<int, AudioClip> build) =>
        [.. Enumerable.Range(0, count).Select(n => new Lazy<AudioClip>(() => build(n)))];

    private static AudioClip[] Made(Lazy<AudioClip>[] variants) => [.. variants.Select(v => v.Value)];

    /// <summary>
    /// Makes every sound now, side by side on the thread pool, so none is made during play; returns how long that
    /// took in milliseconds. Safe to call again: made sounds are kept. The music, the longest to make, is made
    /// meanwhile on threads of its own below the game's priority.
    /// </summary>
    public static double Prepare()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var music = Task.Run(MakeAllMusic);
        // The slowest first, so it is not left running alone at the end.
        Parallel.ForEach(Effects, sound => _ = sound.Value);
        music.Wait();
        return watch.Elapsed.TotalMilliseconds;
    }
}
