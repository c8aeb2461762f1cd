/*
 * Plays one-shot effects and a looping music track, and keeps both sources' mute flags in step
 * with the stored switches. While enabled it lends its music methods to the static RunMusic hooks,
 * through which run code can drive the music without holding a reference to it. Starting and
 * stopping music share a single volume fade, so the latest request decides where the volume goes.
 */
using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// The side game's sound player: one source for effects, one for music, each muted by its own stored switch
/// ("SOUND_KEY", "MUSIC_KEY"; 1 = on). It carries the run's music for the in-game scene.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>Loudness of the music at full.</summary>
    public const float MusicVolume = 0.2f;

    public AudioSource? soundSource;
    public AudioSource? musicSource;

    public SoundClip button = new(),
        collectStair = new(),
        buildStair = new(),
        coin = new(),
        forceBack = new(),
        hitObstacle = new(),
        completedLevel = new(),
        levelFailed = new(),
        tick = new(),
        unlock = new(),
        rewarded = new();

    private Routine? fade;

    public bool IsSoundOff() => PrefKeys.SideSound.Value == 0;

    public bool IsMusicOff() => PrefKeys.SideMusic.Value == 0;

    protected override void OnCreate()
    {
        // Only a missing key gets the default of 1; a stored 0 stays, so a player's choice
        // survives the next start.
        if (!PrefKeys.SideSound.Exists)
            PrefKeys.SideSound.Value = 1;
        if (!PrefKeys.SideMusic.Exists)
            PrefKeys.SideMusic.Value = 1;
        ApplyMutes();
    }

    protected override void OnEnable()
    {
        RunMusic.PlayHook = (clip, time) => PlayMusic(new SoundClip(clip), time);
        RunMusic.PauseHook = PauseMusic;
        RunMusic.ResumeHook = ResumeMusic;
        RunMusic.StopHook = StopMusic;
    }

    protected override void OnDisable()
    {
        // Delegates to the same method on the same object compare equal, so this tells whether the
        // hooks are still this object's. If another manager has set its own since, they are left
        // alone. PauseHook is compared because PlayHook holds a lambda, which a newly written one
        // would not equal.
        if (RunMusic.PauseHook != (Action)PauseMusic)
            return;
        RunMusic.PlayHook = null;
        RunMusic.PauseHook = null;
        RunMusic.ResumeHook = null;
        RunMusic.StopHook = null;
    }

    /// <summary>Plays a clip once on the effects source.</summary>
    public void PlayOneSound(SoundClip? clip)
    {
        if (clip?.AudioClip is { } c && soundSource is not null)
            soundSource.PlayOneShot(c);
    }

    /// <summary>Loops a clip on the music source, its volume rising from 0 over <paramref name="volumeUpTime"/> s.</summary>
    public void PlayMusic(SoundClip? clip, float volumeUpTime)
    {
        // A start requested while the music is off is dropped, not queued.
        if (IsMusicOff() || musicSource is null || clip?.AudioClip is not { } c)
            return;
        musicSource.Clip = c;
        musicSource.Loop = true;
        musicSource.Volume = 0f;
        musicSource.Play();
        Fade(MusicVolume, volumeUpTime, false);
    }

    public void PauseMusic() => musicSource?.Pause();

    public void ResumeMusic() => musicSource?.UnPause();

    /// <summary>Lowers the music to silence over <paramref name="volumeDownTime"/> s, then stops it.</summary>
    public void StopMusic(float volumeDownTime)
    {
        if (musicSource is null)
            return;
        // The fade needs an active object to run its routine, and a time of zero or less leaves
        // nothing to fade.
        if (!Object.ActiveInHierarchy || volumeDownTime <= 0f)
        {
            musicSource.Stop();
            return;
        }
        Fade(0f, volumeDownTime, true);
    }

    public void ToggleSound()
    {
        // The switch is stored first because ApplyMutes reads it back from there.
        PrefKeys.SideSound.Value = IsSoundOff() ? 1 : 0;
        ApplyMutes();
    }

    public void ToggleMusic()
    {
        PrefKeys.SideMusic.Value = IsMusicOff() ? 1 : 0;
        ApplyMutes();
    }

    private void ApplyMutes()
    {
        if (soundSource is not null)
            soundSource.Mute = IsSoundOff();
        if (musicSource is not null)
            musicSource.Mute = IsMusicOff();
    }

    private void Fade(float to, float seconds, bool stopAtEnd)
    {
        // Two fades would both write the volume, and an old stopping fade would cut off music
        // started since.
        if (fade is not null)
            StopRoutine(fade);
        fade = StartRoutine(Fading(to, seconds, stopAtEnd));
    }

    private IEnumerator Fading(float to, float seconds, bool stopAtEnd)
    {
        var source = musicSource!;
        // Starting from the present volume avoids a jump when a stop interrupts a rise.
        var from = source.Volume;
        for (var t = 0f; t < seconds; t += Clock.FrameDelta)
        {
            // Going from 0.2 to 0 over 1 s, t = 0.25 gives 0.15.
            source.Volume = from + (to - from) * (t / seconds);
            yield return null;
        }
        // The loop ends without reaching the exact target, and a zero time skips it, so the target
        // is set here.
        source.Volume = to;
        if (stopAtEnd)
            source.Stop();
        fade = null;
    }
}
