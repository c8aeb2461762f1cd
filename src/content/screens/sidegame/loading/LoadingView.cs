/*
 * Builds the loading screen, hands its text and bar to the controller, and lets other code change
 * the picture behind it. Build and Wire run once in that order, sharing node names. ShowBackdrop
 * can be called at any time, as it finds the live view through the ViewManager and does nothing
 * when there is none.
 */
using Rampline.Content.Screens.Sidegame.Skies;
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Views;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Loading;

/// <summary>The side game's loading view: a sky, the title, "LOADING..." and a chunky bar filling.</summary>
public static class LoadingView
{
    public const string Name = "loadingViewControl";

    /// <summary>The picture behind the loading view; the sky picked last puts its own there.</summary>
    public const string Backdrop = "Backdrop";

    /// <summary>
    /// Unlike the in-game views, this one is not hidden when built. Its backdrop starts as the
    /// second sky of the list, MID_DAY, and is a raycast target so that it catches the pointer,
    /// while the bar lets it through.
    /// </summary>
    public static UiNode Build() =>
        new UiNode(Name)
            .With<LoadingViewController>()
            .Holding(
                new UiNode(Backdrop).With<Image>(i =>
                    (i.Sprite, i.RaycastTarget) = (SkyLooks.Backdrop(SkyLooks.All[1]), true)
                ),
                ToyKit.Label(Home.HomeView.Title, 96, ToyPalette.Sun).At(Place.Center(760, 110, 0, -90)).Named("Title"),
                ToyKit.Label("LOADING.", 34, Color.White).At(Place.Center(400, 44, 0, 40)).Named("Loading"),
                new UiNode("Bar")
                    .At(Place.Center(520, 34, 0, 100))
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Engine.Ui.Theme.Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.45f), Color.White, 17),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(
                        new UiNode("Fill")
                            .At(Place.Fill(5, 5, 5, 5))
                            .With<Image>(i =>
                            {
                                i.Sprite = Engine.Ui.Theme.Kit.PanelSprite(ToyPalette.Mint, ToyPalette.Mint, 12);
                                i.Type = ImageType.Filled;
                                i.FillMethod = FillMethod.Horizontal;
                                // The bar starts half full until the controller, which gets this
                                // image in Wire, sets another amount.
                                i.FillAmount = 0.5f;
                                i.RaycastTarget = false;
                            })
                    )
            );

    /// <summary>
    /// The backdrop is not handed over here, since the controller is not what changes it;
    /// ShowBackdrop looks it up by name each time.
    /// </summary>
    public static LoadingViewController Wire(SceneObject canvas)
    {
        var root = At(canvas, Name)!;
        var view = root.GetComponent<LoadingViewController>()!;
        view.loadingTxt = LabelAt(root, "Loading");
        view.loadingSliderImg = Get<Image>(root, "Bar/Fill");
        return view;
    }

    /// <summary>Shows a sky's picture behind the loading view.</summary>
    public static void ShowBackdrop(SpriteSource sprite)
    {
        // Both patterns must match: a missing manager, loading controller or backdrop image means
        // the call is quietly skipped, and the sprite is not kept for later.
        if (ViewManager.Instance?.LoadingViewController is { } view && Get<Image>(view.Object, Backdrop) is { } image)
            image.Sprite = sprite;
    }
}
