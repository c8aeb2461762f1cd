using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>Coin price of one turbo level, and the percent each level adds as the panel shows it.</summary>
    public int turboPrices = 50000;
    public int turboIncreaseValue = 10;

    /// <summary>The shown car's bought turbo levels.</summary>
    public int currentTurboLevel;

    public Text? currentTurboLevelText;
    public Text? maxSpeedTurboText;
    public Text? accelationTurboText;
    public Text? brakeTurboText;

    /// <summary>Fills the turbo panel for the shown car and shows its turbo.</summary>
    public void getTurboInfo()
    {
        var level = PrefKeys.TurboLevel[Car].Value;
        currentTurboLevel = level;
        var next = turboIncreaseValue * (level + 1);
        Write(currentTurboLevelText, "Level " + Whole(level + 1));
        Write(maxSpeedTurboText, "Max Speed :+%" + Whole(next));
        Write(accelationTurboText, "Accelaration :+%" + Whole(next));
        Write(brakeTurboText, "Brake :+%" + Whole(next));
        ShownTurbo()?.SetActive(true);
    }

    /// <summary>Buys one turbo level for the shown car; short of coins nothing happens.</summary>
    public void turboUpdateFonk()
    {
        var money = PrefKeys.Money.Value;
        if (money < turboPrices || !IsOwned(Car))
            return;
        PrefKeys.Money.Value = money - turboPrices;
        RefreshCounters();
        PrefKeys.TurboLevel[Car].Value = currentTurboLevel + 1;
        Play(adsPointSuccesSound);
        getTurboInfo();
        updateWeaponCounter();
    }

    /// <summary>Closes the turbo panel; the turbo stays on the car only when it has a level.</summary>
    public void backTurbo()
    {
        adsPointArea?.SetActive(true);
        ShownTurbo()?.SetActive(PrefKeys.TurboLevel[Car].Value > 0);
        Click();
        GA_moneyNotEnpuftPanel?.SetActive(false);
        BackToBase(CarTurboPanel);
    }

    /// <summary>The visible turbo of the shown car: the first child of its turbo object.</summary>
    private static SceneObject? ShownTurbo()
    {
        if (ShownCar() is not { } car || car.GetComponentInChildren<turboCtrl>(true) is not { } turbo)
            return null;
        return turbo.Transform.ChildCount > 0 ? turbo.Transform.GetChild(0).Object : null;
    }

    /// <summary>The garage car being shown, if the car list has it.</summary>
    private static SceneObject? ShownCar() =>
        Selection is { } s && Car >= 0 && Car < s.cars.Count ? s.cars[Car].Object : null;

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
