using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Older.Screens;

/// <summary>
/// The older car pick's texts: the model's name, top speed and price in a card at the top left, and how to work
/// the buttons that stand in front of the cars.
/// </summary>
public static class PickScreen
{
    public static SceneObject Build(Transform parent) =>
        Kit.Canvas(
                5,
                Kit.Panel(
                    Place.TopLeft(28, 28, 360, 132),
                    Kit.Heading("", 30).Named("Heading").At(Place.TopLeft(22, 16, 320, 40)),
                    Kit.Label("", 18, FontWeight.Medium, Kit.Theme.Cyan)
                        .Named("Speed")
                        .At(Place.TopLeft(22, 62, 320, 24)),
                    Kit.Label("", 18, FontWeight.Bold, Kit.Theme.Gold).Named("Price").At(Place.TopLeft(22, 92, 320, 24))
                ),
                Kit.Label(
                        "Click the arrows to change car and the orange block to drive; gold marks a car not bought",
                        18,
                        FontWeight.Medium,
                        Kit.Theme.TextColor,
                        Alignment.Center
                    )
                    .At(Place.Bottom(64, 760, 26)),
                Kit.Row(Place.Bottom(28, 300, 26), 10, Alignment.Center, Kit.KeyHint("ESC", "MENU"))
            )
            .Named("PickTexts")
            .Build(parent);
}
