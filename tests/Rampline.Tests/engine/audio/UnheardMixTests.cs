using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Audio;

/// <summary>A mix that no one hears moves its voices on as the full mix does, and is silent.</summary>
public sealed class UnheardMixTests : AudioTest
{
    [Fact]
    public void Voices_move_loop_pause_and_end_as_in_the_full_mix()
    {
        var heard = Play(heard: true);
        var unheard = Play(heard: false);
        Assert.Equal(heard.Count, unheard.Count);
        for (var i = 0; i < heard.Count; i++)
        {
            // A playhead within a millisecond of the full mix's; one-shots end within a frame of it.
            Assert.True(Math.Abs(heard[i].Time - unheard[i].Time) < 0.001f, $"frame {i}: {heard[i]} / {unheard[i]}");
            Assert.True(
                heard[i].Playing == unheard[i].Playing || heard[Math.Max(0, i - 1)].Playing == unheard[i].Playing
            );
            Assert.InRange(unheard[i].Voices, heard[i].Voices - 1, heard[i].Voices + 1);
        }
        Assert.Equal(0f, Mixer.Level(0.5f).Peak);
    }

    /// <summary>A loop whose pitch swings every frame, paused and resumed, beside one-shots that start and end.</summary>
    private List<(float Time, bool Playing, int Voices)> Play(bool heard)
    {
        Mixer.Heard = heard;
        AudioSource? shots = null;
        var loop = Looping(
            Sine(200f, 0.7f),
            s =>
            {
                shots = new SceneObject("shots").AddComponent<AudioSource>();
                shots.Clip = Sine(500f, 0.35f);
            }
        );
        var trace = new List<(float, bool, int)>();
        for (var frame = 0; frame < 240; frame++)
        {
            loop.Pitch = 1.2f + 0.8f * MathF.Sin(frame * 0.11f);
            if (frame % 50 == 10)
                shots!.Play();
            if (frame == 120)
                loop.Pause();
            if (frame == 150)
                loop.UnPause();
            Frame();
            trace.Add((loop.Time, shots!.IsPlaying, Mixer.VoicesInUse));
        }
        return trace;
    }
}
