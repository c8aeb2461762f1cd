/*
 * Drives input fields, sliders, scroll views and toggles by feeding pointer, wheel and key events
 * into Input.State and then calling Frame, so that the widgets act on them before the asserts read
 * the result. Widgets are built inside RunCanvas and handed out through captured locals. MakeField
 * and MakeList build the shared set-ups, and their sizes and limits are the numbers the tests
 * reckon with. The password test needs no events, since it only sets properties and reads them
 * back.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class WidgetTests : UiTest
{
    /// <summary>
    /// Builds a 300 by 40 field at 100, 100 whose text and placeholder both stretch over the whole
    /// box through anchors from zero to one. The limit of six characters is what the typing test
    /// runs into, and the password test's word just fits it.
    /// </summary>
    private static InputField MakeField(Transform root, out Text text, out Text placeholder)
    {
        var r = Box(root, "name", 100, 100, 300, 40);
        r.Object.AddComponent(new Image());
        placeholder = new Text { Value = "Your name" };
        Element(r.Transform, "placeholder", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero)
            .Object.AddComponent(placeholder);
        text = new Text();
        Element(r.Transform, "text", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero)
            .Object.AddComponent(text);
        var field = new InputField
        {
            TextComponent = text,
            Placeholder = placeholder,
            CharacterLimit = 6,
        };
        r.Object.AddComponent(field);
        return field;
    }

    [Fact]
    public void An_input_field_takes_typing_backspace_a_limit_and_submits_on_enter()
    {
        InputField? field = null;
        Text? text = null,
            placeholder = null;
        var submitted = new List<string>();
        RunCanvas(root =>
        {
            field = MakeField(root, out var t, out var p);
            (text, placeholder) = (t, p);
        });
        field!.OnSubmit.AddListener(submitted.Add);
        Assert.True(placeholder!.Enabled);
        ClickAt(200, 120);
        Assert.True(field.IsFocused);
        // The tab is dropped instead of being typed, so five characters arrive.
        foreach (var c in "Ödön\tQ")
            Input.State.Typed(c);
        Frame();
        Assert.Equal("ÖdönQ", field.Value);
        Assert.False(placeholder.Enabled);
        Input.State.KeyDown(Key.Backspace);
        Frame();
        Input.State.KeyUp(Key.Backspace);
        // Backspace has left four characters and the limit is six, so x and y are taken and z is
        // refused.
        foreach (var c in "xyz")
            Input.State.Typed(c);
        Frame();
        Assert.Equal("Ödönxy", field.Value);
        Assert.Equal("Ödönxy", text!.Value);
        Input.State.KeyDown(Key.Enter);
        Frame();
        Input.State.KeyUp(Key.Enter);
        Assert.Equal(["Ödönxy"], submitted);
        Assert.False(field.IsFocused);
        // Enter has ended the focus, so a character typed now must not reach the field.
        Input.State.Typed('!');
        Frame();
        Assert.Equal("Ödönxy", field.Value);
    }

    /// <summary>Types "abcde", clicks at a window x inside the text and types "X", drawn or not.</summary>
    private static (string Value, int Vertices) ClickIntoText(bool drawn, float x)
    {
        // The flag is static, so it is put back in the finally block even when a step throws;
        // otherwise later tests would run undrawn.
        Display.Drawn = drawn;
        try
        {
            InputField? field = null;
            var canvas = RunCanvas(root => field = MakeField(root, out _, out _));
            ClickAt(200, 120);
            foreach (var c in "abcde")
                Input.State.Typed(c);
            Frame();
            ClickAt(x, 120);
            Input.State.Typed('X');
            Frame();
            return (field!.Value, canvas.DrawList.Vertices.Count);
        }
        finally
        {
            Display.Drawn = true;
        }
    }

    [Theory]
    [InlineData(104f)]
    [InlineData(118f)]
    [InlineData(131f)]
    public void Undrawn_frames_fill_no_draw_lists_and_a_click_places_the_caret_as_on_drawn_ones(float x)
    {
        // Both runs click the same spot in the same text, so equal values mean that the caret is
        // placed without relying on anything produced by drawing.
        var drawn = ClickIntoText(true, x);
        var undrawn = ClickIntoText(false, x);
        Assert.True(drawn.Vertices > 0);
        Assert.Equal(0, undrawn.Vertices);
        Assert.Equal(drawn.Value, undrawn.Value);
        // An X at the end would mean that the click had not moved the caret, and the two runs
        // could then agree without proving anything.
        Assert.NotEqual("abcdeX", drawn.Value);
    }

    [Fact]
    public void A_password_field_masks_what_it_shows()
    {
        InputField? field = null;
        Text? text = null;
        RunCanvas(root => field = MakeField(root, out text, out _));
        field!.ContentType = ContentType.Password;
        field.Value = "secret";
        // Only the shown text is masked, one bullet for each of the six letters; Value keeps the
        // real word.
        Assert.Equal("••••••", text!.Value);
        Assert.Equal("secret", field.Value);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_on_its_track_follows_a_drag_and_clamps()
    {
        Slider? slider = null;
        var heard = new List<float>();
        RunCanvas(root =>
        {
            var track = Box(root, "volume", 100, 100, 400, 20);
            track.Object.AddComponent(new Image());
            var fillArea = Element(
                track.Transform,
                "fill area",
                Vector2.Zero,
                Vector2.One,
                new(0.5f, 0.5f),
                Vector2.Zero,
                Vector2.Zero
            );
            var fill = Element(
                fillArea.Transform,
                "fill",
                Vector2.Zero,
                Vector2.One,
                new(0.5f, 0.5f),
                Vector2.Zero,
                Vector2.Zero
            );
            // The fill lies over the track, so it is kept out of the pointer's way and presses
            // reach the track that carries the slider.
            fill.Object.AddComponent(new Image { RaycastTarget = false });
            slider = new Slider { Fill = fill };
            track.Object.AddComponent(slider);
        });
        slider!.OnValueChanged.AddListener(heard.Add);
        // The track runs from 100 to 500, so a press at 200 gives (200 - 100) / 400 = 0.25.
        MovePointer(200, 110);
        Input.State.ButtonDown(PointerButton.Left);
        Frame();
        Assert.Equal(0.25f, slider.Value, 3);
        // The pointer is now below the track, which ends at 120, but a drag that has begun keeps
        // following its X: (400 - 100) / 400 = 0.75.
        MovePointer(400, 140);
        Frame();
        Assert.Equal(0.75f, slider.Value, 3);
        // This would give 2, which is clamped to 1.
        MovePointer(900, 140);
        Frame();
        Input.State.ButtonUp(PointerButton.Left);
        Frame();
        Assert.Equal(1f, slider.Value);
        Assert.Equal(new Rect(100, 100, 400, 20), slider.Fill!.Rect);
        // The listener hears one call per change; letting go at the end adds none.
        Assert.Equal([0.25f, 0.75f, 1f], heard);
    }

    /// <summary>
    /// Builds ten rows of 100 units in a view 200 high, so the content is 1000 high and can scroll
    /// by 800. The content is anchored to the view's top edge with its pivot there too, so it grows
    /// downwards when the fitter sets its height from the rows. Only the first row's button gets
    /// the listener and is handed out.
    /// </summary>
    private static ScrollView MakeList(Transform root, ScrollMovement movement, out Button first, Action onFirst)
    {
        var view = Box(root, "list", 100, 100, 300, 200);
        view.Object.AddComponent(new Image());
        view.Object.AddComponent(new RectMask());
        var content = Element(
            view.Transform,
            "content",
            Vector2.Zero,
            new(1, 0),
            new(0.5f, 0),
            Vector2.Zero,
            new(0, 0)
        );
        content.Object.AddComponent(
            new VerticalLayout
            {
                Spacing = 0,
                ControlChildWidth = true,
                ExpandChildWidth = true,
            }
        );
        content.Object.AddComponent(new ContentSizeFitter { Vertical = FitMode.PreferredSize });
        first = null!;
        for (var i = 0; i < 10; i++)
        {
            var row = Box(content.Transform, $"row{i}", 0, 0, 300, 100);
            row.Object.AddComponent(new Image());
            var b = new Button();
            if (i == 0)
            {
                b.OnClick.AddListener(onFirst);
                first = b;
            }
            row.Object.AddComponent(b);
        }
        var scroll = new ScrollView
        {
            Content = content,
            Horizontal = false,
            Movement = movement,
        };
        view.Object.AddComponent(scroll);
        return scroll;
    }

    [Fact]
    public void A_clamped_scroll_view_stops_at_the_ends_of_its_content()
    {
        ScrollView? scroll = null;
        RunCanvas(root => scroll = MakeList(root, ScrollMovement.Clamped, out _, () => { }));
        // The content starts with no height; this frame lets the layout and fitter size it before
        // anything scrolls.
        Frame();
        Assert.Equal(1000, scroll!.Content!.Rect.Height, 3);
        MovePointer(200, 200);
        Input.State.Scrolled(-100);
        Frame();
        Frame();
        // At the lower end the content's bottom meets the view's bottom at 300, so its top is at
        // 300 - 1000 = -700. The normalized position counts from 0 at the top to 1 at the bottom.
        Assert.Equal(100 + 200 - 1000, scroll.Content.Rect.Y, 2);
        Assert.Equal(1f, scroll.NormalizedPosition.Y, 3);
        Input.State.Scrolled(500);
        Frame();
        Assert.Equal(100, scroll.Content.Rect.Y, 2);
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void Dragging_an_elastic_list_from_a_button_scrolls_without_clicking_and_springs_back()
    {
        ScrollView? scroll = null;
        var clicks = 0;
        RunCanvas(root => scroll = MakeList(root, ScrollMovement.Elastic, out _, () => clicks++));
        Frame();
        MovePointer(200, 150);
        Input.State.ButtonDown(PointerButton.Left);
        Frame();
        // The list already stands at its top, so dragging down from 150 to 260 can only pull it
        // past the end. It moves in steps with a frame for each, as a finger would.
        for (var y = 160; y <= 260; y += 20)
        {
            MovePointer(200, y);
            Frame();
        }
        Assert.True(scroll!.Content!.Rect.Y > 100, "pulled past the top under the finger");
        Input.State.ButtonUp(PointerButton.Left);
        Frame();
        Assert.Equal(0, clicks);
        // With game time stopped, the list can only spring back if it runs on real time, as it
        // must in a paused game.
        Clock.TimeScale = 0f;
        Run(1f);
        Assert.Equal(100, scroll.Content.Rect.Y, 1);
    }

    [Fact]
    public void A_toggle_group_keeps_one_toggle_on()
    {
        Toggle? a = null,
            b = null;
        RunCanvas(root =>
        {
            var group = new ToggleGroup();
            Box(root, "group", 0, 0, 400, 100).Object.AddComponent(group);
            a = new Toggle();
            var ra = Box(group.Transform, "a", 0, 0, 100, 100);
            ra.Object.AddComponent(new Image());
            ra.Object.AddComponent(a);
            b = new Toggle();
            var rb = Box(group.Transform, "b", 200, 0, 100, 100);
            rb.Object.AddComponent(new Image());
            rb.Object.AddComponent(b);
            a.Group = group;
            b.Group = group;
            // With a on first, the click on b has to switch a off through the group as well as
            // turn b on.
            a.IsOn = true;
        });
        ClickAt(250, 50);
        Assert.True(b!.IsOn);
        Assert.False(a!.IsOn);
        // A second click would turn a lone toggle off; in the group, the one that is on stays on.
        ClickAt(250, 50);
        Assert.True(b.IsOn);
    }
}
