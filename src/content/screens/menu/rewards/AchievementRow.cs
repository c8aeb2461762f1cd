/*
 * Builds one achievement row as live objects under a given parent and returns its ArcItem with the
 * widgets filled in. Texts start empty and both the buttons and the claimed mark are present from
 * the start, so the row fits any achievement and any state once its ArcItem sets it. The two
 * buttons share the Face helper for their look and then set their target graphic, and no click
 * action is added to them here.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Achievements;
using Rampline.Game.Menus.Kit;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>A row of the achievement panel: name and task on the left, the coins, and the claim and advert buttons.</summary>
public static class AchievementRow
{
    /// <summary>
    /// Used both as the node's size and as the preferred height the list's layout reads, so the two
    /// cannot drift apart.
    /// </summary>
    public const float Height = 68;

    /// <summary>Builds a row under the list, its widgets handed to its <see cref="ArcItem"/>.</summary>
    public static ArcItem Build(Transform parent)
    {
        var t = Kit.Theme;
        // The list's layout controls the width, so the 100 does not last there. The right side is
        // measured from the right edge: advert button 16 to 140, claim button 150 to 274, coins
        // 300 to 420. The hidden claimed row spans 16 to 274, exactly the room of both buttons, so
        // it is meant to show in their place and not beside them.
        var row = new UiNode("ArcItem")
            .At(Place.Sized(100, Height))
            .With<LayoutElement>(e => e.PreferredHeight = Height)
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(t.Ink.WithAlpha(0.55f), t.Edge, 8),
                    ImageType.Sliced,
                    false
                )
            )
            .Holding(
                Kit.Label("", 17, FontWeight.Bold, italic: true).At(Place.TopLeft(18, 10, 420, 24)).Named("Header"),
                Kit.Caption("").At(Place.TopLeft(18, 36, 440, 22)).Named("Description"),
                Kit.Row(
                        Place.Right(300, 120, 28),
                        6,
                        Alignment.Right,
                        Kit.IconImage(Icon.Coin).At(Place.Sized(20, 20)),
                        Kit.Label("", 17, FontWeight.Bold, t.Gold).At(Place.Sized(10, 28)).FitWidth().Named("Reward")
                    )
                    .Named("RewardRow"),
                ClaimButton().At(Place.Right(150, 124, 40)),
                AdvertButton().At(Place.Right(16, 124, 40)),
                Kit.Row(
                        Place.Right(16, 258, 40),
                        8,
                        Alignment.Right,
                        Kit.IconImage(Icon.Check, t.Good).At(Place.Sized(22, 22)),
                        Kit.SmallCaps("CLAIMED", t.Good).At(Place.Sized(10, 40)).FitWidth()
                    )
                    .Named("Claimed")
                    .Hidden()
            )
            .With<ArcItem>()
            .Build(parent);
        var item = row.GetComponent<ArcItem>()!;
        item.mainTxt = TextAt(row, "Header");
        item.desText = TextAt(row, "Description");
        item.rewardText = TextAt(row, "RewardRow/Reward");
        // The buttons and the mark are required, so a renamed node throws here while the row is
        // being built. The three texts above would only be left null.
        item.claimBtn = row.Transform.Find("Claim")!.Object.GetComponent<Button>();
        item.ADS_claimBtn = row.Transform.Find("WatchAd")!.Object.GetComponent<Button>();
        item.claimedMark = row.Transform.Find("Claimed")!.Object;
        return item;
    }

    /// <summary>Blue while the reward can be claimed, red before; the row sets its colour.</summary>
    private static UiNode ClaimButton() =>
        Face("Claim", "CLAIM", Color.White)
            .Then(o =>
            {
                // Linked after the build, when the image and the button both exist on the same
                // object.
                var b = o.GetComponent<Button>()!;
                b.TargetGraphic = o.GetComponent<Image>();
            });

    private static UiNode AdvertButton() =>
        Face("WatchAd", "WATCH AD", Kit.Theme.Good)
            .Then(o =>
            {
                // Unlike the claim button, this one gets its full set of colours here: the theme's
                // green, a lighter and a darker shade of it, and the edge colour.
                var b = o.GetComponent<Button>()!;
                var green = Kit.Theme.Good;
                b.TargetGraphic = o.GetComponent<Image>();
                b.Colors = new ColorBlock(
                    green,
                    UiTheme.Shade(green, 0.15f),
                    UiTheme.Shade(green, -0.2f),
                    Kit.Theme.Edge,
                    green
                );
            });

    /// <summary>
    /// The common button face, without a place, which the caller adds. The name is what Build
    /// searches for ("Claim", "WatchAd"), while the caption is only what the player reads, so the
    /// caption can change freely.
    /// </summary>
    private static UiNode Face(string name, string caption, Color color) =>
        new UiNode(name)
            .With<Image>(i =>
                (i.Sprite, i.Type, i.Color) = (Kit.PanelSprite(Color.White, Color.Clear, 6), ImageType.Sliced, color)
            )
            .With<Button>()
            .With<HeartBeatAnimationEffect>(h => h.intensity = 1.05f)
            .Holding(
                Kit.Label(caption, 14, FontWeight.Bold, Kit.Theme.Ink, Alignment.Center, italic: true)
                    .At(Place.Fill(6, 0, 6, 0))
                    .Named("Caption")
            );

    /// <summary>
    /// Null when the path or the Text is missing; callers store the result as it is.
    /// </summary>
    private static Text? TextAt(SceneObject o, string path) => o.Transform.Find(path)?.Object.GetComponent<Text>();
}
