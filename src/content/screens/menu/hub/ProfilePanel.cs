/*
 * Builds the profile dialog and connects it to its controller. The tree is described first; once
 * it is built, a callback looks up the named nodes by path and stores their components in
 * profilPanelCtrl, which is attached to the same object. The "0" and "1" texts are only starting
 * values on labels that the controller receives. Node names are the link between the two halves,
 * so renaming a node means changing its path as well.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Profile;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>The profile panel "profilPanel": the avatar, the name to type, the level and what the player holds.</summary>
public static class ProfilePanel
{
    /// <summary>
    /// The level row is laid out by hand: "From" ends at 244 + 30 = 274, the bar runs from 282 to
    /// 282 + 280 = 562, and "To" starts at 570, which leaves 8 on either side. Changing the bar's
    /// width means moving "To" with it.
    /// </summary>
    public static UiNode Build() =>
        Dialog(
                "profilPanel",
                "PROFILE",
                700,
                380,
                new UiNode("Content").Holding(
                    new UiNode("Avatar").At(Place.TopLeft(0, 4, 132, 132)).With<Image>(i => i.PreserveAspect = true),
                    Kit.GhostButton("AVATARS", () => AvatarShop.Open())
                        .Sized(132, 40)
                        .At(Place.TopLeft(0, 150, 132, 40))
                        .Named("Avatars"),
                    Kit.SmallCaps("NAME").At(Place.TopLeft(164, 0, 200, 16)),
                    NameField().At(Place.TopLeft(164, 22, 440, 44)),
                    Kit.SmallCaps("LEVEL").At(Place.TopLeft(164, 84, 80, 16)),
                    Kit.Label("0", 30, FontWeight.Bold, Kit.Theme.TextColor, italic: true)
                        .At(Place.TopLeft(164, 100, 80, 36))
                        .Named("LevelText"),
                    Kit.Label("0", Kit.Theme.SmallSize, FontWeight.Medium, Kit.Theme.Muted, Alignment.Right)
                        .At(Place.TopLeft(244, 114, 30, 16))
                        .Named("From"),
                    FillBar("Level", Kit.Theme.Cyan, 8).At(Place.TopLeft(282, 118, 280, 8)),
                    Kit.Label("1", Kit.Theme.SmallSize, FontWeight.Medium, Kit.Theme.Muted)
                        .At(Place.TopLeft(570, 114, 40, 16))
                        .Named("To"),
                    Kit.Row(
                            Place.TopLeft(164, 150, 440, 40),
                            12,
                            Alignment.Left,
                            Kit.Pill(Icon.Coin, "0").Named("Coins"),
                            Kit.Pill(Icon.Gem, "0").Named("Gems"),
                            Kit.Pill(Icon.Star, "0").Named("Stars")
                        )
                        .Named("Holdings")
                ),
                Kit.KeyHint("ESC").Named("KeyEsc"),
                Kit.ActionButton("DONE", () => MainMenu.Static?.BACK_profil()).Sized(180, 52).Named("Done")
            )
            .With<profilPanelCtrl>()
            .Then(o =>
            {
                // The component was attached just before this callback in the chain, so the lookup
                // finds it.
                var p = o.GetComponent<profilPanelCtrl>()!;
                // Every path below starts at the dialog's own object, and the content node sits
                // under its frame.
                const string C = "Frame/Content/";
                // The input field is on the "Name" node itself, not on the text inside it. A
                // missing node leaves playerName null instead of throwing here.
                p.playerName = At(o, C + "Name")?.GetComponent<InputField>();
                p.LevelTEXT = TextAt(o, C + "LevelText");
                p.currenLevelTEXT = TextAt(o, C + "From");
                p.nextLevelTEXT = TextAt(o, C + "To");
                // The bar made under the name "Level" is reached through its parent "LevelTrack";
                // the image handed over is the moving fill, not the track.
                p.levelbarLooderImag = ImageAt(o, C + "LevelTrack/Level");
                // A pill is a small group, so the path goes one step further, to its "Value" text.
                p.totalMoney = TextAt(o, C + "Holdings/Coins/Value");
                p.totalGem = TextAt(o, C + "Holdings/Gems/Value");
                p.totalStar = TextAt(o, C + "Holdings/Stars/Value");
            })
            .Keys(true, (Key.Escape, "Frame/Buttons/Done"), (Key.A, "Frame/Content/Avatars"));

    /// <summary>
    /// Builds the box, then its two labels, and joins them last, because the input field can only
    /// be given texts that already exist. Both labels use the same insets of 14, so the typed name
    /// appears where the placeholder stood.
    /// </summary>
    private static UiNode NameField() =>
        new UiNode("Name")
            .With<Image>(i =>
                (i.Sprite, i.Type) = (
                    Kit.PanelSprite(Kit.Theme.Ink.WithAlpha(0.8f), Kit.Theme.Edge, 6),
                    ImageType.Sliced
                )
            )
            .With<InputField>(f =>
            {
                // The limit is taken from the controller's constant, so the field and the
                // controller share one number.
                f.CharacterLimit = profilPanelCtrl.NameLimit;
                f.CaretColor = Kit.Theme.Cyan;
            })
            .Holding(
                Kit.Label("", 18, FontWeight.SemiBold).At(Place.Fill(14, 0, 14, 0)).Named("Text").Then(Plain),
                Kit.Label("Player", 18, FontWeight.Regular, Kit.Theme.Muted)
                    .At(Place.Fill(14, 0, 14, 0))
                    .Named("Placeholder")
                    .Then(Plain)
            )
            .Then(o =>
            {
                // Paths here are relative to the field's own node, unlike the dialog paths in
                // Build.
                var f = o.GetComponent<InputField>()!;
                f.TextComponent = TextAt(o, "Text");
                f.Placeholder = TextAt(o, "Placeholder");
            });

    /// <summary>A typed name is shown as it was typed, never read as markup.</summary>
    public static void Plain(Engine.Scenes.SceneObject o)
    {
        // Needs an object that carries a Text, as both labels in NameField do; without one, the
        // next line throws.
        var t = o.GetComponent<Text>()!;
        t.RichText = false;
        t.Alignment = Alignment.Left;
    }
}
