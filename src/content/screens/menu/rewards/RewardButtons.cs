/*
 * Offers a small strip of two buttons that open the calendar and the achievement list. Wire runs
 * after the strip is built on the canvas: it searches the rest of the canvas for a calendar
 * button, and either hides the strip or gives both buttons their actions.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Achievements;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>
/// The two buttons that open the reward panels from the menu. The hub's own buttons of the same names take their
/// place when the hub has them; then this strip stays hidden.
/// </summary>
public static class RewardButtons
{
    public const string Name = "RewardButtons";
    /// <summary>
    /// These are captions and also the node names that Wire searches by.
    /// </summary>
    public const string Calendar = "DAILY REWARD",
        List = "ACHIEVEMENTS";

    public static UiNode Build() =>
        Kit.Column(
                Place.TopLeft(28, 150, 150, 90),
                10,
                Kit.GhostButton(Calendar).Sized(150, 38),
                Kit.GhostButton(List).Sized(150, 38)
            )
            .Named(Name);

    public static void Wire(SceneObject canvas)
    {
        var strip = canvas.Transform.Find(Name)!.Object;
        // The calendar name alone decides for both buttons.
        if (HasElsewhere(canvas.Transform, strip.Transform, Calendar))
        {
            strip.SetActive(false);
            return;
        }
        strip
            .Transform.Find(Calendar)!
            .Object.GetComponent<Button>()!
            .OnClick.AddListener(() => CalendarPanel.Open(canvas));
        strip
            .Transform.Find(List)!
            .Object.GetComponent<Button>()!
            .OnClick.AddListener(() =>
            {
                MenuMusic.click?.Invoke();
                ArcSystem.Static?.Open_Close_Fonk();
            });
    }

    /// <summary>
    /// Searches depth first, starting with the given node itself. The strip is left out because its
    /// own calendar button has the same name and would always count as a match.
    /// </summary>
    private static bool HasElsewhere(Transform t, Transform skip, string name)
    {
        if (t == skip)
            return false;
        if (t.Object.Name == name)
            return true;
        foreach (var child in t.Children)
            if (HasElsewhere(child, skip, name))
                return true;
        return false;
    }
}
