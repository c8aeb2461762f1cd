/*
 * Builds the achievement window as a tree of nodes and then links its live widgets to the
 * achievement list. Build describes the tree, and Attach must run after that tree has been built
 * under the canvas, since it finds the panel by name and the rest by path below it. The window
 * holds no rows of its own: Attach passes AchievementRow.Build along, and rows made with it go
 * under the "Content" node. Buttons look up ArcSystem.Static when pressed, so a press does nothing
 * while that is null.
 */
using Rampline.Content.Screens.Menu.Hub;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Achievements;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>
/// The achievement panel over the menu: title, coins and close, the open and claimed tabs, and a scrolling list of
/// rows that the achievement list fills.
/// </summary>
public static class AchievementPanel
{
    /// <summary>
    /// Names the root node in Build and finds it again in Attach, as a path from the canvas.
    /// </summary>
    public const string Name = "AchievementPanel";
    private const float Width = 900,
        Height = 580;

    /// <summary>
    /// The shade takes the pointer so that clicks beside the card do not reach the menu behind it.
    /// Escape is tied to the close button by its path, so the "CloseAchievements" name has to stay
    /// the same in both places.
    /// </summary>
    public static UiNode Build()
    {
        var t = Kit.Theme;
        return new UiNode(Name)
            .Holding(
                Kit.Fill(t.Ink.WithAlpha(0.72f), blocksPointer: true).Named("Shade"),
                Kit.Panel(
                        Place.Center(Width, Height),
                        Kit.Title("ACHIEVEMENTS").At(Place.TopLeft(32, 22, 400, 36)),
                        Kit.Caption("Complete a task, then claim its coins.").At(Place.TopLeft(32, 60, 420, 20)),
                        Kit.Pill(Icon.Coin, "0").At(Place.TopRight(84, 24, 120, 36)).Named("Coins"),
                        Kit.IconGhostButton(Icon.Close, () => ArcSystem.Static?.Open_Close_Fonk(), "CloseAchievements")
                            .At(Place.TopRight(28, 24, 40, 36)),
                        Kit.Row(
                                Place.TopLeft(32, 96, 400, 40),
                                10,
                                Alignment.Left,
                                Tab("OPEN", ArcSystem.OpenTab),
                                Tab("CLAIMED", ArcSystem.ClaimedTab)
                            )
                            .Named("Tabs"),
                        new UiNode("List")
                            .At(Place.Fill(24, 148, 24, 24))
                            .With<Image>(i => (i.Color, i.RaycastTarget) = (Color.Clear, true))
                            .With<RectMask>()
                            .Holding(
                                new UiNode("Content")
                                    .At(Place.TopStrip(0))
                                    .With<VerticalLayout>(l =>
                                    {
                                        // The content starts with height 0 and is sized by its
                                        // fitter to the rows' preferred heights plus these gaps.
                                        // Three rows of 68 need 3 * 68 + 2 * 8 = 220; the list
                                        // area is 580 - 148 - 24 = 408 high, so five rows (372)
                                        // fit and six (448) have to scroll.
                                        l.Spacing = 8;
                                        l.ControlChildWidth = true;
                                        l.ExpandChildWidth = true;
                                        l.ControlChildHeight = true;
                                    })
                                    .With<ContentSizeFitter>(f => f.Vertical = FitMode.PreferredSize)
                            )
                            .Then(o =>
                            {
                                // Made after the build because it needs the UiRect of the finished
                                // "Content" node. The list's clear image takes the pointer, which
                                // the rows' own background images let through.
                                var scroll = new ScrollView
                                {
                                    Content = o.Transform.Find("Content")!.Object.GetComponent<UiRect>(),
                                    Horizontal = false,
                                    Movement = ScrollMovement.Clamped,
                                };
                                o.AddComponent(scroll);
                            }),
                        Kit.Caption("", Alignment.Center).At(Place.Top(300, 600, 24)).Named("Empty")
                    )
                    .Named("Card")
            )
            .Keys(true, (Key.Escape, "Card/CloseAchievements"));
    }

    /// <summary>Links the built panel to the run's achievement list, which takes it when the scene wakes.</summary>
    public static void Attach(SceneObject canvas)
    {
        var panel = canvas.Transform.Find(Name)!.Object;
        var card = panel.Transform.Find("Card")!;
        // The tab paths contain the captions, because a tab's node is named after its caption; a
        // reworded caption must be changed here too, or its mark becomes null without an error.
        // The marks are listed in the order of the tabs, open before claimed. Only the panel, the
        // card and the content are required to exist.
        canvas.AddComponent(
            new AchievementPanelLink
            {
                panel = panel,
                content = card.Find("List/Content")!.Object,
                rowTemplate = AchievementRow.Build,
                money = card.Find("Coins/Value")?.Object.GetComponent<Text>(),
                tabMarks = [card.Find("Tabs/OPEN/Mark")?.Object, card.Find("Tabs/CLAIMED/Mark")?.Object],
                emptyText = card.Find("Empty")?.Object.GetComponent<Text>(),
            }
        );
    }

    /// <summary>A tab: a ghost button with an orange mark under it while its rows are shown.</summary>
    private static UiNode Tab(string caption, int index) =>
        Kit.GhostButton(caption, () => ArcSystem.Static?.statusModeFonk(index))
            .Sized(150, 40)
            .Holding(Kit.Fill(Kit.Theme.Action).At(Place.BottomStrip(3, -7, 14, 14)).Named("Mark"));
}
