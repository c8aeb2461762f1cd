using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Hub;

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

    /// <summary>
    /// The older two-canvas menu over this screen and the car pick: the scene opens on this screen, and its action
    /// button (one player) shows the car pick and hides it.
    /// </summary>
    public static MainMenuManager Wire(SceneObject menu, SceneObject pick)
    {
        var manager = new SceneObject("MenuManager").AddComponent<MainMenuManager>();
        (manager.MainMenuCanvas, manager.CarChoseCanvas) = (menu, pick);
        Deep(menu.Transform, "PickACar")?.Object.GetComponent<Button>()?.OnClick.AddListener(manager.onePlayerBtn);
        return manager;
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
