using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.Dashboard;

namespace Rampline.Content.Screens.Race;

/// <summary>
/// A player's dashboard: the speed dial with the gear and the revs on its arc, the nitro bar with its key, the
/// revs in figures and the car's lamps. Bottom right of the player's view; bottom centre beside touch controls.
/// </summary>
public static class DashboardScreen
{
    public const int SortOrder = 4;

    /// <summary>Side of the speed dial, canvas units.</summary>
    public const float DialSize = 196f;

    /// <param name="player">1 or 2.</param>
    /// <param name="split">Two players: player 1 has the right half of the window, player 2 the left.</param>
    /// <param name="touch">Touch controls are shown.</param>
    public static UiNode Build(int player, bool split, bool touch)
    {
        var group = Gauges(player);
        // The car's switches, with the mouse or a tap, for the one player: in split screen they would work the
        // car that woke last, whichever dashboard they sat on.
        if (!split)
            group.Add(DashboardButtons.Row().At(Place.BottomLeft(0, 132, 270, 26)));
        // Beside touch controls the corners are taken: at the bottom centre, or in split screen at the top of each half.
        var at =
            !touch ? Place.BottomRight(split && player == 2 ? 664 : 24, 12, 490, 210)
            : !split ? Place.Bottom(12, 490, 210, 64)
            : Place.Top(12, 490, 210, player == 1 ? 320 : -320);
        return Kit.Canvas(SortOrder, group.At(at))
            .Named(player == 1 ? "Dashboard1p" : "Dashboard2p")
            .With<Dravik_DashboardInputs>(i => i.carNumber = player)
            .With<Dravik_UIDashboardDisplay>(d => d.carNumber = player)
            .Then(Wire);
    }

    private static UiNode Gauges(int player)
    {
        var t = Kit.Theme;
        return new UiNode("Gauges")
            .Holding(
                // A plate under the figures, tinted to the dashboard colour, so the lamps, revs and nitro read over
                // a white kerb, a bright sky or a car close by.
                new UiNode("Plate")
                    .At(Place.BottomLeft(-12, 8, 294, 120))
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(Color.White.WithAlpha(0.55f), Color.Clear, 10),
                            ImageType.Sliced,
                            false
                        )
                    ),
                Kit.Label("", 15, FontWeight.Bold, t.Gold, Alignment.Left, italic: true)
                    .At(Place.BottomLeft(0, 164, 270, 22))
                    .Named("InfoLabel")
                    .With<Dravik_InfoLabel>(),
                Kit.Speedometer(DialSize).At(Place.BottomRight(0, 0, DialSize, DialSize)),
                Kit.Column(
                        Place.BottomLeft(0, 18, 270, 100),
                        6,
                        Lamps(),
                        Kit.Label("0", 22, FontWeight.Bold, t.TextColor, Alignment.Right, italic: true)
                            .At(Place.Sized(270, 30))
                            .Named("Revs")
                            .Holding(Kit.SmallCaps("RPM", t.Muted).At(Place.Left(0, 60, 26)).Named("RpmCaption")),
                        new UiNode("NOSGauge")
                            .At(Place.Sized(270, 40))
                            .Holding(
                                Kit.KeyHint("N", "NITRO").At(Place.TopLeft(0, 0, 200, 22)),
                                Kit.Bar(1f, 0, t.Cyan, 10).At(Place.BottomStrip(10)).Named("NitroBar")
                            )
                    )
                    .Named("Readouts")
            )
            .Named(player == 1 ? "Gauges1p" : "Gauges2p");
    }

    /// <summary>The lamps: indicators either side, then the aids, park, lights and the warnings.</summary>
    private static UiNode Lamps()
    {
        var row = Kit.Row(Place.Sized(270, 18), 7, Alignment.Right).Named("Lamps");
        foreach (var (name, caption) in Captions)
            row.Add(Lamp(name, caption));
        return row;
    }

    private static readonly (string Name, string Caption)[] Captions =
    [
        ("LeftLamp", ""),
        ("AbsLamp", "ABS"),
        ("EspLamp", "ESP"),
        ("ParkLamp", "PARK"),
        ("LightsLamp", "LIGHT"),
        ("HeatLamp", "HEAT"),
        ("FuelLamp", "FUEL"),
        ("RevLamp", "REV"),
        ("RightLamp", ""),
    ];

    /// <summary>A telltale: its name, or an arrow for the indicators, in the colour the rules give it.</summary>
    private static UiNode Lamp(string name, string caption)
    {
        if (name is "LeftLamp" or "RightLamp")
            return Kit.IconImage(name == "LeftLamp" ? Icon.ArrowLeft : Icon.ArrowRight, Color.White)
                .At(Place.Sized(14, 14))
                .Named(name);
        return Kit.Label(caption, 11, FontWeight.Bold, Color.White, Alignment.Center)
            .At(Place.Sized(10, 16))
            .Named(name)
            .FitWidth();
    }

    private static void Wire(SceneObject canvas)
    {
        var inputs = canvas.GetComponent<Dravik_DashboardInputs>()!;
        var display = canvas.GetComponent<Dravik_UIDashboardDisplay>()!;
        var gauges = canvas.Transform.GetChild(0);
        var readouts = gauges.Find("Readouts")!;
        inputs.NOSGauge = readouts.Find("NOSGauge")?.Object;
        display.gauges = gauges.Object;
        display.topButtons = gauges.Find("DashboardButtons")?.Object;
        if (gauges.Find("InfoLabel")?.Object is { } info)
            info.GetComponent<Dravik_InfoLabel>()!.text = info.GetComponent<Text>();
        // The plate takes the dashboard's colour, keeping its own see-through.
        var colors = canvas.AddComponent<Dravik_DashboardColors>();
        colors.hudColor = Kit.Theme.Ink;
        colors.huds = [gauges.Find("Plate")!.Object.GetComponent<Image>()!];
        display.speedometer = gauges.Find("Speedometer")?.Object.GetComponent<Gauge>();
        display.unitLabel = gauges.Find("Speedometer/Unit")?.Object.GetComponent<Text>();
        display.RPMLabel = readouts.Find("Revs")?.Object.GetComponent<Text>();
        Graphic? Lamp(string name) => readouts.Find("Lamps/" + name)?.Object.GetComponent<Graphic>();
        display.leftIndicator = Lamp("LeftLamp");
        display.rightIndicator = Lamp("RightLamp");
        display.ABS = Lamp("AbsLamp");
        display.ESP = Lamp("EspLamp");
        display.Park = Lamp("ParkLamp");
        display.Headlights = Lamp("LightsLamp");
        display.heatIndicator = Lamp("HeatLamp");
        display.fuelIndicator = Lamp("FuelLamp");
        display.rpmIndicator = Lamp("RevLamp");
    }
}
