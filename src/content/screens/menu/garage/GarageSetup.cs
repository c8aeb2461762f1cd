using Rampline.Content.Cars.Driving;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Menus.Selection;
using Rampline.Game.Menus.Shop;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>The garage shop's scene data: its prices and steps, the cars' first-run stats, the neon palette and its sounds.</summary>
public static class GarageSetup
{
    public static void Configure(shopManager shop, Playerselection? selection)
    {
        CarAssets.Register();
        Tune(shop);
        Sounds(shop);
        if (selection is not null)
            Prices(selection);
    }

    /// <summary>
    /// Once the garage screen is built: the car selection seeds the neon palette from the neon buttons' colour chips
    /// on a first run.
    /// </summary>
    public static void NeonChips(shopManager shop, Playerselection selection) =>
        selection.NeonButtons = [
            .. shop.NeonButtons.Select(b =>
                b.Transform.Find("Picture/" + GarageItemPanels.NeonChip)!.Object.GetComponent<Graphic>()!
            ),
        ];

    private static void Tune(shopManager shop)
    {
        shop.carTemplates = CarAssets.StatTable;
        shop.updateEnginePrice = GarageTuning.UpgradePrice;
        shop.updateEnginePrice_adsPoint = GarageTuning.UpgradeAdsPoints;
        shop.turboPrices = GarageTuning.TurboPrice;
        shop.increase_topSpeed = GarageTuning.TopSpeedStep;
        shop.increase_torque = GarageTuning.TorqueStep;
        shop.increase_brake = GarageTuning.BrakeStep;
        shop.increase_tireTraction = GarageTuning.TractionStep;
        shop.increase_steerSensitiv = GarageTuning.SteeringStep;
        shop.increase_HP = GarageTuning.HealthStep;
        shop.increase_damage = GarageTuning.DamageStep;
        shop.neonColors = [.. GarageTuning.NeonColors];
    }

    /// <summary>The skin, wheel and neon prices, unless the car selection was given its own.</summary>
    private static void Prices(Playerselection selection)
    {
        if (selection.carMaterialsPrice.Count == 0)
            selection.carMaterialsPrice = [.. GarageTuning.SkinPrices];
        if (selection.carWheelsPrice.Count == 0)
            selection.carWheelsPrice = [.. GarageTuning.WheelPrices];
        if (selection.carNeonPrice.Count == 0)
            selection.carNeonPrice = [.. GarageTuning.NeonPrices];
    }

    private static void Sounds(shopManager shop)
    {
        AudioSource Source(string name, AudioClip clip)
        {
            var source = new AudioSource { Clip = clip, Volume = 0.8f };
            new SceneObject(name, shop.Object.Transform).AddComponent(source);
            return source;
        }
        shop.clickSound = Source("GarageClick", GameSounds.Click);
        shop.succesSound = Source("GarageSuccess", GameSounds.Confirm);
        shop.failedSound = Source("GarageFailed", GameSounds.Error);
        shop.adsPointSuccesSound = Source("adsPointSuccesSound", GameSounds.RewardSuccess);
    }
}
