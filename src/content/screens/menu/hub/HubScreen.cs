/*
 * Builds the hub screen: the column of buttons on the left, the career stars, the leaderboard
 * button and the race button. The Buttons table drives the column and its keys, while Action maps
 * each caption to what it does. Most of those actions go through Press, which hands a button name
 * to the running MainMenu. Handlers look up the static controllers when pressed, so the screen can
 * be built before they exist.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Profile;
using Rampline.Game.Menus.Settings;
using SkiaSharp;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>
/// The hub "MainMenu", over the showroom: the way to every mode, the garage, the rewards, the profile, the
/// settings, the tutorial and the credits down the left, the career stars on the right and the race at the bottom.
/// </summary>
public static class HubScreen
{
    /// <summary>The hub's buttons with their keys, top to bottom.</summary>
    public static readonly (string Caption, string Key, Key Code)[] Buttons =
    [
        ("MODES", "M", Key.M),
        ("QUICK RACE", "Q", Key.Q),
        ("GARAGE", "G", Key.G),
        ("DAILY REWARD", "D", Key.D),
        ("ACHIEVEMENTS", "A", Key.A),
        ("PROFILE", "P", Key.P),
        ("SETTINGS", "O", Key.O),
        ("TUTORIAL", "T", Key.T),
        ("CREDITS", "C", Key.C),
        ("STAIR DASH", "S", Key.S),
    ];

    /// <summary>The five careers, in mode order, with the names the hub's buttons carry.</summary>
    public static readonly (string Title, string Button)[] Careers =
    [
        ("TIME TRIAL", "timeTrial"),
        ("STUNT", "stunt"),
        ("RACING", "racing"),
        ("CHECKPOINT", "checkPoint"),
        ("FLY", "fly"),
    ];

    public static UiNode Build()
    {
        // Ten buttons of 46 with gaps of 8 need 532 of the 550 available; an eleventh would need
        // 586.
        var nav = Kit.Column(Place.TopLeft(40, 150, 230, 550), 8).Named("Nav");
        // The caption does three jobs: it is the label, the node name that the key paths below
        // rely on, and the value Action switches on. A caption with no case of its own in Action
        // opens the credits, so a changed one must be changed there too.
        foreach (var (caption, key, _) in Buttons)
            nav.Add(KeyedButton(caption, key, Action(caption)).Named(caption));
        // Keys finds buttons by path and skips a path that leads to none, so a renamed node loses
        // its key without an error. Enter and Space both press RACE, which sends "quickRacing",
        // while QUICK RACE in the column sends "Play1Q".
        return new UiNode("MainMenu")
            .Holding(
                Shade(),
                Kit.Heading("RAMPLINE", 52).At(Place.TopLeft(40, 78, 420, 60)).Named("GameTitle"),
                nav,
                Stars(),
                // The board itself, as the profile opens it: the menu's own opening only asks for a name once.
                KeyedButton("LEADERBOARD", "L", () => MainMenu.Static?.LeaderboardBtn_profile())
                    .Named("Leaderboard")
                    .At(Place.TopRight(40, 388, 260, 46)),
                Kit.ActionButton("RACE", () => Press("quickRacing"))
                    .Named("Race")
                    .At(Place.BottomRight(40, 36, 248, 76)),
                Kit.Row(
                        Place.BottomRight(304, 62, 300, 22),
                        10,
                        Alignment.Right,
                        Kit.Caption("Choose a car and race", Alignment.Right).At(Place.Sized(10, 22)).FitWidth(),
                        Kit.KeyHint("ENTER")
                    )
                    .Named("RaceAbout")
            )
            .Keys(
                false,
                [
                    .. Buttons.Select(b => (b.Code, "Nav/" + b.Caption)),
                    (Key.L, "Leaderboard"),
                    (Key.Enter, "Race"),
                    (Key.Space, "Race"),
                ]
            );
    }

    /// <summary>What each hub button does.</summary>
    private static Action Action(string caption) =>
        caption switch
        {
            "MODES" => () => Press("play"),
            "QUICK RACE" => () => Press("Play1Q"),
            "GARAGE" => () => Press("Garage"),
            "DAILY REWARD" => () => MainMenu.Static?.RewardBtn(),
            "ACHIEVEMENTS" => () =>
            {
                // The click is played here, before the call, and happens even if there is no
                // profile controller to open the achievements.
                SoundController.Static?.PlayClickSound();
                MainProfileCtrl.Static?.arcBtn();
            },
            "PROFILE" => () =>
            {
                SoundController.Static?.PlayClickSound();
                Press("profil");
            },
            "SETTINGS" => () => OptionsSystem.Static?.openCloseBtnFonk(),
            "TUTORIAL" => () => Press("tutorial"),
            "STAIR DASH" => () => Press("stairs"),
            _ => () => Press("credits"),
        };

    /// <summary>
    /// The name must be one that OnButtunClick knows. Without a current MainMenu the press does
    /// nothing.
    /// </summary>
    public static void Press(string name) => MainMenu.Static?.OnButtunClick(name);

    /// <summary>The career stars: a row a mode and the total.</summary>
    private static UiNode Stars()
    {
        // The rows just fit: six of 30, a rule of 1 and six gaps of 4 make 205, and the panel's
        // height of 276 less the margins of 56 and 14 leaves 206. Another career needs a taller
        // panel.
        var rows = Kit.Column(Place.Fill(18, 56, 18, 14), 4).Named("Rows");
        // The figure's node name is built from the button name, as in "timeTrialStars", so
        // changing a name in Careers changes the node to look for as well.
        foreach (var (title, button) in Careers)
            rows.Add(StarRow(title, button + "Stars"));
        rows.Add(Kit.Fill(Kit.Theme.Edge).At(Place.Sized(224, 1)).Named("Rule"));
        rows.Add(StarRow("TOTAL", "TotalStars", Kit.Theme.Gold));
        return Kit.Panel(
                Place.TopRight(40, 96, 260, 276),
                Kit.Title("CAREER STARS").At(Place.TopStrip(30, 16, 18, 18)),
                rows
            )
            .Named("CareerStars");
    }

    /// <summary>
    /// The name goes to the figure itself, and the row around it gets the suffix "Row". With no
    /// colour given, the figure falls back to the theme's text colour. It reads "0" until other
    /// code sets it.
    /// </summary>
    private static UiNode StarRow(string title, string name, Color? color = null) =>
        new UiNode(name + "Row")
            .At(Place.Sized(224, 30))
            .Holding(
                Kit.SmallCaps(title, color).At(Place.Left(0, 140, 20)).Named("Mode"),
                Kit.IconImage(Icon.Star).At(Place.Right(52, 18, 18)),
                Kit.Label("0", 17, FontWeight.Bold, color ?? Kit.Theme.TextColor, Alignment.Right)
                    .At(Place.Right(0, 48, 26))
                    .Named(name)
            );

    /// <summary>A dark wash from the left edge, so the hub reads over the bright showroom.</summary>
    private static UiNode Shade() =>
        new UiNode("Shade").With<Painted>(p =>
        {
            p.Key = "hub-shade";
            p.MaxPixels = 256;
            // The wash covers more than the buttons, so it must not catch the pointer.
            p.RaycastTarget = false;
            // Read once while the node is set up; the paint callback keeps this colour from then
            // on.
            var ink = Kit.Theme.Ink;
            p.Paint = (c, a) =>
            {
                // The gradient runs out at 45% of the width, and Clamp holds its clear end colour
                // beyond that, so filling the whole area leaves the right side untouched. At a
                // width of 200 the fade ends at 90. Both stops use the same ink, so only the
                // opacity changes along the way.
                using var paint = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 0),
                        new SKPoint(a.Width * 0.45f, 0),
                        [ink.WithAlpha(0.85f).Sk(), ink.WithAlpha(0f).Sk()],
                        SKShaderTileMode.Clamp
                    ),
                };
                c.DrawRect(0, 0, a.Width, a.Height, paint);
            };
        });
}
