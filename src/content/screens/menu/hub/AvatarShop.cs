/*
 * Builds the avatar shop dialog and swaps it with the profile panel. Build makes one cell per
 * price, and once the scene object exists it keeps that object in the static shop field and hands
 * the controller its coin text and cells. Open and Close work through that field, so they switch
 * nothing before the object is built or after it is destroyed. Purchases go to the
 * avatarBuyBtnCtrl on each cell's button.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Profile;
using Rampline.Game.Menus.Settings;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>
/// The avatar shop "avatarChanceCanvas", opened from the profile: the twelve avatars in two rows, each with its lock,
/// its pick-or-buy button and its price in coins.
/// </summary>
public static class AvatarShop
{
    /// <summary>Coins per avatar; the first is every player's own.</summary>
    public static readonly int[] Prices = [0, 500, 800, 1200, 1600, 2000, 2500, 3000, 4000, 5000, 6500, 8000];

    private const int Columns = 6;
    /// <summary>
    /// Steps run from one cell's corner to the next. Below the 104 portrait come the price and a
    /// button ending at 174, so a row step of 186 leaves 12 free.
    /// </summary>
    private const float Cell = 104,
        StepX = 140,
        StepY = 186;

    /// <summary>
    /// Set when the dialog is built. It can outlive its scene object, hence the IsDestroyed checks.
    /// </summary>
    private static SceneObject? shop;

    /// <summary>Shows the shop in place of the profile.</summary>
    public static void Open()
    {
        SoundController.Static?.PlayClickSound();
        // The pattern fails for null as well as for a destroyed object. Returning before the
        // profile is hidden keeps it on screen when there is no shop to replace it.
        if (shop is not { IsDestroyed: false })
            return;
        SceneObject.Find("profilPanel")?.SetActive(false);
        shop.SetActive(true);
    }

    public static UiNode Build()
    {
        // The last column needs no gap after it, so one gap of 36 comes off: 6 * 140 - 36 = 804.
        var grid = new UiNode("Avatars").At(Place.Top(8, Columns * StepX - (StepX - Cell), 2 * StepY));
        // The remainder gives the column and the quotient the row: avatar 7 goes to column 1, row
        // 1, at (140, 186).
        for (var i = 0; i < Prices.Length; i++)
            grid.Add(AvatarCell(i).At(Place.TopLeft(i % Columns * StepX, i / Columns * StepY, Cell, Cell)));
        return Dialog(
                "avatarChanceCanvas",
                "AVATARS",
                900,
                540,
                new UiNode("Content").Holding(
                    Kit.Pill(Icon.Coin, "0").Named("Coins").At(Place.TopRight(0, -58, 120, 36)),
                    grid
                ),
                Kit.KeyHint("ESC").Named("KeyEsc"),
                Kit.GhostButton("BACK", Close).Sized(150, 46).Named("Back")
            )
            .With<avatarChanceCanvasCtrl>(c => c.avatarprices = [.. Prices])
            .Then(o =>
            {
                shop = o;
                var c = o.GetComponent<avatarChanceCanvasCtrl>()!;
                // The path follows the node names given by Dialog and above; after a rename TextAt
                // would return null without an error.
                c.totalMoneyText = TextAt(o, "Frame/Content/Coins/Value");
                var avatars = o.Transform.Find("Frame/Content/Avatars")!;
                // Child order is price order, so avatarsGM[i] belongs to avatarprices[i]. Any
                // other child put in the grid would shift that match.
                c.avatarsGM = [.. Enumerable.Range(0, avatars.ChildCount).Select(i => avatars.GetChild(i).Object)];
            })
            .Keys(true, (Key.Escape, "Frame/Buttons/Back"));
    }

    /// <summary>Back to the profile it was opened from.</summary>
    private static void Close()
    {
        SoundController.Static?.PlayClickSound();
        if (shop is not { IsDestroyed: false })
            return;
        shop.SetActive(false);
        MainMenu.Static?.profilPanel?.SetActive(true);
    }

    /// <summary>The portrait, then child 0 its lock, child 1 its button (label first), child 2 its price.</summary>
    private static UiNode AvatarCell(int i) =>
        new UiNode("Avatar" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .With<Image>(im => (im.PreserveAspect, im.RaycastTarget) = (true, false))
            .Holding(
                new UiNode("Lock").Holding(
                    Kit.Disc(Kit.Theme.Ink.WithAlpha(0.62f), Cell).At(Place.Fill()),
                    Kit.IconImage(Icon.Lock, Kit.Theme.TextColor).At(Place.Center(30, 30))
                ),
                ColouredButton("Button", avatarChanceCanvasCtrl.Buy)
                    .At(Place.TopLeft(-6, Cell + 34, Cell + 12, 36))
                    .With<avatarBuyBtnCtrl>()
                    .Then(o =>
                    {
                        // The listener is added after building because it is bound to this
                        // button's own component instance.
                        var ctrl = o.GetComponent<avatarBuyBtnCtrl>()!;
                        o.GetComponent<Button>()!.OnClick.AddListener(ctrl.buyAvatarFonk);
                    }),
                Kit.Label("0", 15, FontWeight.SemiBold, Kit.Theme.TextColor, Alignment.Center)
                    .At(Place.TopLeft(0, Cell + 8, Cell, 20))
                    .Named("Price")
                    .Holding(Kit.IconImage(Icon.Coin).At(Place.Left(6, 16, 16)))
            );
}
