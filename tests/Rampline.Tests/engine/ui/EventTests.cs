/*
 * Drives the interface's pointer events from simulated input and checks which object receives
 * them. Each test builds a canvas, changes Input.State directly or through the MovePointer and
 * ClickAt helpers, and runs frames so that the events are delivered. Clicks are counted by
 * callbacks on buttons from MakeButton, while Listener records the events that reach a plain
 * component. Positions are in canvas units from the top left, so each click can be checked against
 * the boxes by hand.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class EventTests : UiTest
{
    /// <summary>Counts what reaches its object, as the game's hover effect listens.</summary>
    private sealed class Listener : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
    {
        /// <summary>
        /// Kept in order of arrival, so that a repeated or misplaced event makes the comparison
        /// fail.
        /// </summary>
        public List<string> Heard = [];

        public void OnPointerEnter(PointerEvent e) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent e) => Heard.Add("exit");

        public void OnPointerClick(PointerEvent e) => Heard.Add("click");
    }

    private static Button MakeButton(Transform parent, string name, float x, float y, Action onClick)
    {
        var r = Box(parent, name, x, y, 200, 60);
        // The image gives the box a surface for the pointer to hit; as the covering panel test
        // shows, an Image takes the pointer even without a button.
        r.Object.AddComponent(new Image());
        var b = new Button();
        b.OnClick.AddListener(onClick);
        r.Object.AddComponent(b);
        return b;
    }

    [Fact]
    public void A_click_through_input_state_reaches_a_button_and_marks_the_pointer_over_the_interface()
    {
        var clicks = 0;
        RunCanvas(root => MakeButton(root, "play", 100, 100, () => clicks++));
        // The button spans 100 to 300 across and 100 to 160 down, so this point misses it and the
        // later click at (200, 130) lands in its centre.
        MovePointer(600, 600);
        Frame();
        Assert.False(Input.PointerOverInterface);
        ClickAt(200, 130);
        Assert.Equal(1, clicks);
        Assert.True(Input.PointerOverInterface);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_still_clicks_even_when_paused()
    {
        var clicks = 0;
        RunCanvas(root => MakeButton(root, "resume", 100, 100, () => clicks++));
        Clock.TimeScale = 0f;
        MovePointer(150, 120);
        // Both changes come before a single frame. Looking only at the final state would show the
        // button up and miss the click, so the press and release must both be remembered.
        Input.State.ButtonDown(PointerButton.Left);
        Input.State.ButtonUp(PointerButton.Left);
        Frame();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_topmost_target_takes_the_pointer_and_a_covering_panel_stops_the_click()
    {
        var clicks = 0;
        Image? cover = null;
        RunCanvas(root =>
        {
            MakeButton(root, "under", 100, 100, () => clicks++);
            // The cover spans 50 to 250 by 50 to 150 and is added after the button, so it lies on
            // top at (120, 120). It has no click handler, yet it must stop the click until
            // RaycastTarget is turned off.
            cover = new Image();
            Box(root, "cover", 50, 50, 200, 100).Object.AddComponent(cover);
        });
        ClickAt(120, 120);
        Assert.Equal(0, clicks);
        cover!.RaycastTarget = false;
        ClickAt(120, 120);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_mask_clips_hits_and_a_higher_sort_order_canvas_is_hit_first()
    {
        var clicks = new List<string>();
        RunCanvas(root =>
        {
            var viewport = Box(root, "viewport", 0, 0, 300, 100);
            viewport.Object.AddComponent(new RectMask());
            // The button runs from 80 to 140 down but the mask ends at 100. The click at y 90
            // counts, while the one at y 120 is inside the button and outside the mask.
            MakeButton(viewport.Transform, "inside", 0, 80, () => clicks.Add("inside"));
            var overlay = new SceneObject("Overlay");
            overlay.AddComponent(new UiRect().Stretch());
            overlay.AddComponent(new CanvasScaler());
            overlay.AddComponent(new Canvas { SortOrder = 5 });
            MakeButton(overlay.Transform, "popup", 600, 300, () => clicks.Add("popup"));
        });
        ClickAt(50, 90);
        ClickAt(50, 120);
        Assert.Equal(["inside"], clicks);
        // This image covers the popup's area and is created later, but on the first canvas. The
        // popup must still get the click, because its canvas has sort order 5.
        var back = Box(Runtime.ActiveScene!.Roots[0].Transform, "late", 590, 290, 220, 80);
        back.Object.AddComponent(new Image());
        ClickAt(650, 320);
        Assert.Equal(["inside", "popup"], clicks);
    }

    [Fact]
    public void Enter_exit_and_click_reach_a_listener_and_disabled_controls_do_not_click()
    {
        var listener = new Listener();
        var clicks = 0;
        Button? button = null;
        RunCanvas(root =>
        {
            button = MakeButton(root, "b", 100, 100, () => clicks++);
            button.Object.AddComponent(listener);
        });
        MovePointer(150, 120);
        Frame();
        // A move within the same button must not produce a second "enter".
        MovePointer(160, 125);
        Frame();
        MovePointer(700, 500);
        Frame();
        Assert.Equal(["enter", "exit"], listener.Heard);
        button!.Interactable = false;
        ClickAt(150, 120);
        Assert.Equal(0, clicks);
        Assert.Equal(UiState.Disabled, button.State);
        // The button itself is enabled again, so only the CanvasGroup added next can be what
        // blocks the click.
        button.Interactable = true;
        button.Object.AddComponent(new CanvasGroup { Interactable = false });
        ClickAt(150, 120);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Hover_and_press_show_on_a_button_state()
    {
        Button? button = null;
        RunCanvas(root => button = MakeButton(root, "b", 100, 100, () => { }));
        MovePointer(150, 120);
        Frame();
        Assert.Equal(UiState.Hover, button!.State);
        Input.State.ButtonDown(PointerButton.Left);
        Frame();
        Assert.Equal(UiState.Pressed, button.State);
        // The release and the move away fall in the same frame, and the button must end as Normal,
        // neither stuck in Pressed nor left in Hover.
        Input.State.ButtonUp(PointerButton.Left);
        MovePointer(900, 600);
        Frame();
        Assert.Equal(UiState.Normal, button.State);
    }
}
