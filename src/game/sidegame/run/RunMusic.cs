using Rampline.Engine.Audio;

namespace Rampline.Game.Sidegame.Run;

/// <summary>
/// Where the run's music goes: the side game's sound player sets these when it wakes; left unset, the run is silent.
/// </summary>
public static class RunMusic
{
    /// <summary>Plays a clip in a loop, its volume rising over the given seconds.</summary>
    public static Action<AudioClip?, float>? PlayHook { get; set; }

    public static Action? PauseHook { get; set; }

    public static Action? ResumeHook { get; set; }

    /// <summary>Stops the music, its volume falling over the given seconds.</summary>
    public static Action<float>? StopHook { get; set; }

    public static void Play(AudioClip? clip, float volumeUpTime) => PlayHook?.Invoke(clip, volumeUpTime);

    public static void Pause() => PauseHook?.Invoke();

    public static void Resume() => ResumeHook?.Invoke();

    public static void Stop(float volumeDownTime) => StopHook?.Invoke(volumeDownTime);
}
