/*
 * Exercises small menu effects one at a time: the screen switcher, the heartbeat, the sliding
 * panel, the building material choice and the button hover. Each test builds just the objects its
 * effect needs and then runs frames or calls the effect directly. The timed effects are checked at
 * moments picked from their own durations, so changing a duration means reworking the run times
 * here.
 */
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Kit;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus;

public sealed class MenuKitTests : EngineTest
{
    /// <summary>
    /// With three screens, 3 runs past the end to 0 and -1 runs back to the last one, 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(-1, 2)]
    [InlineData(1, 1)]
    public void The_screen_switcher_wraps_round_and_shows_exactly_one(int written, int shown)
    {
        UIManager? manager = null;
        var screens = new List<SceneObject>();
        RunScene(_ =>
        {
            var root = new SceneObject("screens");
            for (var i = 0; i < 3; i++)
            {
                var s = new SceneObject("screen" + i, root.Transform);
                s.SetActive(i == 0);
                s.AddComponent<UIScreen>();
                screens.Add(s);
            }
            manager = root.AddComponent<UIManager>();
        });
        manager!.ScreenID = written;
        Assert.Equal(shown, manager.ScreenID);
        // Compares the full list of active positions, so having no screen or two screens shown
        // fails as well as showing the wrong one.
        Assert.Equal([shown], screens.Select((s, i) => (s, i)).Where(p => p.s.ActiveSelf).Select(p => p.i));
    }

    [Fact]
    public void A_heartbeat_grows_for_a_fifth_of_a_second_and_keeps_pulsing()
    {
        HeartBeatAnimationEffect? pulse = null;
        RunScene(_ => pulse = new SceneObject("pulse").AddComponent<HeartBeatAnimationEffect>());
        var peaks = 0;
        var atPeak = false;
        for (var frame = 0; frame < 120; frame++)
        {
            Frame();
            var x = pulse!.Transform.LocalScale.X;
            // Counts a peak only on the frame that reaches it, so several frames at full size
            // still count as one beat. The limit is just under 1.2 to allow for float error.
            if (!atPeak && x >= 1.1999f)
                peaks++;
            atPeak = x >= 1.1999f;
            Assert.InRange(x, 1f, 1.2f + 1e-4f);
        }
        // About 0.66 s a beat (0.2 s wait, 0.2 s up, 0.25 s down), so two seconds hold three beats.
        Assert.Equal(3, peaks);
        // The pulse leaves depth alone.
        Assert.Equal(1f, pulse!.Transform.LocalScale.Z);
    }

    [Fact]
    public void A_heartbeat_scaled_up_by_other_code_at_the_end_of_a_shrink_stops_until_enabled_again()
    {
        HeartBeatAnimationEffect? pulse = null;
        Grower? grower = null;
        RunScene(_ =>
        {
            var o = new SceneObject("pulse");
            pulse = o.AddComponent<HeartBeatAnimationEffect>();
            grower = o.AddComponent<Grower>();
        });
        Run(0.5f);
        // By 0.5 s the first beat has waited and grown (0.4 s) and is shrinking until about 0.65
        // s. The grower then holds the scale at 2 past that end, which is the moment the pulse
        // stops.
        grower!.Enabled = true;
        Run(0.5f);
        grower.Enabled = false;
        Run(1f);
        // The grower has been off for a second, so a pulse still running would have changed this
        // scale.
        Assert.Equal(new Vector3(2f, 2f, 1f), pulse!.Transform.LocalScale);
        pulse.Enabled = false;
        pulse.Enabled = true;
        Run(0.5f);
        Assert.NotEqual(new Vector3(2f, 2f, 1f), pulse.Transform.LocalScale);
    }

    /// <summary>Other code that keeps the object scaled up after everyone else's frame step.</summary>
    private sealed class Grower : Component
    {
        /// <summary>
        /// Starts switched off so that the pulse can begin its first beat undisturbed.
        /// </summary>
        protected override void OnCreate() => Enabled = false;

