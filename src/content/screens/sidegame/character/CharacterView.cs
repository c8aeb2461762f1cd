/*
 * Describes the character screen as a node tree, then connects the built objects to
 * CharacterViewController. Build leaves the Items row empty, because the characters' buttons are
 * made later, one per call of the itemTemplate function that Wire hands to the controller. Wire
 * must run after the tree has been built into the canvas, since it finds its parts by the names
 * Build and Item gave them.
 */
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Content.Sidegame.Runner;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Sidegame.Character;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Character;

/// <summary>
/// The character view over the character stage: back, title and coins along the top, the row of characters along
/// the bottom, and select or unlock with its price for the one picked.
/// </summary>
public static class CharacterView
{
    /// <summary>
    /// Names the root node in Build and is the path Wire looks up, so both follow a change here.
    /// </summary>
    public const string Name = "characterViewControl";
    /// <summary>
    /// Eight cells and seven gaps make the row 8 * 104 + 7 * 14 = 930 wide. The 30 added to a
    /// cell's height holds the name strip. A ninth character would need a wider row.
    /// </summary>
    private const float Cell = 104,
        Gap = 14;

    /// <summary>
    /// SELECT and UNLOCK sit at the same height in the bottom middle, so they overlap if both are
    /// shown.
    /// </summary>
    public static UiNode Build() =>
        new UiNode(Name)
            .With<CharacterViewController>()
            .Holding(
                new UiNode("TopBar")
                    .At(Place.TopStrip(84))
                    .Holding(
                        ToyKit
                            .RoundButton("BACK", ToyIcon.Back, ToyPalette.SkyDeep, 60)
                            .At(Place.TopLeft(24, 16, 60, 60)),
                        ToyKit.Label("CHARACTERS", 50, Color.White).At(Place.Top(14, 520, 62)).Named("Title"),
                        ToyKit.CoinPill("Coins", 170).At(Place.TopRight(24, 20, 170, 46))
                    ),
                Kit.Row(Place.Bottom(150, 8 * Cell + 7 * Gap, Cell + 30), Gap, Alignment.Center).Named("Items"),
                ToyKit
                    .Button("SELECT", "SELECT", ToyPalette.Orange, 280, 84, ToyIcon.Play)
                    .At(Place.Bottom(36, 280, 84)),
                ToyKit
                    .Brick("UNLOCK", ToyPalette.Mint, 340, 84)
                    .At(Place.Bottom(36, 340, 84))
                    .Holding(
                        ToyKit.Text("UNLOCK", 30, Color.White, Alignment.Left).At(Place.Fill(30, 0, 180, 10)),
                        Kit.IconImage(Icon.Coin).At(Place.Right(118, 30, 30, -4)),
                        ToyKit.Text("0", 28, Color.White, Alignment.Left).At(Place.Fill(230, 0, 16, 10)).Named("Price")
                    )
            );

    /// <summary>A character's button: a face in its colour in a ring, its name beneath, and a lock while locked.</summary>
    private static UiNode Item(string name)
    {
        // IndexOf gives 0 for a name it does not know, so such an item would show the first
        // character's face.
        var index = CharacterCatalogue.IndexOf(name);
        // The outer node carries the controller, while the inner one, named after the character
        // alone, is the button. A corner of Cell / 2 = 52 rounds the 104 square into a circle; the
        // lock shade is inset by 8, so its corner is 44. The face and shade images ignore raycasts
        // to leave clicks to the button.
        return new UiNode(name + "Item")
            .At(Place.Sized(Cell, Cell + 30))
            .With<CharacterItemController>()
            .Holding(
                new UiNode(name)
                    .At(Place.Top(0, Cell, Cell))
                    .With<Image>(i =>
                        (i.Sprite, i.Type) = (Kit.PanelSprite(Color.White, Color.Clear, Cell / 2), ImageType.Sliced)
                    )
                    .With<Button>()
                    .Holding(
                        new UiNode("Face")
                            .At(Place.Fill(8, 8, 8, 8))
                            .With<Image>(i => (i.Sprite, i.RaycastTarget) = (RunnerIcons.Icon(index), false)),
                        new UiNode("Lock")
                            .At(Place.Fill(8, 8, 8, 8))
                            .With<Image>(i =>
                                (i.Sprite, i.Type, i.RaycastTarget) = (
                                    Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.6f), Color.Clear, Cell / 2 - 8),
                                    ImageType.Sliced,
                                    false
                                )
                            )
                            .Holding(ToyKit.Icon(ToyIcon.Lock, Color.White).At(Place.Center(40, 40)))
                    ),
                ToyKit.Text(name.ToUpperInvariant(), 18, ToyPalette.Ink).At(Place.BottomStrip(26)).Named("Name")
            );
    }

    /// <summary>
    /// Call once for a built canvas: Bind adds listeners, so a second call would make one click act
    /// twice. The root, its controller and Items must exist, while Bind passes over a button that
    /// is not found.
    /// </summary>
    public static CharacterViewController Wire(SceneObject canvas)
    {
        var root = At(canvas, Name)!;
        var view = root.GetComponent<CharacterViewController>()!;
        view.topBarTrans = RectAt(root, "TopBar");
        // LabelAt first tries this path with a further "/Value", then falls back to the path as
        // written.
        view.totalCoinsTxt = LabelAt(root, "TopBar/Coins/Value");
        view.characterItemScroll = At(root, "Items")!.Transform;
        view.selectBtn = At(root, "SELECT");
        view.unlockBtn = At(root, "UNLOCK");
        view.unlockPriceTxt = Get<Engine.Ui.Lettering.Text>(root, "UNLOCK/Price");
        // Runs whenever the controller asks for an item, building a new one under the given parent
        // and tying the click to that item's own OnClick.
        view.itemTemplate = (parent, name) =>
        {
            var o = Item(name).Build(parent);
            var item = o.GetComponent<CharacterItemController>()!;
            item.characterItemRoundImg = Get<Image>(o, name);
            item.characterImg = At(o, name + "/Face");
            item.blackPanelTrans = At(o, name + "/Lock");
            Bind(At(o, name), item.OnClick);
            return item;
        };
        // Reads the fields filled above, so it has to follow those assignments.
        Bind(view.selectBtn, view.SelectBtn);
        Bind(view.unlockBtn, view.UnlockBtn);
        Bind(At(root, "TopBar/BACK"), view.BackBtn);
        return view;
    }
}
