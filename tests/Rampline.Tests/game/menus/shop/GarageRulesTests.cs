/*
 * Calls the garage shop's button handlers and reads the stored prefs, the car materials and the
 * panel texts to see what they did. Values the garage must find stored, such as bought wheels or a
 * bad skin number, are written before Open; the car on show is then changed through the shared
 * selection index. Prefs, selection and the advert and achievement hooks are static, so a test's
 * steps depend on what the earlier ones left there.
 */
using Rampline.Content.Cars.Model;
using Rampline.Content.Screens.Menu.Garage;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Menus.Selection;
using Rampline.Game.Menus.Shop;

namespace Rampline.Tests.Game.Menus.Shop;

/// <summary>The garage's rules beyond the journey: shared purchases, previews, marks, adverts, turbo and cars.</summary>
public sealed class GarageRulesTests : GarageFixture
{
    public override void Dispose()
    {
        // These hooks are static and hold closures over a test's local lists, so one left set
        // would be called by a later test; the no-advert case also needs this one to be null.
        RewardedAdverts.ShowRewarded = null;
        Achievements.ARC_Complate = null;
        base.Dispose();
    }

    private void Show(int car)
    {
        // Selects the car and marks it owned directly, so no price is charged and the money sums
        // below count the looks alone.
        Playerselection.PlayerIndex = car;
        PrefKeys.CarOwned[car].Value = 1;
    }

    [Fact]
    public void A_skin_bought_on_one_car_is_free_on_another_and_a_preview_left_unbought_goes_back()
    {
        PrefKeys.Money.Value = 10000;
        Open();
        Show(5);
        Shop.chanceCarMaterial(2);
        Shop.buyButtonClickForCarMaterials();
        Assert.Equal(10000 - GarageTuning.SkinPrices[2], PrefKeys.Money.Value);
        Show(7);
        // Car 7 stores skin 2 with no buy call, because the purchase belongs to the skin and not
        // to the car; car 6 keeps -1, which means no skin.
        Shop.chanceCarMaterial(2);
        Assert.Equal((2, -1), (PrefKeys.CurrentSkin[7].Value, PrefKeys.CurrentSkin[6].Value));
        Assert.Equal(10000 - GarageTuning.SkinPrices[2], PrefKeys.Money.Value);
        // Leaving the panel keeps the owned skin, and the paint stored with it is white.
        Shop.backButtonForCarMaterials();
        Assert.Equal(
            (1f, 1f, 1f),
            (PrefKeys.PaintRed[7].Value, PrefKeys.PaintGreen[7].Value, PrefKeys.PaintBlue[7].Value)
        );

        // Car 3 wears skins on its accent; a preview not bought is taken off again when the panel is left.
        Show(3);
        Shop.chanceCarMaterial(4);
        Assert.Same(CarSkins.All[4], Body(3).Materials[1]);
        Shop.backButtonForCarMaterials();
        Assert.NotSame(CarSkins.All[4], Body(3).Materials[1]);
        // The skin sat in material slot 1, so the red paint in slot 0 must come through the
        // preview untouched.
        Assert.Equal(Red, Body(3).Materials[0].BaseColor);

        Show(7);
        // Clearing has to undo both halves of the look: the skin number goes back to -1, and the
        // white stored with the skin is replaced by the car's red.
        Shop.clearTextureButton();
        Assert.Equal(-1, PrefKeys.CurrentSkin[7].Value);
        Assert.Equal(Red.R, PrefKeys.PaintRed[7].Value);
        Assert.Equal(Red, Body(7).Materials[0].BaseColor);
    }

    [Fact]
    public void Marks_show_what_is_bought_and_the_glow_of_a_car_is_the_neon_colour_of_its_number()
    {
        PrefKeys.WheelBought[1].Value = 1;
        PrefKeys.NeonBought[3].Value = 1;
        Open();
        // The second child means different things by panel: it is on for the bought wheel set 1,
        // but off for the bought neon 3 and on for skin 0, which is not bought here.
        Assert.False(Shop.WheelButtons[0].Transform.GetChild(1).Object.ActiveSelf);
        Assert.True(Shop.WheelButtons[1].Transform.GetChild(1).Object.ActiveSelf);
        Assert.False(Shop.NeonButtons[3].Transform.GetChild(1).Object.ActiveSelf);
        Assert.True(Shop.MatButtons[0].Transform.GetChild(1).Object.ActiveSelf);
        Assert.Equal(GarageTuning.NeonColors[2].G, PrefKeys.GlowGreen[2].Value);

        Show(2);
        Shop.shopManagerButtonClick(2);
        // Moving the slider recolours the particles at once; the prefs are checked after the paint
        // button below, which is the step that must leave 0.25 stored.
        Shop.redSlider_carGlow!.Value = 0.25f;
        Assert.Equal(0.25f, Neon(2).GetComponent<ParticleSystem>()!.StartColor.R);
        Shop.CarGlowPaintButtonClick(1);
        Assert.Equal((0.25f, 0.2f), (PrefKeys.GlowRed[2].Value, PrefKeys.GlowAlpha[2].Value));
        // Picking a neon after mixing a colour must not bring back a preset: red stays at 0.25.
        Shop.chanceNeonFonk(2);
        Assert.Equal(0.25f, Neon(2).GetComponent<ParticleSystem>()!.StartColor.R);
    }