        /// <summary>
        /// The late step runs after the pulse's own frame step, so this scale is the one that
        /// remains.
        /// </summary>
        protected override void OnLateFrame() => Transform.LocalScale = new Vector3(2f, 2f, 1f);
    }
}

public sealed class SlideInTests : EngineTest
{
    /// <summary>
    /// The panel stays inactive until its position and settings are in place, so the slide wakes
    /// with them and takes (40, 60) as its resting place.
    /// </summary>
    private static UI_SlideIn Panel(UI_SlideIn.SlideType type, float smooth, bool hideLater = false)
    {
        UI_SlideIn? slide = null;
        RunScene(_ =>
        {
            var panel = new SceneObject("panel");
            panel.SetActive(false);
            panel.AddComponent<Rampline.Engine.Ui.UiRect>().Position = new Vector2(40, 60);
            slide = panel.AddComponent<UI_SlideIn>();
            slide.slideType = type;
            slide.smooth = smooth;
            slide.whenDeactiveTimeOver = hideLater;
            panel.SetActive(true);
        });
        return slide!;
    }

    /// <summary>
    /// Only the axis of the slide changes: from the left y stays 60, and from the top or bottom x
    /// stays 40.
    /// </summary>
    [Theory]
    [InlineData(UI_SlideIn.SlideType.FromLeft, -1320f, 60f)]
    [InlineData(UI_SlideIn.SlideType.FromTop, 40f, -660f)]
    [InlineData(UI_SlideIn.SlideType.FromBottom, 40f, 660f)]
    public void A_panel_starts_off_its_edge_and_a_zero_smoothing_never_moves_it(
        UI_SlideIn.SlideType type,
        float x,
        float y
    )
    {
        var slide = Panel(type, smooth: 0f);
        // With no smoothing the panel is still at its starting point after a second, which lets
        // the test read that point.
        Run(1f);
        Assert.Equal(new Vector2(x, y), slide.rectObject!.Position);
    }

    [Fact]
    public void A_panel_slides_to_its_place_and_can_hide_itself_after_two_seconds()
    {
        var slide = Panel(UI_SlideIn.SlideType.FromBottom, smooth: 0.2f, hideLater: true);
        Run(1.5f);
        Assert.Equal(60f, slide.rectObject!.Position.Y, 0.5f);
        Assert.True(slide.Object.ActiveSelf);
        // Brings the total to 2.1 s, just past the two seconds after which the panel hides.
        Run(0.6f);
        Assert.False(slide.Object.ActiveSelf);
    }

    /// <summary>
    /// Scenes 1, 6, 11 and 12 give entries 0 to 3, and scene 13 gives -1, which is no entry at all.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    [InlineData(13, -1)]
    public void Buildings_take_one_of_four_materials_by_scene(int scene, int entry) =>
        Assert.Equal(entry, buildingmAT.MaterialFor(scene, 4));
}

public sealed class HoverTests : EngineTest
{
    [Fact]
    public void Each_enter_grows_a_button_by_five_percent_and_leaving_restores_its_first_scale()
    {
        hover? effect = null;
        RunScene(_ =>
        {
            var button = new SceneObject("button");
            // A starting scale other than 1 shows that leaving restores the button's own scale and
            // not a fixed one.
            button.Transform.LocalScale = new Vector3(2f);
            effect = button.AddComponent<hover>();
        });
        var e = new Rampline.Engine.Ui.Events.PointerEvent();
        effect!.OnPointerEnter(e);
        effect.OnPointerEnter(e);
        // Entering twice compounds to 2 × 1.05 × 1.05 = 2.205, and a single exit still has to undo
        // both.
        Assert.Equal(2f * 1.05f * 1.05f, effect.Transform.LocalScale.X, 4);
        effect.OnPointerExit(e);
        Assert.Equal(new Vector3(2f), effect.Transform.LocalScale);
    }
}
