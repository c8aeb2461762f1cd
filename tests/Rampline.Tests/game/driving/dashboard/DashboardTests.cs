/*
 * Puts a running car behind the dashboard and checks what its widgets show and what its controls
 * do to the car. StartDashboard builds the canvas in the start callback and, once Start has
 * returned, points the two static car1 fields at the car. Most tests then set or drive the car,
 * run a few frames so the display refreshes, and read the widgets back from the canvas. The gear
 * selector test builds a smaller scene of its own. Driving settings are shared through one
 * instance, so a change made there outlasts the canvas.
 */
using Rampline.Content.Screens.Race;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Query;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Dashboard;
using Rampline.Game.Driving.Registry;
using Rampline.Game.Driving.Settings;

namespace Rampline.Tests.Game.Driving.Dashboard;

/// <summary>The dashboard shows its player's car: speed, gear and revs on the dial, the nitro store and the lamps.</summary>
public sealed class DashboardTests : DrivingTest
{
    private SceneObject canvas = null!;

    private void StartDashboard()
    {
        Start(() =>
        {
            Ground(3000f, 50f);
            canvas = DashboardScreen.Build(1, split: false, touch: false).Build();
        });
        Dravik_DashboardInputs.car1 = Dravik_UIDashboardDisplay.car1 = Car;
    }

    /// <summary>
    /// The path follows the one-player layout; a lamp name that isn't there ends the test with a
    /// null reference instead of returning null.
    /// </summary>
    private Graphic Lamp(string name) =>
        canvas.Transform.Find("Gauges1p/Readouts/Lamps/" + name)!.Object.GetComponent<Graphic>()!;

    [Fact]
    public void The_gear_selector_puts_the_car_in_reverse_from_any_gear_and_back_into_drive()
    {
        Slider selector = null!;
        // No dashboard is needed: a gear button with a slider beneath it is enough to work the
        // selector.
        Start(() =>
        {
            Ground(3000f, 50f);
            new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
            var button = new SceneObject("Gear");
            selector = new SceneObject("Selector", button.Transform).AddComponent<Slider>();
            button.AddComponent(
                new Dravik_UIDashboardButton { _buttonType = Dravik_UIDashboardButton.ButtonType.Gear }
            );
        });
        Hold(Key.Up);
        // Gears count from 0, so this waits for third or higher, giving up after 20 s, to make the
        // change to reverse start from well up the gearbox.
        RunUntil(() => Car.currentGear >= 2, 20f);
        Release(Key.Up);
        // Halfway is neutral, 1 is reverse and 0 is drive. No frame runs before the check, so the
        // car must be in neutral as soon as the value changes.
        selector.Value = 0.5f;
        Assert.True(Car.NGear);
        selector.Value = 1f;
        Run(0.5f);
        (int Gear, int Direction, bool Neutral) reverse = (Car.currentGear, Car.direction, Car.NGear);
        selector.Value = 0f;
        Run(0.5f);
        Assert.Equal((0, -1, false), reverse);
        // Back in drive; still rolling, the gearbox may already have shifted on from first.
        Assert.Equal((1, false), (Car.direction, Car.NGear));
    }

    [Fact]
    public void With_no_interface_kit_in_the_settings_the_dashboard_switches_itself_off()
    {
        // Set before the dashboard is built, so it starts up with no kit chosen. The finally block
        // puts the kit back because later tests share this settings instance.
        Dravik_Settings.Instance.uiType = Dravik_Settings.UIType.None;
        try
        {
            StartDashboard();
            Run(0.3f);
            Assert.False(canvas.ActiveSelf);
        }
        finally
        {
            Dravik_Settings.Instance.uiType = Dravik_Settings.UIType.UI;
        }
    }

