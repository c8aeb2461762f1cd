/*
 * Makes two separate nodes that InterfaceScreen puts side by side on the canvas: the information
 * panel from Build and the large figures from Countdown. The level, mode, place and countdown
 * labels are bound to Zembo_IngameUiControl fields and get their real text from there, while the
 * key list and the time goals are fixed text. The mode decides between the row of places and the
 * line of time goals.
 */
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>
/// The panel before a career race: the level and the mode, in Racing the places that pass, and the keys; the
/// countdown's figures show under it.
/// </summary>
internal static class InfoPanelView
{
    /// <summary>
    /// Captions only; the keys are not read here, so a changed control has to be changed in this
    /// list too. The panel grows with the number of entries.
    /// </summary>
    private static readonly (string Key, string What)[] Keys =
    [
        ("ARROWS / WASD", "DRIVE"),
        ("R", "PUT THE CAR BACK ON THE ROAD"),
        ("ESC", "PAUSE"),
        ("F", "END THE RACE"),
        ("SPACE", "CONTINUE AFTER THE FINISH"),
    ];

    /// <summary>
    /// Mode 3 gets the places from Requirements; other values, 0 included, get the time goals. The
    /// three infoPanelStartRequareText fields are therefore bound only in mode 3.
    /// </summary>
    public static UiNode Build(int mode)
    {
        var t = Kit.Theme;
        var keys = Kit.Column(Place.TopLeft(32, 170, 456, Keys.Length * 30), 8).Named("Keys");
        foreach (var (key, what) in Keys)
            keys.Add(KeyLine(key, what));
        // Every key line takes 30 plus a gap of 8, hence 38 for each: with five entries the height
        // is 170 + 190 + 20 = 380.
        return Kit.Panel(
                Place.Top(40, 520, 170 + Keys.Length * 38 + 20),
                Kit.Heading("LEVEL 1", 40)
                    .At(Place.TopLeft(32, 22, 300, 50))
                    .Named("infoPanellevelInfo")
                    .BindText((ui, text) => ui.infoPanellevelInfo = text),
                Kit.Label("", 20, FontWeight.SemiBold, t.Cyan, Alignment.Left, italic: true)
                    .At(Place.TopLeft(34, 74, 300, 28))
                    .Named("infoPaneGameModeText")
                    .BindText((ui, text) => ui.infoPaneGameModeText = text),
                mode == 3
                    ? Requirements()
                    : Kit.SmallCaps("THREE STARS WITHIN 1:00, TWO WITHIN 2:00", t.Gold)
                        .At(Place.TopLeft(32, 114, 456, 22))
                        .Named("TimeGoal"),
                Kit.Fill(t.Edge).At(Place.TopStrip(1, 152, 32, 32)).Named("Rule"),
                keys
            )
            .Named("infoPanel")
            .Bind((ui, o) => ui.infoPanel = o);
    }

    /// <summary>In Racing, the places that pass: "3 rd", "2 nd", "1 st", with the stars each earns.</summary>
    private static UiNode Requirements()
    {
        // Starts at 110 and is 30 high, so it ends at 140, above the rule drawn at 152.
        var row = Kit.Row(Place.TopLeft(32, 110, 456, 30), 14, Alignment.Left).Named("Requirements");
        row.Add(Kit.SmallCaps("FINISH").At(Place.Sized(10, 30)).FitWidth());
        for (var i = 1; i <= 3; i++)
        {
            // Counts down as i goes up: the first group shows three stars, the second two and the
            // third one.
            var stars = 4 - i;
            // The callback needs its own copy. A for loop has one i for all its turns, and a
            // callback run after the loop would see 4, sending all three texts to the last field.
            var index = i;
            row.Add(
                Kit.Row(
                        Place.Sized(110, 30),
                        6,
                        Alignment.Left,
                        Kit.Label("", 17, FontWeight.Bold, Kit.Theme.TextColor, Alignment.Left, italic: true)
                            .At(Place.Sized(10, 30))
                            .FitWidth()
                            .Named("Place")
                            .BindText(
                                (ui, text) =>
                                {
                                    // The group number chooses the field, so the text in
                                    // infoPanelStartRequareText1 stands beside three stars and the
                                    // one in infoPanelStartRequareText3 beside one.
                                    _ = index switch
                                    {
                                        1 => ui.infoPanelStartRequareText1 = text,
                                        2 => ui.infoPanelStartRequareText2 = text,
                                        _ => ui.infoPanelStartRequareText3 = text,
                                    };
                                }
                            ),
                        Kit.Stars(stars, 14, 2)
                    )
                    .Named($"Requirement{i}")
            );
        }
        return row;
    }

    /// <summary>
    /// Lines are 456 wide like the column that holds them; their height of 30 is the one counted in
    /// the panel's height.
    /// </summary>
    private static UiNode KeyLine(string key, string what) =>
        Kit.Row(
                Place.Sized(456, 30),
                12,
                Alignment.Left,
                Kit.KeyHint(key).Named("Cap"),
                Kit.SmallCaps(what, Kit.Theme.Label).At(Place.Sized(10, 22)).FitWidth().Named("What")
            )
            .Named("Key" + key.Replace(" ", "", StringComparison.Ordinal));

    /// <summary>The countdown's big figures, under the information panel.</summary>
    public static UiNode Countdown() =>
        Kit.Heading("", 96)
            .At(Place.Center(420, 120, 0, 130))
            .Named("geriSayimText")
            .Then(o => o.GetComponent<Text>()!.Alignment = Alignment.Center)
            .BindText((ui, text) => ui.geriSayimText = text);
}
