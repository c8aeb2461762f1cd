/*
 * Plays the garage from the buttons and keys down to the save. Open, from GarageFixture, builds
 * the scene from whatever the preferences hold, so coins are set or paid before it is called. The
 * journey test uses a real save file and opens the garage twice; the others set balances directly
 * and check who may buy and which keys work. Click needs the control to be visible, so panels have
 * to be opened and left in order.
 */
using Rampline.Content.Cars.Model;
using Rampline.Content.Screens.Menu.Garage;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Selection;

namespace Rampline.Tests.Game.Menus.Shop;

/// <summary>
/// A player's garage from an empty save, by clicks on the real screen: race winnings buy an upgrade, the car is
/// painted, a skin and a neon colour bought and fitted; after a restart on the same save it is all still there.
/// </summary>
public sealed class GarageJourneyTests : GarageFixture
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has a folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("garage").FullName;

    public override void Dispose()
    {
        // The save is closed before its folder is deleted. The achievement callback is static and
        // would otherwise go on filling this test's list during later tests.
        Prefs.Close();
        Achievements.ARC_Complate = null;
        base.Dispose();
        Directory.Delete(folder, true);
    }

    private string Save => Path.Combine(folder, "prefs.json");

    [Fact]
    public void Winnings_buy_an_upgrade_paint_a_skin_and_neon_that_a_restart_keeps()
    {
        // Opened before anything is paid, so that the winnings go into this file.
        Prefs.Open(Save);
        var done = new List<int>();
        Achievements.ARC_Complate = done.Add;
        // A win and a second place, as the result screens pay them.
        ResultPayout.Points(5000, default, new ResultTexts());
        ResultPayout.Points(1500, default, new ResultTexts());
        Assert.Equal(6500, PrefKeys.Money.Value);
        Open();
        Assert.Equal("6,500", TextOf("Coins"));

        Click("EngineButton");
        Click("TOPSPEEDRow");
        Click("topSpeedUpdateButton_Money");
        Assert.Equal(155, PrefKeys.CarTopSpeed[0].Value);
        Assert.Equal(6500 - GarageTuning.UpgradePrice, PrefKeys.Money.Value);
        // Only achievement 4 has been reported so far, by the upgrade; the payouts reported none.
        Assert.Equal([4], done);
        Click("EngineBack");

        Click("PaintButton");
        Shop.greenSlider!.Value = 0.6f;
        // The slider colours the body at once, as a preview; the stored value is checked only
        // after saving and confirming.
        Assert.Equal(0.6f, Body(0).Materials[0].BaseColor.G, 3);
        Click("PaintSave");
        Click("carPaintUpdatePurcuhaceConfirmPanelsYes");
        Assert.Equal(0.6f, PrefKeys.PaintGreen[0].Value, 3);
        Click("PaintBack");

        Click("SkinsButton");
        Click("Skin3");
        Assert.True(Shown("SkinBuyCoins"));
        Click("SkinBuyCoins");
        // Control names count from 1 and stored skins from 0, so Skin3 is index 2.
        Assert.Equal((1, 2), (PrefKeys.SkinBought[2].Value, PrefKeys.CurrentSkin[0].Value));
        Click("SkinsBack");

        Click("NeonButton");
        Click("Neon2");
        Click("NeonBuyCoins");
        // The garage purchases together use up the 6,500 exactly, so a change to a price must keep
        // the winnings in step.
        Assert.Equal((1, 0), (PrefKeys.CurrentNeon[0].Value, PrefKeys.Money.Value));
        Click("NeonBack");
        Assert.True(Shown("EngineButton"));

        // Writes the values out before the restart; opening the same path again then reads them
        // from disk.
        Prefs.Flush();
        Runtime.Shutdown();
        Prefs.Open(Save);
        Open();
        Assert.Same(CarSkins.All[2].Albedo, Body(0).Materials[0].Albedo);
        // The paint was saved with green at 0.6, but a fitted skin sets the base colour to white
        // so that its picture is not tinted.
        Assert.Equal(Color.White, Body(0).Materials[0].BaseColor);
        Assert.True(Neon(0).ActiveSelf);
        var orange = GarageTuning.NeonColors[1];
        // The neon takes the chosen colour but with its own alpha of 0.2.
        Assert.Equal(orange with { A = 0.2f }, Neon(0).GetComponent<ParticleSystem>()!.StartColor);
        Assert.Equal(155, PrefKeys.CarTopSpeed[0].Value);
        Assert.Equal("0", TextOf("Coins"));
    }

    [Fact]
    public void Arrow_keys_change_car_only_on_the_main_panel_and_a_car_not_owned_cannot_be_upgraded_or_dressed()
    {
        // Ample money and advert points, so that a refusal below can only come from the car not
        // being owned.
        PrefKeys.Money.Value = 100000;
        PrefKeys.AdsPoint.Value = 100;
        Open();
        Click("EngineButton");
        Press(Key.Right);
        Assert.Equal(0, Playerselection.PlayerIndex);
        Click("EngineBack");
        // Car 4 is a coin car not bought: the garage offers only its purchase.
        for (var i = 0; i < 4; i++)
            Press(Key.Right);
        Assert.Equal(4, Playerselection.PlayerIndex);
        Assert.False(Shown("EngineButton"));
        Assert.True(Shown("buyButtonInGarage"));
        Press(Key.Alpha1);
        Assert.False(Shown("EngineUpdatePanel"));
        var before = PrefKeys.CarTopSpeed[4].Value;
        // The buttons are hidden for this car, so the handlers are called directly: each must
        // check ownership itself and not rely on the screen.
        Shop.engineCurrentProcess = 0;
        Shop.confirmPanelControl_money(true);
        Shop.engineUpdateButtonClickForAdsPoint(0);
        Shop.turboUpdateFonk();
        Shop.chanceCarMaterial(1);
        Shop.buyButtonClickForCarMaterials();
        Shop.CarPaintButtonClick(1);
        Assert.Equal(before, PrefKeys.CarTopSpeed[4].Value);
        Assert.Equal((100000, 100), (PrefKeys.Money.Value, PrefKeys.AdsPoint.Value));
        // −1 means that no skin is fitted.
        Assert.Equal(
            (0, -1, 0),
            (PrefKeys.TurboLevel[4].Value, PrefKeys.CurrentSkin[4].Value, PrefKeys.SkinBought[1].Value)
        );
        Assert.False(PrefKeys.PaintRed[4].Exists && PrefKeys.PaintAlpha[4].Exists);

        Click("buyButtonInGarage");
        Assert.Equal(1, PrefKeys.CarOwned[4].Value);
        Assert.True(Shown("EngineButton"));
    }

    [Fact]
    public void Keys_alone_open_a_panel_upgrade_a_stat_buy_a_skin_and_go_back()
    {
        PrefKeys.Money.Value = 20000;
        Open();
        Press(Key.Alpha1);
        // Two steps down select the torque row, whose upgrade adds 50 to 1400.
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Enter);
        Assert.Equal(1400 + 50, PrefKeys.CarTorque[0].Value);
        Press(Key.Escape);
        Press(Key.Alpha4);
        Press(Key.Right);
        Press(Key.Right);
        Press(Key.Enter);
        Assert.Equal((1, 1), (PrefKeys.SkinBought[1].Value, PrefKeys.CurrentSkin[0].Value));
        Press(Key.Escape);
        Assert.True(Shown("EngineButton"));
        // Escape goes back one level at a time: from a panel to the main panel, and from there out
        // of the garage.
        Press(Key.Escape);
        Assert.False(Shown("GarageBasePanel"));
    }

    private static void Press(Key key)
    {
        Input.State.KeyDown(key);
        Frame();
        Input.State.KeyUp(key);
        // A frame with the key up lets the same key count as a new press next time, as the
        // repeated Down and Right presses need.
        Frame();
    }
}
