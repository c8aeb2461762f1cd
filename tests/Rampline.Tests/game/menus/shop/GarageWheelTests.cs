/*
 * Follows wheel sets on garage car 1 through preview, purchase and return to stock, counting the
 * FittedWheel parts on the car after the steps. A set adds four parts, so 4 means one set is on
 * and 0 means the car's own wheels show.
 */
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Menus.Selection;

namespace Rampline.Tests.Game.Menus.Shop;

/// <summary>Wheel sets on a catalogue garage car: previewed, bought and kept, or taken off for the car's own.</summary>
public sealed class GarageWheelTests : GarageFixture
{
    /// <summary>
    /// Includes inactive objects, so wheels merely hidden would still be counted.
    /// </summary>
    private int Fitted() => Selection.cars[1].Object.GetComponentsInChildren<FittedWheel>(true).Count;

    [Fact]
    public void A_wheel_set_previews_is_bought_and_stays_and_the_stock_wheels_come_back_for_nothing()
    {
        PrefKeys.Money.Value = 10000;
        PrefKeys.CarOwned[1].Value = 1;
        PrefKeys.Player1.Value = 1;
        Playerselection.PlayerIndex = 1;
        Open(1);
        var car = Selection.cars[1].Object.GetComponent<Dravik_CarControllerV3>()!;
        Shop.shopManagerButtonClick(4);
        Shop.chanceWhellFonk(3);
        Assert.Equal(4, Fitted());
        Shop.chanceWhellFonk(2);
        // The new preview must replace the last one; stacking them would give 8.
        Assert.Equal(4, Fitted());
        Shop.backButtonForCarWheels();
        Assert.Equal(0, Fitted());
        // Fitting a set hides the car's own wheels, so removing it must also turn their renderers
        // back on.
        Assert.True(car.FrontLeftWheelTransform!.Object.GetComponent<Rampline.Engine.Graphics.MeshRenderer>()!.Enabled);

        Shop.shopManagerButtonClick(4);
        Shop.chanceWhellFonk(3);
        Shop.buyButtonClickForCarWheels();
        Shop.backButtonForCarWheels();
        Assert.Equal((3, 4), (PrefKeys.CurrentWheels[1].Value, Fitted()));
        Shop.shopManagerButtonClick(4);
        // Set 0 is stored at once without a purchase.
        Shop.chanceWhellFonk(0);
        Assert.Equal((0, 0), (PrefKeys.CurrentWheels[1].Value, Fitted()));
        Assert.False(Shop.carWheelsBuyButton!.ActiveSelf);
    }
}
