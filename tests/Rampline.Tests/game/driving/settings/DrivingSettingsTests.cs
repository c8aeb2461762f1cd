using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Resources;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Touch;
using Rampline.Tests.Support;
using MobileController = Rampline.Game.Driving.Settings.Dravik_Settings.MobileController;

namespace Rampline.Tests.Game.Driving.Settings;

/// <summary>
/// The car package's settings asset, asked for by a settings screen before any car has registered it (a run that
/// opens the run-long screens first): the shipped asset still serves every car after, with the controls chosen.
/// </summary>
public sealed class DrivingSettingsTests : EngineTest
{
    [Fact]
    public void A_settings_screen_woken_before_the_asset_is_registered_leaves_no_car_on_the_defaults()
    {
        Dravik_Settings? shipped = null;
        try
        {
            // Nothing to load yet, as before the first car of a run.
            Resources.Register(Dravik_Settings.ResourcePath, () => shipped!);
            Dravik_Settings.Forget();
            var standIn = Dravik_Settings.Instance;
            Dravik.SetMobileController(MobileController.SteeringWheel);
            Assert.Same(standIn, Dravik_Settings.Instance);

            shipped = new Dravik_Settings { behaviorType = Dravik_Settings.BehaviorType.Drift };
            var settings = Dravik_Settings.Instance;
            Assert.Same(shipped, settings);
            Assert.Equal(MobileController.SteeringWheel, settings.mobileController);
            Assert.Same(settings, Dravik_Settings.Instance);
        }
        finally
        {
            DrivingAssets.Register();
            Dravik_Settings.Forget();
        }
    }
}
