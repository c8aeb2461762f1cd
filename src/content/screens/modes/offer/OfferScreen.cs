using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Offer;

namespace Rampline.Content.Screens.Modes.Offer;

/// <summary>
/// The double-reward offer: a strip along the foot of a result screen with the offer's text and its one button,
/// on a canvas above every race panel, with the offer component that shows it.
/// </summary>
public static class OfferScreen
{
    /// <summary>Over the race interface and the special modes' panels.</summary>
    public const int SortOrder = 20;

    public static oppSystem Build(Transform parent)
    {
        // The offer lives on a holder of its own, since the canvas is hidden while no offer shows.
        var holder = new SceneObject("oppSystem", parent);
        oppSystem? offer = null;
        var t = Kit.Theme;
        var canvas = Kit.Canvas(
                SortOrder,
                Kit.Panel(
                        Place.Bottom(16, 760, 112),
                        Kit.Label("2X REWARDS", 26, FontWeight.Bold, t.Gold, Alignment.Left, italic: true)
                            .At(Place.TopLeft(28, 16, 300, 34))
                            .Named("Title"),
                        Kit.Label(
                                oppSystem.TextFor(oppSystem.Names[0]),
                                16,
                                FontWeight.SemiBold,
                                t.Label,
                                Alignment.Left
                            )
                            .At(Place.TopLeft(28, 58, 440, 40))
                            .Named("defText"),
                        Kit.ActionButton("PLAY NOW", () => offer?.playNowBtn()).At(Place.Right(24, 248, 76))
                    )
                    .Named("Offer")
            )
            .Named("OfferCanvas")
            .Build(holder.Transform);
        offer = holder.AddComponent<oppSystem>();
        offer.alertCanvas = canvas;
        offer.root = canvas.Transform.Find("Offer")?.Object;
        offer.defText = canvas.Transform.Find("Offer/defText")?.Object.GetComponent<Text>();
        canvas.SetActive(false);
        return offer;
    }
}
