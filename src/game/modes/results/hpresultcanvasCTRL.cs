using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Results;

/// <summary>A result canvas whose music plays on while the game's sound is paused behind it.</summary>
public sealed class hpresultcanvasCTRL : Component
{
    protected override void OnStart()
    {
        if (PrefKeys.SoundOn && Object.GetComponent<AudioSource>() is { } music)
            music.IgnoreListenerPause = true;
    }
}
