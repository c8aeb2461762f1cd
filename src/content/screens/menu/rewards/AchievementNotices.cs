/*
 * Builds a canvas with two hidden pop-up cards and hands their objects and text widgets to the
 * ArcSystem passed in. Both cards come from the same Notice helper and differ in icon, title and
 * the line of content below it. Build first creates the whole tree, then looks the parts up by
 * path, so the node names in the tree and the paths must change together.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Achievements;
using Rampline.Game.Menus.Kit;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>
/// The achievement list's two notices, on a canvas of their own over every scene: an achievement completed, and the
/// daily prize of the experience board. Each slides in from the top and goes after 2 s.
/// </summary>
public static class AchievementNotices
{
    /// <summary>Over the scenes' screens, under the advert card.</summary>
    public const int SortOrder = 900;

    public static void Build(Transform parent, ArcSystem list)
    {
        var t = Kit.Theme;
        var canvas = Kit.Canvas(
                SortOrder,
                Notice(
                    "Notice",
                    Icon.Star,
                    "ACHIEVEMENT COMPLETED",
                    Kit.Label("", 16, FontWeight.SemiBold).At(Place.TopLeft(64, 34, 380, 24)).Named("noticeDesc")
                ),
                Notice(
                    "dailAwardNotice",
                    Icon.GoldBar,
                    "DAILY PRIZE",
                    Kit.Row(
                        Place.TopLeft(64, 34, 380, 24),
                        8,
                        Alignment.Left,
                        Kit.SmallCaps("RANK").At(Place.Sized(10, 24)).FitWidth(),
                        Kit.Label("", 16, FontWeight.Bold, t.Cyan).At(Place.Sized(10, 24)).FitWidth().Named("rankText"),
                        Kit.SmallCaps("PRIZE").At(Place.Sized(10, 24)).FitWidth(),
                        Kit.Label("", 16, FontWeight.Bold, t.Gold).At(Place.Sized(10, 24)).FitWidth().Named("prizeText")
                    )
                )
            )
            .Named("ArcNotices")
            .Build(parent);
        // The two notice roots must be found: a wrong name here throws at once, whereas the texts
        // below are looked up through TextAt and would just stay null.
        list.Notice = canvas.Transform.Find("Notice")!.Object;
        list.noticeDesc = TextAt(canvas, "Notice/Card/noticeDesc");
        list.dailAwardNotice = canvas.Transform.Find("dailAwardNotice")!.Object;
        // "Row" in this path is the name of the unnamed Kit.Row, so giving that row a name of its
        // own would break both this lookup and the next.
        list.rankText = TextAt(canvas, "dailAwardNotice/Card/Row/rankText");
        list.prizeText = TextAt(canvas, "dailAwardNotice/Card/Row/prizeText");
    }

    /// <summary>
    /// Makes two levels: a holder that fixes the 460 by 72 place at the top, and a "Card" that
    /// fills it and carries the slide. Both start hidden, so the card appears only when holder and
    /// card are both active. Texts start at 64, which leaves 12 after the icon that ends at 52.
    /// </summary>
    private static UiNode Notice(string name, Icon icon, string title, UiNode line) =>
        new UiNode(name)
            .At(Place.Top(76, 460, 72))
            .Holding(
                Kit.Panel(
                        Place.Fill(),
                        Kit.IconImage(icon).At(Place.Left(16, 36, 36)),
                        Kit.SmallCaps(title, Kit.Theme.Gold).At(Place.TopLeft(64, 14, 380, 16)),
                        line
                    )
                    .Named("Card")
                    .With<UI_SlideIn>(s =>
                    {
                        s.slideType = UI_SlideIn.SlideType.FromTop;
                        s.whenDeactiveTimeOver = true;
                    })
                    .Hidden()
            )
            .Hidden();

    /// <summary>
    /// Gives null both when no node matches the path and when the node has no Text, so a renamed
    /// node shows up as a missing text, not as an exception.
    /// </summary>
    private static Text? TextAt(SceneObject o, string path) => o.Transform.Find(path)?.Object.GetComponent<Text>();
}