    [Fact]
    public void No_advert_ready_warns_for_two_seconds_and_gives_the_sound_back_a_watched_one_pays_a_point()
    {
        PrefKeys.Sound.Value = 1;
        Open();
        // With no hook set there is no advert to show, so the call must leave the sound running,
        // show the warning and lock the button until the wait is over.
        Shop.AdsPointsFonk();
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(shopManager.NoAdvertText, Shop.adsPointWarningText!.Value);
        var watch = Shop.AdsPointWachVideoBtn!.GetComponent<Button>()!;
        Assert.False(watch.Interactable);
        // Just past the two seconds, so the text is cleared and the button unlocked by then.
        Run(2.1f);
        Assert.Equal(("", true), (Shop.adsPointWarningText.Value, watch.Interactable));

        var asked = new List<int>();
        RewardedAdverts.ShowRewarded = (caller, route) =>
        {
            // Runs inside the click: the sound must already be paused here, and the success
            // callback pays the point and resumes the sound before Click returns.
            asked.Add(route);
            Assert.True(AudioListener.Pause);
            caller.successCallback_rewarded();
        };
        Click("AdsPointWachVideoBtn");
        Assert.Equal([shopManager.AdvertRoute], asked);
        Assert.Equal(1, PrefKeys.AdsPoint.Value);
        Assert.Equal("1", Shop.adsPointText!.Value);
        Assert.False(AudioListener.Pause);
    }

    [Fact]
    public void Turbo_levels_show_their_gain_and_count_as_upgrades_cars_pay_in_coins_or_in_gold()
    {
        var done = new List<int>();
        Achievements.ARC_Complate = done.Add;
        // Enough for one turbo level with 10 left over, so the second of the two calls below must
        // be refused.
        PrefKeys.Money.Value = GarageTuning.TurboPrice + 10;
        Open();
        Shop.shopManagerButtonClick(5);
        // The panel shows the level on offer, not the one owned: level 0 reads "Level 1" with 10
        // percent, and after one purchase it reads "Level 2" with 20.
        Assert.Equal(
            ("Level 1", "Max Speed :+%10"),
            (Shop.currentTurboLevelText!.Value, Shop.maxSpeedTurboText!.Value)
        );
        Shop.turboUpdateFonk();
        Shop.turboUpdateFonk();
        Assert.Equal((1, 10), (PrefKeys.TurboLevel[0].Value, PrefKeys.Money.Value));
        Assert.Equal(("Level 2", "Brake :+%20"), (Shop.currentTurboLevelText.Value, Shop.brakeTurboText!.Value));
        Assert.True(
            Selection.cars[0].Object.GetComponentInChildren<turboCtrl>(true)!.Transform.GetChild(0).Object.ActiveSelf
        );
        // A single entry shows that the refused second call reported no achievement.
        Assert.Equal([4], done);

        PrefKeys.GoldValue.Value = 1_000_000;
        PrefKeys.Money.Value = 1_000_000;
        foreach (var car in new[] { 4, 5, 6 })
        {
            Playerselection.PlayerIndex = car;
            Shop.BuyCarFonk();
        }
        // The three purchases add just two entries, 3 and 15, so an achievement is not reported
        // afresh for each car.
        Assert.Equal([4, 3, 15], done);
        Assert.Equal(
            1_000_000 - Selection.CarPrices[4] - Selection.CarPrices[5] - Selection.CarPrices[6],
            PrefKeys.Money.Value
        );
        // The car bought last becomes the stored current car.
        Assert.Equal(6, PrefKeys.Player1.Value);
        Assert.True(Selection.isCarBuyed[5]);
    }

    [Fact]
    public void A_stored_skin_or_neon_out_of_range_shows_the_car_as_it_is()
    {
        PrefKeys.ColorData.Value = 1;
        PrefKeys.PaintRed[0].Value = Red.R;
        PrefKeys.PaintGreen[0].Value = Red.G;
        PrefKeys.PaintBlue[0].Value = Red.B;
        // One number past the end and one below the "none" value of -1; both must be caught before
        // they index the skin list.
        PrefKeys.CurrentSkin[0].Value = 99;
        PrefKeys.CurrentSkin[1].Value = -7;
        PrefKeys.CurrentNeon[0].Value = 42;
        Open();
        Assert.Equal(-1, StoredLooks.Skin(0));
        Assert.Equal(Red, Body(0).Materials[0].BaseColor);
        Assert.Null(Body(0).Materials[0].Albedo);
        // Leaving a panel puts the stored look back on the car, a second route by which 99 or 42
        // could reach the lists.
        Shop.backButtonForCarMaterials();
        Shop.backButtonForCarNeon();
        Assert.Null(Body(0).Materials[0].Albedo);
    }
}
