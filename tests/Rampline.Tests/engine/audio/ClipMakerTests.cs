/*
 * Counts calls to a source's ClipMaker delegate through a captured variable: none while the object
 * is inactive, one when it is first enabled, and no more after that.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Audio;

public sealed class ClipMakerTests : AudioTest
{
    [Fact]
    public void A_clip_maker_runs_once_on_the_first_play_and_not_while_the_source_waits_disabled()
    {
        var made = 0;
        var clip = Sine(330f, 1f, 0.4f);
        var source = SceneWithSource(s =>
        {
            s.Object.SetActive(false);
            s.ClipMaker = () =>
            {
                made++;
                return clip;
            };
            (s.Loop, s.PlayOnEnable) = (true, true);
        });
        Run(0.2f);
        Assert.Equal(0, made);
        Assert.Null(source.Clip);

        source.Object.SetActive(true);
        Run(0.3f);
        Assert.Equal(1, made);
        Assert.Same(clip, source.Clip);
        Assert.True(source.IsPlaying);
        Assert.InRange(Mixer.Level(0.2f).Peak, 0.35f, 0.41f);

        // Enabling again restarts play through PlayOnEnable, but source.Clip already holds the
        // made clip, so the count must stay at 1.
        source.Object.SetActive(false);
        source.Object.SetActive(true);
        Run(0.1f);
        Assert.Equal(1, made);
    }
}
