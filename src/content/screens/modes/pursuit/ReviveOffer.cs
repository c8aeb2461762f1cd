using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Pursuit;

namespace Rampline.Content.Screens.Modes.Pursuit;

/// <summary>
/// The pursuit's revive offer "adsPanel": the chase held behind it, one advert for full health, the five-second
/// bar running out from green to red, a way to give up, and the line that tells when there is no advert.
/// </summary>
public static class ReviveOffer
{
    public static UiNode Build(Func<hotPursuitCtrl?> ctrl)
    {
        var t = Kit.Theme;
        return new UiNode("adsPanel").Holding(
            InterfaceParts.Dim(),
            Kit.Panel(
                Place.Center(520, 364),
                ModeParts.Heading("WRECKED!", 48, t.Bad).At(Place.TopStrip(58, 20, 24, 24)),
                Kit.Label(
                        "WATCH AN ADVERT AND DRIVE ON WITH FULL HEALTH.",
                        16,
                        FontWeight.SemiBold,
                        t.Label,
                        Alignment.Center
                    )
                    .At(Place.TopStrip(24, 84, 24, 24))
                    .Named("Offer"),
                InterfaceParts.FillBar("adsCountDownImage", t.Good, 12).At(Place.TopStrip(12, 124, 48, 48)),
                Kit.ActionButton("REVIVE", () => ctrl()?.ReviveAdvert()).At(Place.Top(150, 248, 76)),
                Kit.Label("", 15, FontWeight.Bold, t.Bad, Alignment.Center)
                    .At(Place.TopStrip(22, 234, 24, 24))
                    .Named("reawrdedAdsInfıText"),
                new UiNode("clickToContnueCanvas")
                    .At(Place.TopStrip(20, 258, 24, 24))
                    .Holding(
                        Kit.SmallCaps("CLICK REVIVE TO KEEP THE CHASE GOING", t.Muted, Alignment.Center)
                            .At(Place.Fill(0, 0, 0, 0))
                    ),
                Kit.GhostButton("NO THANKS", () => ctrl()?.DeclineRevive()).At(Place.Bottom(18, 188, 44))
            )
        );
    }

    /// <summary>Hands the offer's parts to the controller, the offer hidden.</summary>
    public static void Wire(hotPursuitCtrl c, SceneObject canvas)
    {
        c.adsPanel = canvas.Transform.Find("adsPanel")?.Object;
        c.adsCountDownImage = canvas
            .Transform.Find("adsPanel/Panel/adsCountDownImageTrack/adsCountDownImage")
            ?.Object.GetComponent<Image>();
        c.reawrdedAdsInfıText = InterfaceParts.TextAt(canvas, "adsPanel/Panel/reawrdedAdsInfıText");
        c.clickToContnueCanvas = canvas.Transform.Find("adsPanel/Panel/clickToContnueCanvas")?.Object;
        c.adsPanel?.SetActive(false);
    }
}
