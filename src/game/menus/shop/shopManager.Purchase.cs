using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Menus.Selection;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>Buys the shown car: short of coins (or of gold, past car 20) the not-enough panel shows.</summary>
    public void BuyCarFonk()
    {
        Click();
        if (!Buyable(Car))
            return;
        var price = CarPrice(Car);
        if (CarBalance(Car) < price)
        {
            GA_moneyNotEnpuftPanel?.SetActive(true);
            Failure();
            return;
        }
        Price = price;
        BuyCarConfirmPanelButtons(0);
    }

    /// <summary>The purchase confirmation: 0 completes the pending purchase, 1 cancels it.</summary>
    public void BuyCarConfirmPanelButtons(int index)
    {
        Click();
        if (index == 1)
        {
            BuyCarConfirmPanelInGarage?.SetActive(false);
            Failure();
            return;
        }
        if (index != 0)
            return;
        var car = Car;
        var balance = CarBalance(car);
        if (!Buyable(car) || IsOwned(car) || balance < Price)
        {
            Failure();
            return;
        }
        if (car > 20)
            PrefKeys.GoldValue.Value = balance - Price;
        else
            PrefKeys.Money.Value = balance - Price;
        PrefKeys.Player1.Value = car;
        Write(GaragePanelTotalMoneyText, Count(PrefKeys.Money.Value));
        PrefKeys.CarOwned[car].Value = 1;
        BuyCarConfirmPanelInGarage?.SetActive(false);
        baseGarage?.SetActive(true);
        buyButtonInGarage?.SetActive(false);
        Playerselection.Instance?.newCarOpenedSoundFonk();
        GetDataBuyCar();
        Playerselection.Instance?.GetDataBuyCar();
        Success();
        buyWeaponCounter();
    }

    /// <summary>Cars 0 to 3 granted on the first run ("BuyData"); the car selection's owned flags reloaded.</summary>
    public void GetDataBuyCar()
    {
        if (PrefKeys.BuyData.Value != 1)
        {
            PrefKeys.BuyData.Value = 1;
            for (var i = 0; i <= 3; i++)
                PrefKeys.CarOwned[i].Value = 1;
        }
        if (Selection is not { } s)
            return;
        for (var i = 0; i < s.cars.Count; i++)
        {
            var owned = PrefKeys.CarOwned[i].Value == 1;
            if (i < s.isCarBuyed.Count)
                s.isCarBuyed[i] = owned;
            else
                s.isCarBuyed.Add(owned);
        }
    }

    /// <summary>
    /// The shown car's ownership: a level or gem car whose threshold is met becomes owned now. Owned, the garage's
    /// main panel shows; not owned, the buy button shows with its caption, currency and usability.
    /// </summary>
    public void checkCarIsBuy()
    {
        var car = Car;
        var category = CategoryOf(car);
        var threshold = CarPrice(car);
        var met = category switch
        {
            CarKind.Level => PrefKeys.PlayerLevel.Value >= threshold,
            CarKind.Gem => PrefKeys.KeysCount.Value >= threshold,
            _ => false,
        };
        if (met)
            PrefKeys.CarOwned[car].Value = 1;
        if (met && Selection is { } s && car < s.isCarBuyed.Count)
            s.isCarBuyed[car] = true;
        if (IsOwned(car))
        {
            baseGarage?.SetActive(true);
            buyButtonInGarage?.SetActive(false);
            return;
        }
        baseGarage?.SetActive(false);
        if (buyButtonInGarage is not { } button)
            return;
        button.SetActive(true);
        var (caption, icon, usable) = category switch
        {
            CarKind.Level => ("Reach the Level \n" + Whole(threshold), 3, false),
            CarKind.Gem => ("Collect \n" + Whole(threshold) + " Gem", 1, false),
            CarKind.Gold => ("Buy \n" + Whole(threshold), 2, true),
            _ => ("Buy \n(" + Whole(threshold) + "$)", 0, true),
        };
        if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).Object.GetComponent<Text>() is { } text)
            text.Value = caption;
        if (button.GetComponent<Button>() is { } b)
            b.Interactable = usable;
        if (buyButtonBuySourceImage is { } icons)
            for (var i = 0; i < icons.Transform.ChildCount; i++)
                icons.Transform.GetChild(i).Object.SetActive(i == icon);
    }

    /// <summary>The next car of the car list, wrapping to the first.</summary>
    public void showNextcar() => Browse(+1);

    /// <summary>The previous car of the car list, wrapping to the last.</summary>
    public void showPreviouscar() => Browse(-1);

    private void Browse(int step)
    {
        Click();
        var count = Selection?.cars.Count ?? 0;
        if (count == 0)
            return;
        Playerselection.PlayerIndex = ((Car + step) % count + count) % count;
        ShowOnlyShownCar();
        ShownCar()?.GetComponent<Dravik_CarControllerV3>()?.initialPosCalculateForMainMenuSceen();
        checkCarIsBuy();
        BuyCarConfirmPanelInGarage?.SetActive(false);
        GA_moneyNotEnpuftPanel?.SetActive(false);
        findCarBody();
        Indicators();
        ShowCarName();
    }

    /// <summary>Whether car <paramref name="car"/> is owned, by its stored flag or the car selection's list.</summary>
    public static bool IsOwned(int car) =>
        PrefKeys.CarOwned[car].Value == 1
        || (Selection is { } s && car >= 0 && car < s.isCarBuyed.Count && s.isCarBuyed[car]);

    /// <summary>How a car is had, by its index.</summary>
    private enum CarKind
    {
        Starter,
        Coin,
        Level,
        Gem,
        Gold,
    }

    private static CarKind CategoryOf(int car) =>
        car switch
        {
            <= 3 => CarKind.Starter,
            >= 16 and <= 18 => CarKind.Level,
            >= 19 and <= 21 => CarKind.Gem,
            > 21 => CarKind.Gold,
            _ => CarKind.Coin,
        };

    private static bool Buyable(int car) => CategoryOf(car) is CarKind.Coin or CarKind.Gold;

    private static int CarPrice(int car) =>
        Selection is { } s && car >= 0 && car < s.CarPrices.Count ? s.CarPrices[car] : 0;

    /// <summary>Gold pays for every car past 20, coins for the others.</summary>
    private static int CarBalance(int car) => car > 20 ? PrefKeys.GoldValue.Value : PrefKeys.Money.Value;
}
