using Rampline.Engine.Audio;
using Rampline.Game.Common.Prefs;
using Rampline.Playtest.Driving;

namespace Rampline.Tests.Content.Scenes;

/// <summary>A career race is heard when sound is on and silent when it is off, measured at the mixer's output.</summary>
public sealed class RaceSoundTests : GameSceneTest
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_career_race_is_heard_only_with_sound_on(int sound, bool heard)
    {
        var mixer = new Mixer();
        Rampline.Engine.Scenes.Runtime.AddSystem(mixer);
        try
        {
            Heard(sound, heard, mixer);
        }
        finally
        {
            Rampline.Engine.Scenes.Runtime.RemoveSystem(mixer);
        }
    }

    private static void Heard(int sound, bool heard, Mixer mixer)
    {
        PrefKeys.Sound.Value = sound;
        PrefKeys.Mode.Value = 1;
        Load(2);
        var pilot = new Autopilot();
        for (var t = 0f; t < 3f; t += 1f / 60f)
        {
            pilot.Drive(1f / 60f);
            Frame();
        }
        pilot.Stop();
        var level = mixer.Level(1f);
        if (heard)
            Assert.True(level.Rms > 0.01f, $"the race was too quiet: {level}");
        else
            // Silent: below -100 dB, where only the tail of the volume's fade to zero remains.
            Assert.True(level.Peak < 1e-5f, $"the race was heard: {level}");
    }
}
