/*
 * Sells and fits skins, wheel sets and neon colours for the car shown in the garage, taking all
 * three kinds through the same steps with Item choosing the keys, prices and objects. Choose
 * previews an item, remembers its index and then either stores it as the car's choice or offers
 * the buy buttons. The coin and ad-point purchases work on that remembered index, so a preview has
 * to come before them. Leave puts the stored choice back on the car, which takes off a preview
 * that was not bought.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    public SceneObject? carTextureBuyConfirmPanel;
    public SceneObject? carWheelsBuyConfirmPanel;
    public SceneObject? carsNeonBuyConfirmPanel;

    /// <summary>The coin buy buttons (caption in the first child) and the ad-point buy buttons of the three panels.</summary>
    public SceneObject? carTextureBuyButton,
        carWheelsBuyButton,
        carNeonBuyButton;

    public SceneObject? BuyButtonWithAdsButtonForCarmaterialGM,
        BuyButtonWithAdsButtonForCarWheelsGM,
        BuyButtonWithAdsButtonForCarNeonGM;

    /// <summary>The item buttons; the second child of each is its not-bought mark. Wheel button i is wheel set i + 1.</summary>
    public List<SceneObject> MatButtons = [];
    public List<SceneObject> WheelButtons = [];
    public List<SceneObject> NeonButtons = [];

    /// <summary>The item being previewed or chosen in each panel.</summary>
    public int selectedMaterialIndex,
        wheeel_selectedMaterialIndex,
        neon_selectedMaterialIndex;

    /// <summary>
    /// Ad-point prices are one flat figure per kind, whichever item is picked, while coin prices
    /// are listed item by item.
    /// </summary>
    public int skin_adsPointPrice = 10;
    public int wheel_adsPointPrice = 10;
    public int neon_adsPointPrice = 10;

    /// <summary>One of the three item panels, with its keys, prices and objects.</summary>
    private enum Item
    {
        /// <summary>
        /// The switches over this enum name Skin and Wheel and let the default arm take Neon, so a
        /// new kind would be handled as neon until each switch has an arm for it.
        /// </summary>
        Skin,
        Wheel,
        Neon,
    }

    /// <summary>Previews skin <paramref name="index"/> on the shown car; a bought one becomes the car's choice.</summary>
    public void chanceCarMaterial(int index) => Choose(Item.Skin, index);

    /// <summary>Previews wheel set <paramref name="index"/> on the shown car; a bought one becomes the car's choice.</summary>
    public void chanceWhellFonk(int index) => Choose(Item.Wheel, index);

    /// <summary>Previews neon colour <paramref name="index"/> on the shown car; a bought one becomes the car's choice.</summary>
    public void chanceNeonFonk(int index) => Choose(Item.Neon, index);

    public void buyButtonClickForCarMaterials() => BuyForCoins(Item.Skin, withPanel: true);

    public void buyButtonClickForCarWheels() => BuyForCoins(Item.Wheel, withPanel: true);

    public void buyButtonClickForCarNeon() => BuyForCoins(Item.Neon, withPanel: true);

    /// <summary>The skin confirmation: 0 buys for coins, 1 cancels.</summary>
    public void BuyCarConfirmPanelButtonsForCarMaterials(int index)
    {
        if (index == 1)
        {
            carTextureBuyConfirmPanel?.SetActive(false);
            Failure();
        }
        else if (index == 0)
        {
            BuyForCoins(Item.Skin, withPanel: false);
            carTextureBuyButton?.SetActive(false);
        }
    }

    /// <summary>Buys the open panel's previewed item for ad points: wheels, else neon, else skins.</summary>
    public void ADSPOINT_buyButtonClickForCarMaterials()
    {
        Click();
        Item item;
        if (CarWheelsPanel is { ActiveInHierarchy: true })
            item = Item.Wheel;
        else if (CarNeonPanel is { ActiveInHierarchy: true })
        {
            item = Item.Neon;
            Preview(item, neon_selectedMaterialIndex);
        }
        else if (CarTexturePanel is { ActiveInHierarchy: true })
            item = Item.Skin;
        else
            return;
        var k = Selected(item);
        // The car must be owned because the purchase also stores the item as this car's choice.
        if (!IsOwned(Car) || !InRange(item, k))
            return;
        var price = item switch
        {
            Item.Skin => skin_adsPointPrice,
            Item.Wheel => wheel_adsPointPrice,
            _ => neon_adsPointPrice,
        };
        var points = PrefKeys.AdsPoint.Value;
        // Having exactly the price is enough: 10 points at a price of 10 pass and leave 0, while 9
        // points stop here with nothing written.
        if (points < price)
        {
            AdsPointNotEgouftPanel?.SetActive(true);
            Failure();
            return;
        }
        PrefKeys.AdsPoint.Value = points - price;
        ShowAdsPoints();
        Bought(item)[k].Value = 1;
        BuyButtons(item, false);
        Choice(item)[Car].Value = k;
        Success();
        RefreshMarks(item);
    }

    /// <summary>Leaves the skin panel: the car shows its stored skin again (paint untinted over it) or its own material.</summary>
    public void backButtonForCarMaterials() => Leave(Item.Skin);

    public void backButtonForCarWheels() => Leave(Item.Wheel);

    public void backButtonForCarNeon() => Leave(Item.Neon);

    /// <summary>Takes the skin off the shown car; its paint keys become its own material's colour.</summary>
    public void clearTextureButton()
    {
        Click();
        if (!IsOwned(Car))
            return;
        // A stored -1 stands for no skin; ShowStored tests for it to go back to the car's own
        // material.
        PrefKeys.CurrentSkin[Car].Value = -1;
        // Without a colour to copy, the stored paint keys stay as they were.
        if (RestoreDefault() is { } colour)
        {
            PrefKeys.PaintRed[Car].Value = colour.R;
            PrefKeys.PaintBlue[Car].Value = colour.B;
            PrefKeys.PaintGreen[Car].Value = colour.G;
        }
        if (body is not null)
            StoredLooks.PutPaint(body, Car);
    }

    /// <summary>Shows the shown car on its own wheels; nothing is stored.</summary>
    public void orijinalWhellFonk() => Dravik_Customization.RestoreWheels(ShownController());

    /// <summary>
    /// Remembers, highlights and previews the item whether or not it is bought; only storing it as
    /// the car's choice depends on that. For a car that is not owned, or an index out of range,
    /// nothing happens beyond the click.
    /// </summary>
    private void Choose(Item item, int index)
    {
        Click();
        if (!IsOwned(Car) || !InRange(item, index))
            return;
        SetSelected(item, index);
        Highlight(item);
        Preview(item, index);
        // The stock wheels (set 0) are every car's own and never sold.
        if (Bought(item)[index].Value != 1 && !(item == Item.Wheel && index == 0))
        {
            BuyButtons(item, true);
            // The price is looked up at the item's own index, so the price list must keep the same
            // order as the items. A price of 500 gives the caption "Buy (500$)".
            var price = Prices(item) is { } list && index < list.Count ? list[index] : 0;
            var coin = CoinButton(item);
            // With no button the child count is null, and null > 0 is false, so GetChild(0) is
            // reached only when a first child exists.
            if (coin?.Transform.ChildCount > 0 && coin.Transform.GetChild(0).Object.GetComponent<Text>() is { } t)
                t.Value = "Buy (" + Whole(price) + "$)";
            if (coin?.GetComponent<Button>() is { } b)
                b.Interactable = true;
            // Ending here keeps an unbought item out of the car's stored choice, so Leave can
            // still bring the earlier look back.
            return;
        }
        BuyButtons(item, false);
        Choice(item)[Car].Value = index;
    }

    /// <summary>
    /// Buys the remembered item with coins. Nothing is stored until the ownership, range and money
    /// checks have passed, so a refused purchase leaves both the money and the item flags alone.
    /// The withPanel flag only decides how a shortage of money is shown.
    /// </summary>
    private void BuyForCoins(Item item, bool withPanel)
    {
        Click();
        var k = Selected(item);
        if (!IsOwned(Car) || !InRange(item, k))
            return;
        var price = Prices(item) is { } list && k < list.Count ? list[k] : 0;
        var money = PrefKeys.Money.Value;
        if (money < price)
        {
            // The panel's own buy button opens the not-enough-money panel; the skin confirmation
            // passes false and gives just the failure sound.
            if (withPanel)
                GA_moneyNotEnpuftPanel?.SetActive(true);
            Failure();
            return;
        }
        // With 700 coins and a price of 500, 200 are stored; the counters are refreshed after the
        // write so that they can show the new sum.
        PrefKeys.Money.Value = money - price;
        RefreshCounters();
        // The flag is kept under the item's index alone, so one purchase unlocks the item for
        // every owned car, while the choice written below belongs to the shown car.
        Bought(item)[k].Value = 1;
        ConfirmPanel(item)?.SetActive(false);
        BuyButtons(item, false);
        Choice(item)[Car].Value = k;
        RefreshMarks(item);
        Success();
    }

    /// <summary>
    /// Closes an item panel without buying. The stored look goes back on the car first, then the
    /// confirmation, the buy buttons and the money warning are hidden so that none of them outlives
    /// the panel.
    /// </summary>
    private void Leave(Item item)
    {
        Click();
        ShowStored(item);
        ConfirmPanel(item)?.SetActive(false);
        BuyButtons(item, false);
        GA_moneyNotEnpuftPanel?.SetActive(false);
        BackButtonInGarage?.SetActive(true);
        BackToBase(Panel(item));
        Click();
    }

    /// <summary>Puts item <paramref name="k"/> on the shown car for a look.</summary>
    private void Preview(Item item, int k)
    {
        switch (item)
        {
            case Item.Skin:
                findCarBody();
                if (body is not null)
                    StoredLooks.PutSkin(body, Car, k);
                break;
            case Item.Wheel:
                var car = ShownController();
                car?.initialPosCalculateForMainMenuSceen();
                var sets = Dravik_ChangableWheels.Instance.wheels;
                // Set 0 means the car's own wheels, so it is restored and not fitted from the
                // list. With 5 sets, 0 restores, 3 fits that set and 5 changes nothing.
                if (k == 0)
                    Dravik_Customization.RestoreWheels(car);
                else if (k < sets.Count)
                    Dravik_Customization.ChangeWheels(car, sets[k].wheel, true);
                break;
            default:
                findCarBody();
                if (glow?.GetComponent<neonCtrl>() is { } neon)
                {
                    // The glow is switched on before it is coloured, so the preview shows even on
                    // a car whose neon is off.
                    neon.Object.SetActive(true);
                    neon.chanceColorFonk(k);
                }
                break;
        }
    }

    /// <summary>The shown car wears its stored choice of the item again.</summary>
    private void ShowStored(Item item)
    {
        switch (item)
        {
            case Item.Skin:
                var skin = StoredLooks.Skin(Car);
                if (skin == -1)
                {
                    RestoreDefault();
                    if (body is not null)
                        StoredLooks.PutPaint(body, Car);
                }
                else
                {
                    findCarBody();
                    if (body is not null)
                        StoredLooks.PutSkin(body, Car, skin);
                    // Paint of 1, 1, 1 is white and leaves the skin untinted. It is stored only
                    // for an owned car, so looking at another car changes no keys, and it is
                    // written before PutPaint, which is passed no colour of its own.
                    if (IsOwned(Car))
                    {
                        PrefKeys.PaintRed[Car].Value = 1f;
                        PrefKeys.PaintBlue[Car].Value = 1f;
                        PrefKeys.PaintGreen[Car].Value = 1f;
                    }
                    if (body is not null)
                        StoredLooks.PutPaint(body, Car);
                }
                break;
            case Item.Wheel:
                var set = PrefKeys.CurrentWheels[Car].Value;
                // A stored set outside the list, such as -1, falls back to set 0 and so to the
                // car's own wheels.
                Preview(Item.Wheel, set >= 0 && set < Dravik_ChangableWheels.Instance.wheels.Count ? set : 0);
                break;
            default:
                findCarBody();
                if (glow?.GetComponent<neonCtrl>() is { } neon)
                    StoredLooks.PutNeon(neon, Car);
                break;
        }
    }

    /// <summary>
    /// Null when no car is shown or the car has no such controller, so callers have to allow for
    /// it.
    /// </summary>
    private static Dravik_CarControllerV3? ShownController() => ShownCar()?.GetComponent<Dravik_CarControllerV3>();

    /// <summary>
    /// Skins and wheels are bounded by their own lists, not by the number of buttons. Neon takes
    /// the larger of its two counts: 6 buttons and 8 colours accept 0 to 7.
    /// </summary>
    private bool InRange(Item item, int k) =>
        k >= 0
        && k
            < item switch
            {
                Item.Skin => CarSkinList.All.Count,
                Item.Wheel => Dravik_ChangableWheels.Instance.wheels.Count,
                _ => Math.Max(NeonButtons.Count, neonColors.Count),
            };

    private int Selected(Item item) =>
        item switch
        {
            Item.Skin => selectedMaterialIndex,
            Item.Wheel => wheeel_selectedMaterialIndex,
            _ => neon_selectedMaterialIndex,
        };

    private void SetSelected(Item item, int k)
    {
        switch (item)
        {
            case Item.Skin:
                selectedMaterialIndex = k;
                break;
            case Item.Wheel:
                wheeel_selectedMaterialIndex = k;
                break;
            default:
                neon_selectedMaterialIndex = k;
                break;
        }
    }

    /// <summary>
    /// Bought flags, subscripted by item index, where 1 means bought.
    /// </summary>
    private static IntPrefFamily Bought(Item item) =>
        item switch
        {
            Item.Skin => PrefKeys.SkinBought,
            Item.Wheel => PrefKeys.WheelBought,
            _ => PrefKeys.NeonBought,
        };

    /// <summary>
    /// Choices, subscripted by car and holding an item index, the reverse of Bought: buying skin 4
    /// for car 2 sets SkinBought[4] to 1 and CurrentSkin[2] to 4.
    /// </summary>
    private static IntPrefFamily Choice(Item item) =>
        item switch
        {
            Item.Skin => PrefKeys.CurrentSkin,
            Item.Wheel => PrefKeys.CurrentWheels,
            _ => PrefKeys.CurrentNeon,
        };

    /// <summary>
    /// The lists belong to the car selection, so the result is null when there is none; callers
    /// also check the index against the list's length.
    /// </summary>
    private static List<int>? Prices(Item item) =>
        item switch
        {
            Item.Skin => Selection?.carMaterialsPrice,
            Item.Wheel => Selection?.carWheelsPrice,
            _ => Selection?.carNeonPrice,
        };

    private SceneObject? Panel(Item item) =>
        item switch
        {
            Item.Skin => CarTexturePanel,
            Item.Wheel => CarWheelsPanel,
            _ => CarNeonPanel,
        };

    private SceneObject? ConfirmPanel(Item item) =>
        item switch
        {
            Item.Skin => carTextureBuyConfirmPanel,
            Item.Wheel => carWheelsBuyConfirmPanel,
            _ => carsNeonBuyConfirmPanel,
        };

    private SceneObject? CoinButton(Item item) =>
        item switch
        {
            Item.Skin => carTextureBuyButton,
            Item.Wheel => carWheelsBuyButton,
            _ => carNeonBuyButton,
        };

    /// <summary>
    /// Switches the coin and ad-point buttons together, so both ways to pay appear for an unbought
    /// item and neither stays once it is bought or the panel is left.
    /// </summary>
    private void BuyButtons(Item item, bool on)
    {
        CoinButton(item)?.SetActive(on);
        (
            item switch
            {
                Item.Skin => BuyButtonWithAdsButtonForCarmaterialGM,
                Item.Wheel => BuyButtonWithAdsButtonForCarWheelsGM,
                _ => BuyButtonWithAdsButtonForCarNeonGM,
            }
        )?.SetActive(on);
    }
}
