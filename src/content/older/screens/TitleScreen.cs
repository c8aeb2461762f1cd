using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Content.Older.Screens;

/// <summary>The older menu that Escape leads back to from the car pick: the scene's title, back to the pick, or home.</summary>
public static class TitleScreen
{
    public static SceneObject Build(string title, string line) =>
        Kit.Canvas(
                10,
                Kit.Backdrop(),
                Kit.Panel(
                    Place.Center(560, 300),
                    Kit.Heading(title, 40).At(Place.TopLeft(32, 28, 496, 50)),
                    Kit.Label(line, 18, FontWeight.Regular, Kit.Theme.Muted).At(Place.TopLeft(32, 90, 496, 26)),
                    Kit.Row(
                        Place.BottomStrip(76, 28, 32, 32),
                        16,
                        Alignment.Right,
                        Kit.GhostButton("HOME", () => Runtime.Load(1)).Sized(150, 52),
                        Kit.ActionButton("PICK A CAR").Sized(230, 68).Named("PickACar")
                    )
                )
            )
            .Named("Menu")
            .Build();

    /// <summary>The action button shows the car pick again and hides this menu.</summary>
    public static void Wire(SceneObject menu, SceneObject pick)
    {
        var button = Deep(menu.Transform, "PickACar")?.Object.GetComponent<Button>();
        button?.OnClick.AddListener(() =>
        {
            pick.SetActive(true);
            menu.SetActive(false);
        });
    }

    internal static Transform? Deep(Transform t, string name)
    {
        foreach (var child in t.Children)
        {
            if (child.Object.Name == name)
                return child;
            if (Deep(child, name) is { } found)
                return found;
        }
        return null;
    }
}
