/*
 * Builds the side game's hidden notice banner and connects it to its RunNoticeBanner component.
 * IngameScene.Build calls Notice on each visit, so the method must bear repeated calls. The canvas
 * is handed to Runtime.Keep, and a later visit finds it by name and leaves early.
 */
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Content.Scenes.Sidegame;

public static partial class IngameScene
{
    private const string NoticeName = "RunNotice";

    /// <summary>Drawn over the side game's views.</summary>
    private const int NoticeOrder = 30;

    /// <summary>The kept banner that tells the player why a level could not be played, made once.</summary>
    private static void Notice()
    {
        if (SceneObject.Find(NoticeName) is not null)
            return;
        var canvas = Engine
            .Ui.Theme.Kit.Canvas(
                NoticeOrder,
                ToyKit
                    .Panel(
                        Place.Center(900, 110, 0, 150),
                        ToyKit.Text("", 24, ToyPalette.Ink).At(Place.Fill(30, 18, 30, 26)).Named("Message")
                    )
                    .Named("Banner")
                    .Hidden()
            )
            .Named(NoticeName)
            .Build();
        Runtime.Keep(canvas);
        var banner = canvas.AddComponent<RunNoticeBanner>();
        // These paths must match the names given in the layout above; a node renamed there alone
        // leaves its field null.
        banner.panel = canvas.Transform.Find("Banner")?.Object;
        banner.text = canvas.Transform.Find("Banner/Message")?.Object.GetComponent<Text>();
        if (banner.text is not null)
        {
            banner.text.Wrap = true;
            banner.text.Color = Color.Hex("#0E1420");
        }
    }
}
