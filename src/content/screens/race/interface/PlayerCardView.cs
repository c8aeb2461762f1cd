/*
 * Builds the card that ResultPanelView places beside the result rows. Each changing label or image
 * binds itself to its own field of Zembo_IngameUiControl, so no paths need to be kept in step, and
 * the texts set here are only starting values.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>The result's player card: avatar, name, the level bar with this result's gain, and the daily experience.</summary>
internal static class PlayerCardView
{
    /// <summary>
    /// The place must carry a real width, because the inner widths are worked out from it. At 360
    /// the name gets 262, the daily experience 210 and the level bar 200; at 160 or less the bar
    /// would have no width left.
    /// </summary>
    public static UiNode Build(Place at)
    {
        var t = Kit.Theme;
        // The bar starts at 112, where the current level's label ends (82 + 30), and gives up 48
        // on the right for the next level's label, 30 wide and 16 from the edge.
        var width = at.Size.X;
        // The picture covers the plain avatar in the same square but starts with a clear tint, so
        // the avatar shows through until the tint is changed; setting a sprite alone would not
        // show it. FillBar returns the track, so the level bar's callback takes child 0, the part
        // that fills.
        return new UiNode("PlayerCard")
            .At(at)
            .With<Image>(i =>
                (i.Sprite, i.Type) = (Kit.PanelSprite(t.Ink.WithAlpha(0.55f), t.Edge, 8), ImageType.Sliced)
            )
            .Holding(
                Kit.Avatar(52).At(Place.TopLeft(16, 16, 52, 52)),
                new UiNode("AvatarPicture")
                    .At(Place.TopLeft(16, 16, 52, 52))
                    .With<Image>(i => (i.Color, i.PreserveAspect, i.RaycastTarget) = (Color.Clear, true, false))
                    .Bind((ui, o) => ui.playerAvatarImage = o.GetComponent<Image>()),
                Kit.Label("Player", 18, FontWeight.Bold)
                    .At(Place.TopLeft(82, 16, width - 98, 26))
                    .Named("playerNameTxt")
                    .BindText((ui, text) => ui.playerNameTxt = text),
                Kit.Label("", 15, FontWeight.Bold, t.Cyan, Alignment.Right)
                    .At(Place.TopRight(16, 18, 100, 22))
                    .Named("text_creaseTotalPointText")
                    .BindText((ui, text) => ui.text_creaseTotalPointText = text),
                Kit.Label("0", 13, FontWeight.SemiBold, t.Muted)
                    .At(Place.TopLeft(82, 48, 30, 18))
                    .Named("text_currentLevel")
                    .BindText((ui, text) => ui.text_currentLevel = text),
                InterfaceParts
                    .FillBar("image_levelStatusBar", t.Cyan, 8)
                    .At(Place.TopLeft(112, 53, width - 112 - 48, 8))
                    .Bind((ui, o) => ui.image_levelStatusBar = o.Transform.GetChild(0).Object.GetComponent<Image>()),
                Kit.Label("1", 13, FontWeight.SemiBold, t.Muted, Alignment.Right)
                    .At(Place.TopRight(16, 48, 30, 18))
                    .Named("text_nextLevel")
                    .BindText((ui, text) => ui.text_nextLevel = text),
                Kit.SmallCaps("DAILY XP").At(Place.TopLeft(16, 86, 120, 20)),
                Kit.Label("", 15, FontWeight.Bold, t.Gold, Alignment.Right)
                    .At(Place.TopRight(16, 84, width - 150, 22))
                    .Named("daiyXpText")
                    .BindText((ui, text) => ui.daiyXpText = text)
            );
    }
}