    [Fact]
    public void The_switches_show_from_the_start_whether_each_aid_is_on_and_a_click_turns_it_over()
    {
        StartDashboard();
        Rampline.Game.Driving.Registry.Dravik_SceneManager.Instance.activePlayerVehicle = Car;
        // One aid off and one on, so a switch that ignored the car's state would show at least one
        // wrong colour.
        Car.ABS = false;
        Car.ESP = true;
        Run(0.1f);
        // Reads the canvas field when called, so after the rebuild below it finds the switches of
        // the new dashboard.
        Image Switch(string name) =>
            canvas.Transform.Find("Gauges1p/DashboardButtons/" + name)!.Object.GetComponent<Image>()!;
        // Built before the race ran, each takes the car's state as the dashboard starts.
        canvas = DashboardScreen.Build(1, split: false, touch: false).Build();
        Run(0.1f);
        Assert.Equal(Dravik_UIDashboardButton.OffTint, Switch("ABS").Color);
        Assert.Equal(Color.White, Switch("ESP").Color);
        // Clicked directly, with no frame before the checks, so the click itself has to change
        // both the car and the tint.
        Switch("ABS").GetComponent<Dravik_UIDashboardButton>()!.OnClicked();
        Switch("ESP").GetComponent<Dravik_UIDashboardButton>()!.OnClicked();
        Assert.True(Car.ABS);
        Assert.False(Car.ESP);
        Assert.Equal(Color.White, Switch("ABS").Color);
        Assert.Equal(Dravik_UIDashboardButton.OffTint, Switch("ESP").Color);
        // Split screen has none: they would work whichever car woke last.
        Assert.Null(
            DashboardScreen.Build(2, split: true, touch: false).Build().Transform.Find("Gauges2p/DashboardButtons")
        );
    }

    [Fact]
    public void Driving_off_the_dial_follows_the_car_within_a_refresh()
    {
        StartDashboard();
        Hold(Key.Up);
        Run(3f);
        var dial = canvas.GetComponentInChildren<Gauge>()!;
        // The dial may trail the accelerating car by up to 4 or lead it by 1, which leaves room
        // for the time between refreshes.
        Assert.InRange(dial.Speed, Car.speed - 4f, Car.speed + 1f);
        // The car counts gears from 0 and the dial from 1, so currentGear 2 reads as 3.
        Assert.Equal((Car.currentGear + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), dial.Gear);
        Assert.InRange(dial.Fraction, 0.1f, 1f);
    }

    [Fact]
    public void The_labels_gear_and_lamps_show_the_car_figures()
    {
        StartDashboard();
        Run(0.3f);
        // Held still, so the figures are the ones set here.
        Car.Enabled = false;
        (Car.speed, Car.engineRPM, Car.currentGear, Car.direction) = (123.4f, 4321f, 2, 1);
        (Car.useNOS, Car.NoS, Car.handbrakeInput, Car.ABSAct) = (true, 25f, 1f, true);
        Run(0.3f);
        var texts = UiQuery.VisibleTexts();
        // The speed of 123.4 is shown as a whole number, without its decimals.
        Assert.Contains("123", texts);
        Assert.Contains("4321", texts);
        Assert.Contains("KM/H", texts);
        Assert.Equal("3", canvas.GetComponentInChildren<Gauge>()!.Gear);
        // A store of 25 fills half the bar, so a full one is 50.
        Assert.Equal(0.5f, canvas.GetComponentInChildren<Bar>()!.Value, 3);
        Assert.Equal(Color.Red, Lamp("ParkLamp").Color);
        Assert.Equal(Color.Yellow, Lamp("AbsLamp").Color);
        // Nothing here sets the ESP lamp's cause, so it shows the unlit colour beside the two lit
        // ones.
        Assert.Equal(Color.White, Lamp("EspLamp").Color);

        (Car.direction, Car.useNOS) = (-1, false);
        Dravik_Settings.Instance.units = Dravik_Settings.Units.MPH;
        Run(0.3f);
        texts = UiQuery.VisibleTexts();
        // 123.4 km/h is about 76.7 mph, which rounds up to 77; cutting off the decimals would give
        // 76.
        Assert.Contains("77", texts);
        Assert.Contains("MPH", texts);
        // Direction decides before the gear number: currentGear is still 2, yet the dial shows R.
        Assert.Equal("R", canvas.GetComponentInChildren<Gauge>()!.Gear);
        Assert.DoesNotContain(texts, t => t.Contains("NITRO", StringComparison.Ordinal));

        Car.changingGear = true;
        Run(0.3f);
        // The car still points in reverse, so a gear change in progress outranks R.
        Assert.Equal("N", canvas.GetComponentInChildren<Gauge>()!.Gear);
    }
}
