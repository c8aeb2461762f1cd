/*
 * Checks that clip events reach the components on the player's object in time order, once per
 * crossing, even when a long frame covers several events or the end of a pass. Play builds an
 * object with two listeners and a player that starts by itself. The listeners record what they
 * hear, stamped with the frame count, so the tests can compare both order and frame. The last test
 * swaps the shared log sink to check an event that has no receiver.
 */
using System.Globalization;
using Rampline.Engine.Animation;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Animation;

using Animation = Rampline.Engine.Animation.Animation;

public sealed class ClipEventTests : EngineTest
{
    /// <summary>Writes each event it hears, with the frame it came in.</summary>
    private sealed class Ear : Component
    {
        public List<string> Heard = [];

        public void Step() => Heard.Add($"{Clock.FrameCount}:step");

        public void Say(string word) => Heard.Add($"{Clock.FrameCount}:say {word}");

        /// <summary>
        /// The invariant culture keeps the recorded text the same on every machine; a decimal comma
        /// would break the comparison for Level.
        /// </summary>
        public void Count(int n) =>
            Heard.Add(string.Create(CultureInfo.InvariantCulture, $"{Clock.FrameCount}:count {n}"));

        public void Level(float x) =>
            Heard.Add(string.Create(CultureInfo.InvariantCulture, $"{Clock.FrameCount}:level {x}"));

        public void A() => Heard.Add($"{Clock.FrameCount}A");

        public void B() => Heard.Add($"{Clock.FrameCount}B");

        public void C() => Heard.Add($"{Clock.FrameCount}C");
    }

    /// <summary>A second listener; only its no-argument step matches.</summary>
    private sealed class OtherEar : Component
    {
        public int Steps;

        public void Step() => Steps++;
    }

    private static (Ear Ear, OtherEar Other) Play(AnimationClip clip)
    {
        Ear? ear = null;
        OtherEar? other = null;
        RunScene(_ =>
        {
            var o = new SceneObject("dancer");
            ear = o.AddComponent<Ear>();
            other = o.AddComponent<OtherEar>();
            o.AddComponent(new Animation { Clips = [clip] });
        });
        return (ear!, other!);
    }

    [Fact]
    public void Events_fire_once_each_in_order_when_a_frame_jumps_over_several()
    {
        // The events are listed out of time order on purpose. With 0.25 s frames, frame 1 covers
        // times 0, 0.1 and 0.2, frame 2 covers 0.3, and frame 4 reaches the event at the very end.
        var clip = new AnimationClip("Dance", 1f)
        {
            Events =
            {
                new AnimationEvent(0.3f, "Level") { FloatParameter = 0.5f },
                new AnimationEvent(0f, "Step"),
                new AnimationEvent(0.1f, "Say") { StringParameter = "hop" },
                new AnimationEvent(0.2f, "Count") { IntParameter = 7 },
                new AnimationEvent(1f, "Step"),
            },
        };
        var (ear, other) = Play(clip);
        Run(2f, 0.25f);
        Assert.Equal(["1:step", "1:say hop", "1:count 7", "2:level 0.5", "4:step"], ear.Heard);
        Assert.Equal(2, other.Steps);
    }

    /// <summary>
    /// In the first row frame 3 runs from 0.4 to 0.6 across the 0.5 s end: B at 0.45, then C and A
    /// of the next pass. With PingPong the same frame turns back at 0.5 and crosses B twice, and
    /// frame 5 runs backwards through A to C.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 0.2f, 1.2f, "1C 1A 3B 3C 3A 5B 5C 6A")]
    [InlineData(WrapMode.PingPong, 0.2f, 1.2f, "1C 1A 3B 3B 5A 5C 6A")]
    [InlineData(WrapMode.Loop, 0.25f, 1f, "1C 1A 2B 2C 3A 4B 4C")]
    public void Events_fire_in_order_when_a_frame_spans_the_end_of_a_pass(
        WrapMode wrap,
        float frame,
        float seconds,
        string expected
    )
    {
        var clip = new AnimationClip("Wave", 0.5f, wrap)
        {
            Events = { new AnimationEvent(0.45f, "B"), new AnimationEvent(0.05f, "A"), new AnimationEvent(0f, "C") },
        };
        var (ear, _) = Play(clip);
        Run(seconds, frame);
        Assert.Equal(expected, string.Join(' ', ear.Heard));
    }

    [Fact]
    public void A_missing_receiver_logs_once_and_play_goes_on()
    {
        var clip = Rigs.Clip(
            "Idle",
            0.5f,
            WrapMode.Loop,
            new CurveBinding("", AnimatedProperty.PositionX, Curve.Linear(0, 0, 0.5f, 1))
        );
        clip.Events.Add(new AnimationEvent(0.25f, "Nobody"));
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            var (ear, _) = Play(clip);
            // In 2.3 s the event time is passed five times, yet one line is logged. The clip is
            // 0.3 s into its fifth pass, so X is 0.3 / 0.5 = 0.6.
            Run(2.3f);
            Assert.Equal(0.6f, ear.Transform.LocalPosition.X, 2);
        }
        finally
        {
            // The sink is static, so it is put back even when an assertion throws.
            Log.Sink = sink;
        }
        Assert.Single(lines, l => l.Contains("'Nobody'", StringComparison.Ordinal));
        Assert.Equal(1, Log.ErrorCount);
        Log.ResetErrors();
    }
}
