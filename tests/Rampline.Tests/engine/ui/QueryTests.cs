/*
 * Checks UiQuery as a driver would use it: reading the visible texts, finding a control by
 * caption, learning why it cannot be used, and clicking it. The scenes come from DemoScreen or a
 * small Kit canvas, and a frame is run before the first query so that positions exist. The last
 * test also compares rendered pixels before and during hover, with AssertNear allowing a small
 * difference in colour.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Query;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class QueryTests : UiTest
{
    [Fact]
    public void A_driver_reads_texts_and_controls_and_clicks_by_caption_through_the_pointer()
    {
        var raced = 0;
        RunScene(_ => DemoScreen.Build(onRace: () => raced++));
        Frame();
        var texts = UiQuery.VisibleTexts();
        // Texts are reported as shown, in capitals, although the screen was built with "Kestrel
        // GT". A control's Name keeps the spelling it was given, as the "Daily reward" check
        // shows.
        Assert.Contains("KESTREL GT", texts);
        Assert.Contains("RACE", texts);
        Assert.Contains("12500", texts);
        var controls = UiQuery.Controls();
        Assert.Contains(controls, c => c.Caption == "DAILY REWARD" && c.Name == "Daily reward");
        // The search ignores case, so "race" finds the button captioned RACE.
        var race = UiQuery.Find("race");
        Assert.True(race.Usable, race.Problem);
        // The button is placed 40 units from the right edge, so it should end at 1240; the limit
        // of 1241 leaves one unit for rounding.
        Assert.True(race.Control!.Value.ScreenRect.XMax <= 1280 - 39);
        // Click is handed a way to run frames, so the press and release pass through the normal
        // pointer handling. The left button must be up again afterwards, or later input would
        // start from a held button.
        UiQuery.Click(race.Control.Value, () => Frame());
        Assert.Equal(1, raced);
        Assert.False(Input.State.IsDown(PointerButton.Left));
    }

    [Fact]
    public void Find_says_why_a_control_cannot_be_clicked()
    {
        SceneObject? cover = null;
        // Each button fails for one reason. "Under" spans 110 to 154 down and lies within the
        // later panel, which covers 100 to 180, while "Away" starts at 2000, beyond the window.
        RunScene(_ =>
            Kit.Canvas(
                    Kit.GhostButton("Hidden").At(Place.TopLeft(10, 10, 188, 44)).Hidden(),
                    Kit.GhostButton("Locked")
                        .At(Place.TopLeft(10, 60, 188, 44))
                        .With<CanvasGroup>(g => g.Interactable = false),
                    Kit.GhostButton("Under").At(Place.TopLeft(10, 110, 188, 44)),
                    Kit.Panel(Place.TopLeft(0, 100, 300, 80)).Named("Sheet"),
                    Kit.GhostButton("Away").At(Place.TopLeft(2000, 10, 188, 44))
                )
                .Build()
        );
        Frame();
        Assert.Contains("hidden", UiQuery.Find("Hidden").Problem);
        Assert.Contains("not interactable", UiQuery.Find("LOCKED").Problem);
        Assert.Contains("covered by 'Canvas/Sheet'", UiQuery.Find("Under").Problem);
        Assert.Contains("off the screen", UiQuery.Find("Away").Problem);
        Assert.Contains("no control", UiQuery.Find("Nothing").Problem);
        // Controls lists only what can be used now, so with each button blocked the list is empty.
        Assert.Empty(UiQuery.Controls());
        cover = SceneObject.Find("Sheet");
        // No frame runs between hiding the panel and the next search, so Find has to work from the
        // current state of the scene.
        cover!.SetActive(false);
        Assert.True(UiQuery.Find("Under").Usable);
    }

    [Fact]
    public void The_action_button_paints_orange_and_lightens_under_the_pointer()
    {
        RunScene(_ => DemoScreen.Build());
        Frame();
        var race = UiQuery.Find("RACE").Control!.Value;
        // Both pictures are sampled at this one point, so a difference in colour comes from the
        // hover and not from another part of the button.
        var probe = new System.Numerics.Vector2(race.ScreenRect.X + 36, race.Center.Y);
        using (var shot = UiSnapshot.Render(Color.Black))
            AssertNear(Color.Hex("#FF6B1A"), shot.GetPixel((int)probe.X, (int)probe.Y), 14);
        Input.State.PointerMoved(race.Center);
        Frame();
        Assert.Equal(UiState.Hover, ((Button)race.Control).State);
        // Green shows the change because red is already at 255 in #FF6B1A. It starts at 0x6B, or
        // 107, and must rise above 117.
        using (var hovered = UiSnapshot.Render(Color.Black))
            Assert.True(hovered.GetPixel((int)probe.X, (int)probe.Y).Green > 0x6B + 10);
    }

    private static void AssertNear(Color expected, SkiaSharp.SKColor actual, int tolerance)
    {
        // Red sits in the highest byte, then green and blue; the lowest byte is left out of the
        // comparison. #FF6B1A gives 255, 107 and 26.
        var e = expected.ToRgba32();
        var (r, g, b) = ((int)(e >> 24), (int)((e >> 16) & 255), (int)((e >> 8) & 255));
        Assert.True(
            Math.Abs(r - actual.Red) <= tolerance
                && Math.Abs(g - actual.Green) <= tolerance
                && Math.Abs(b - actual.Blue) <= tolerance,
            $"Expected about {expected}, got {actual}."
        );
    }
}
