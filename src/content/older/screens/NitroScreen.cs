/*
 * Builds two separate canvases, each returned to the caller as its own scene object, so the nitro
 * display and the "GO!" text can be switched on and off apart. Nothing here shows, hides or
 * updates them, and no state is kept between calls. Scene objects and nodes carry fixed names,
 * which are what other code can look them up by.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Modes.Panels;
using static Rampline.Content.Older.Screens.OlderWidgets;

namespace Rampline.Content.Older.Screens;

/// <summary>
/// The arcade car's screens: "Canvas1" with the nitro gauge (background "n_back", fill "n_loading1p") and the keys,
/// off during the intro, and "startCanvas", the big "GO!" shown as the intro ends.
/// </summary>
public static class NitroScreen
{
    /// <summary>
    /// RESET looks up the reSpawn on each press, not while building, so the canvas can exist before
    /// the car does; if none is found, the press does nothing.
    /// </summary>
    public static SceneObject Build()
    {
        var t = Kit.Theme;
        return Kit.Canvas(
                4,
                Kit.Panel(
                        Place.BottomLeft(28, 28, 320, 76),
                        Kit.SmallCaps("NITRO", t.Muted).At(Place.TopLeft(20, 12, 200, 18)),
                        new UiNode("Track")
                            .At(Place.TopLeft(20, 38, 280, 20))
                            .With<Image>(i => (i.Sprite, i.RaycastTarget) = (Kit.PanelSprite(t.Ink, t.Edge, 6), false)),
                        new UiNode("n_loading1p")
                            .At(Place.TopLeft(22, 40, 276, 16))
                            .With<Image>(i =>
                            {
                                i.Sprite = Kit.PanelSprite(t.Cyan, t.Cyan, 5);
                                // Filled draws just the FillAmount share of the image: 1 shows all
                                // 276 units, 0.5 would show 138. The bar sits 2 units inside the
                                // 280 by 20 track on each side.
                                i.Type = ImageType.Filled;
                                i.FillAmount = 1f;
                                i.RaycastTarget = false;
                            })
                    )
                    .Named("n_back"),
                Kit.GhostButton("RESET", () => Runtime.FindFirst<reSpawn>()?.rotateCAR())
                    .Named("P1rotate")
                    .With<rotateCatBtnCtrl>()
                    .At(Place.BottomRight(28, 80, 130, 46)),
                Kit.Row(
                    Place.BottomRight(28, 40, 520, 26),
                    14,
                    Alignment.Right,
                    Kit.KeyHint("ARROWS", "DRIVE"),
                    Kit.KeyHint("N", "NITRO"),
                    Kit.KeyHint("ESC", "HOME")
                )
            )
            .Named("Canvas1")
            .Build();
    }

    public static SceneObject Go() =>
        Kit.Canvas(6, Readout("Go", "GO!", 120, Kit.Theme.Action).At(Place.Center(600, 160)))
            .Named("startCanvas")
            .Build();
}
