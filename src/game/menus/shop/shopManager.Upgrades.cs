using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>Coin and ad-point price of one stat upgrade.</summary>
    public int updateEnginePrice = 5000;
    public int updateEnginePrice_adsPoint = 3;

    /// <summary>One upgrade's step of each stat: top speed, torque, brakes, traction, steering, health, damage.</summary>
    public float increase_topSpeed = 5f;
    public float increase_torque = 50f;
    public float increase_brake = 100f;
    public float increase_tireTraction = 5f;
    public float increase_steerSensitiv = 2f;
    public float increase_HP = 5f;
    public float increase_damage = 2f;

    /// <summary>The upgrade waiting for its confirmation, −1 for none.</summary>
    public int engineCurrentProcess = -1;

    /// <summary>The price of the car being bought.</summary>
    public int Price;

    /// <summary>The measure panel of the upgrade rows, told when a row was upgraded.</summary>
    public measurePanelCtrl? measurePanel;

    /// <summary>Upgrade for coins: a stat's process (0-4, 7, 8), 5 and 6 only click, −1 closes the engine panel.</summary>
    public void engineUpdateButtonClick(int index) => UpgradeButton(index, adsPoints: false);

    /// <summary>Upgrade for ad points, with the same indices.</summary>
    public void engineUpdateButtonClickForAdsPoint(int index) => UpgradeButton(index, adsPoints: true);

    private void UpgradeButton(int index, bool adsPoints)
    {
        if (index == -1)
        {
            engineCurrentProcess = -1;
            measurePanel?.allPanelClose();
            Click();
            BackToBase(EngineUpdatePanel);
            return;
        }
        if (StatProcesses.Contains(index))
        {
            if (Balance(adsPoints) < UpgradePrice(adsPoints))
            {
                (adsPoints ? AdsPointNotEgouftPanel : GA_moneyNotEnpuftPanel)?.SetActive(true);
                Failure();
            }
            else
            {
                engineCurrentProcess = index;
                if (adsPoints)
                    confirmPanelControl_adsPoint(true);
                else
                    confirmPanelControl_money(true);
            }
        }
        Click();
    }

    /// <summary>Applies the pending upgrade for coins, or with false drops it.</summary>
    public void confirmPanelControl_money(bool isConfirm) => Confirm(isConfirm, adsPoints: false);

    /// <summary>Applies the pending upgrade for ad points, or with false drops it.</summary>
    public void confirmPanelControl_adsPoint(bool isConfirm) => Confirm(isConfirm, adsPoints: true);

    /// <summary>A row's confirmation: index 1 confirms for coins, 2 for ad points.</summary>
    public void updatePanelControl(string updateName, int index)
    {
        if (index == 1)
            confirmPanelControl_money(true);
        else if (index == 2)
            confirmPanelControl_adsPoint(true);
    }

    private void Confirm(bool isConfirm, bool adsPoints)
    {
        if (!isConfirm)
        {
            Failure();
            engineCurrentProcess = -1;
            return;
        }
        var process = engineCurrentProcess;
        // Nothing pending, or a car not owned: nothing changes and nothing is charged.
        if (!StatProcesses.Contains(process) || !IsOwned(Car))
            return;
        var price = UpgradePrice(adsPoints);
        var balance = Balance(adsPoints);
        if (balance < price)
        {
            Failure();
            return;
        }
        AddStep(process, Car);
        updateWeaponCounter();
        engineCurrentProcess = -1;
        openEngineUpdatePanels();
        measurePanel?.reUpdateFillAmountInvoke();
        if (adsPoints)
        {
            PrefKeys.AdsPoint.Value = balance - price;
            ShowAdsPoints();
        }
        else
            PrefKeys.Money.Value = balance - price;
        RefreshCounters();
        Success();
    }

    /// <summary>One step more of a stat of a car: the whole-number stats stay whole, traction is a float.</summary>
    private void AddStep(int process, int car)
    {
        var step = Row(process).Step;
        switch (process)
        {
            case 3:
                PrefKeys.CarTireTraction[car].Value += step;
                break;
            default:
                var key = process switch
                {
                    0 => PrefKeys.CarTopSpeed[car],
                    1 => PrefKeys.CarTorque[car],
                    2 => PrefKeys.CarBrake[car],
                    4 => PrefKeys.CarSteerSensitivity[car],
                    7 => PrefKeys.CarMaxHealth[car],
                    _ => PrefKeys.CarMaxDamage[car],
                };
                key.Value = (int)MathF.Round(key.Value + step);
                break;
        }
    }

    private int UpgradePrice(bool adsPoints) => adsPoints ? updateEnginePrice_adsPoint : updateEnginePrice;

    private static int Balance(bool adsPoints) => adsPoints ? PrefKeys.AdsPoint.Value : PrefKeys.Money.Value;
}
