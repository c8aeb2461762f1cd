/*
 * Builds the sky list as a hidden overlay and later joins it to the home view. Build makes one
 * card per entry of SkyLooks.All, storing the sky's type and price in the card's own controller.
 * Wire, run on the built home object, adds the list's controller, walks the same entries to find
 * the cards by type name, fills in their parts and registers them. Both passes depend on the same
 * list and the same names.
 */
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Sidegame.Home;
using Rampline.Game.Sidegame.Run;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Home;

/// <summary>The sky list: five cards, each a picture of its sky with its name, or its lock and price until bought.</summary>
public static class EnvironmentView
{
    /// <summary>
    /// Shared by Build, which names the root with it, and Wire, which finds the root by it.
    /// </summary>
    public const string Name = "environmentViewControl";
    /// <summary>
    /// Five cards and four gaps give a row of 5 * 210 + 4 * 18 = 1122 units; a sixth sky would need
    /// a wider row.
    /// </summary>
    private const float CardW = 210,
        CardH = 300,
        Gap = 18;

    public static UiNode Build()
    {
        var row = Kit.Row(Place.Center(5 * CardW + 4 * Gap, CardH, 0, 20), Gap, Alignment.Center).Named("Cards");
        foreach (var sky in Skies.SkyLooks.All)
            row.Add(Card(sky));
        // The root starts hidden, so the list has to be shown explicitly. Dim blocks the pointer
        // to keep clicks off what lies beneath, and comes before ScrollView so that the cards and
        // the close button lie above it.
        return new UiNode(Name)
            .Hidden()
            .Holding(
                Engine.Ui.Theme.Kit.Fill(ToyPalette.Ink.WithAlpha(0.45f), blocksPointer: true).Named("Dim"),
                new UiNode("ScrollView").Holding(
                    ToyKit.Label("PICK A SKY", 56, Color.White).At(Place.Top(70, 600, 70)).Named("Title"),
                    ToyKit
                        .Label("Each sky has its own music. Buy one with your coins.", 22, Color.White)
                        .At(Place.Top(140, 800, 30))
                        .Named("About"),
                    row,
                    ToyKit.RoundButton("CLOSE", ToyIcon.Close, ToyPalette.Red, 60).At(Place.TopRight(36, 70, 60, 60))
                )
            );
    }

    private static UiNode Card(Skies.SkyOffer sky)
    {
        // The type's text serves as node name, part of the painting key and part of the unlock
        // button's name, so Wire can rebuild the paths from the type. Only the visible label swaps
        // underscores for spaces: a type A_B reads "A B" but its node stays "A_B".
        var name = sky.Type.ToString();
        // The card itself is a button and the unlock brick is a separate one inside it. The lock
        // shade ignores raycasts, so it does not take the card's clicks.
        return new UiNode(name)
            .At(Place.Sized(CardW, CardH))
            .With<EnvironmentItemController>(e => (e.environmentType, e.unlockPrice) = (sky.Type, sky.Price))
            .With<Painted>(p =>
            {
                p.Key = "sky-card:" + name;
                p.Paint = (c, a) => Skies.SkyLooks.PaintCard(c, a, sky);
            })
            .With<Button>(b => b.Transition = Transition.Paint)
            .Holding(
                ToyKit
                    .Label(name.Replace('_', ' '), 26, Color.White)
                    .At(Place.BottomStrip(40, 24, 10, 10))
                    .Named("SkyName"),
                new UiNode("Lock")
                    .At(Place.Fill(0, 0, 0, 7))
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Engine.Ui.Theme.Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.5f), Color.Clear, 22),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(
                        ToyKit.Icon(ToyIcon.Lock, Color.White).At(Place.Top(70, 64, 64)),
                        ToyKit.Label("LOCKED", 22, Color.White).At(Place.Top(140, 180, 30)).Named("Locked")
                    ),
                ToyKit
                    .Brick("UNLOCK " + name, ToyPalette.Mint, 170, 58)
                    .At(Place.Bottom(22, 170, 58))
                    .Holding(
                        Engine.Ui.Theme.Kit.IconImage(Icon.Coin).At(Place.Left(14, 28, 28, -3)),
                        ToyKit.Text("0", 26, Color.White).At(Place.Fill(46, 4, 12, 10)).Named("Price")
                    )
            );
    }

    /// <summary>
    /// Expects the tree from Build under home and should run once, since another call would add a
    /// second controller and double the click listeners.
    /// </summary>
    public static EnvironmentViewController Wire(SceneObject home, HomeViewController homeView)
    {
        var root = At(home, Name)!;
        var view = root.AddComponent<EnvironmentViewController>();
        view.homeView = homeView;
        view.scrollViewTrans = RectAt(root, "ScrollView");
        Bind(At(root, "ScrollView/CLOSE"), view.CloseEnvironmentViewBtn);
        // Uses the list Build used, so each lookup has its card; a sky without one would throw on
        // the next line.
        foreach (var sky in Skies.SkyLooks.All)
        {
            var card = At(root, "ScrollView/Cards/" + sky.Type)!;
            var item = card.GetComponent<EnvironmentItemController>()!;
            item.lockPanel = At(card, "Lock");
            item.unlockBtnTrans = Get<Button>(card, "UNLOCK " + sky.Type);
            item.unlockPriceTxt = Get<Engine.Ui.Lettering.Text>(card, "UNLOCK " + sky.Type + "/Price");
            // Tries the label's "Value" child first, then the node itself.
            item.environmentTypeTxt = LabelAt(card, "SkyName");
            item.backgroundSprite = Skies.SkyLooks.Backdrop(sky);
            // Needs the Button that Card put on the card's own node. A click on the card selects,
            // while the brick goes to UnlockBtn of the same item.
            Bind(card, item.SelectBtn);
            Bind(At(card, "UNLOCK " + sky.Type), item.UnlockBtn);
            // Cards are registered in the order of SkyLooks.All, after their parts are set.
            view.environmentItemControls.Add(item);
        }
        return view;
    }
}
