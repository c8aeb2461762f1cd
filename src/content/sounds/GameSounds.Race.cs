using Rampline.Content.Sounds.Race;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>The race interface's sounds.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> countdownTick = new(RaceInterfaceSounds.CountdownTick);
    private static readonly Lazy<AudioClip> countdownStart = new(RaceInterfaceSounds.CountdownStart);
    private static readonly Lazy<AudioClip> resultMusic = new(RaceInterfaceSounds.ResultMusic);
    private static readonly Lazy<AudioClip> success = new(RaceInterfaceSounds.Success);
    private static readonly Lazy<AudioClip> fail = new(RaceInterfaceSounds.Fail);

    private static Lazy<AudioClip>[] RaceMakers => [resultMusic, countdownTick, countdownStart, success, fail];

    /// <summary>A countdown beep: 4, 3, 2, 1.</summary>
    public static AudioClip CountdownTick => countdownTick.Value;

    /// <summary>The countdown's "START".</summary>
    public static AudioClip CountdownStart => countdownStart.Value;

    /// <summary>The finish menu's music, a loop of about 33 s.</summary>
    public static AudioClip ResultMusic => resultMusic.Value;

    /// <summary>A doubled reward was paid.</summary>
    public static AudioClip RewardSuccess => success.Value;

    /// <summary>No advert to double the reward with.</summary>
    public static AudioClip RewardFail => fail.Value;
}
