/*
 * Builds the panel that offers a turbo for watching an advert and returns its controller,
 * epicCanvasCtrl, to the caller. The two buttons just forward clicks to that controller, which
 * sits on the canvas itself. Because the controller comes into being with the canvas, Build
 * declares the tree first and connects the controller and the picture afterwards.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Adverts.House;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Online;

/// <summary>
/// The turbo offer of a race scene: a panel offering the turbo for an advert. It hides itself as the race starts;
/// a race scene that wants it calls <see cref="Build"/> under its own objects.
/// </summary>
public static class TurboOfferScreen
{
    /// <summary>Over the race interface.</summary>
    public const int SortOrder = 15;

    public static epicCanvasCtrl Build(Transform? parent = null)
    {
        // Declared ahead of the tree so the click handlers can capture the variable. They read it
        // when clicked, after it has been assigned below; until then the null check makes a click
        // do nothing.
        epicCanvasCtrl? offer = null;
        var canvas = Kit.Canvas(
                SortOrder,
                Dim(),
                Kit.Panel(
                        Place.Center(560, 300),
                        Kit.Heading("FREE TURBO", 34).At(Place.TopStrip(44, 22, 32, 32)),
                        new UiNode("Picture")
                            .At(Place.TopLeft(32, 84, 96, 96))
                            .With<Image>(i => (i.PreserveAspect, i.Color) = (true, Kit.Theme.Cyan)),
                        Kit.Label("Watch an advert and start this race with the turbo.", 17, color: Kit.Theme.Label)
                            .At(Place.TopLeft(148, 96, 380, 60))
                            .Then(o => o.GetComponent<Text>()!.Wrap = true),
                        Kit.Row(
                                Place.BottomStrip(52, 24, 32, 32),
                                14,
                                Alignment.Right,
                                Kit.GhostButton("NO THANKS", () => offer?.skipBtn()).Sized(160, 44),
                                Kit.ActionButton("WATCH AD", () => offer?.epicWeaponAdsFonk()).Sized(200, 52)
                            )
                            .Named("Buttons")
                    )
                    .Named("Frame")
            )
            .Named("epicCanvas")
            .With<epicCanvasCtrl>()
            .Build(parent);
        offer = canvas.GetComponent<epicCanvasCtrl>()!;
        // The picture is built with a tint but no sprite and is handed to the controller here; if
        // the path does not match, the field is null.
        offer.epicImageSource = canvas.Transform.Find("Frame/Picture")?.Object.GetComponent<Image>();
        return offer;
    }
}
