using Rampline.Engine.Input;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>
    /// The garage's keys: Left and Right browse the cars while the browse arrows show (never inside a panel, so a car
    /// not owned is never upgraded or dressed), 1 to 6 open the panels of an owned car, Escape goes back one step.
    /// </summary>
    private void GarageKeys()
    {
        var browsing = nextCarButtonInGarage is { ActiveInHierarchy: true };
        if (browsing && Key(Engine.Input.Key.Left))
            showPreviouscar();
        else if (browsing && Key(Engine.Input.Key.Right))
            showNextcar();
        if (baseGarage is { ActiveInHierarchy: true })
            for (var i = 0; i < PanelKeys.Length; i++)
                if (Key(PanelKeys[i]))
                    shopManagerButtonClick(i);
        PanelKeysInPanels();
        if (Key(Engine.Input.Key.Escape))
            Back();
    }

    /// <summary>
    /// Inside a panel: Left and Right step through the skins, wheel sets or neon colours and Enter buys the one shown
    /// for coins; in the engine panel Up and Down open the next row and Enter upgrades it for coins.
    /// </summary>
    private void PanelKeysInPanels()
    {
        Item? item =
            CarTexturePanel is { ActiveInHierarchy: true } ? Item.Skin
            : CarWheelsPanel is { ActiveInHierarchy: true } ? Item.Wheel
            : CarNeonPanel is { ActiveInHierarchy: true } ? Item.Neon
            : null;
        if (item is { } open)
        {
            var step =
                Key(Engine.Input.Key.Right) ? 1
                : Key(Engine.Input.Key.Left) ? -1
                : 0;
            if (step != 0 && InRange(open, Selected(open) + step))
                Choose(open, Selected(open) + step);
            else if (step != 0 && !InRange(open, Selected(open)))
                Choose(open, open == Item.Wheel ? 1 : 0);
            if (Key(Engine.Input.Key.Enter) && CoinButton(open) is { ActiveSelf: true })
                BuyForCoins(open, withPanel: true);
            return;
        }
        if (EngineUpdatePanel is not { ActiveInHierarchy: true } || measurePanel is not { } rows)
            return;
        var index = rows.activeRow is { open: true } row ? rows.rows.IndexOf(row) : -1;
        if (Key(Engine.Input.Key.Down) && index < rows.rows.Count - 1)
            rows.updatePanelOpenBtn(index + 1);
        else if (Key(Engine.Input.Key.Up) && index > 0)
            rows.updatePanelOpenBtn(index - 1);
        else if (Key(Engine.Input.Key.Enter) && index >= 0 && Row(StatProcesses[index]).Money is { ActiveSelf: true })
            engineUpdateButtonClick(StatProcesses[index]);
    }

    private static readonly Key[] PanelKeys =
    [
        Engine.Input.Key.Alpha1,
        Engine.Input.Key.Alpha2,
        Engine.Input.Key.Alpha3,
        Engine.Input.Key.Alpha4,
        Engine.Input.Key.Alpha5,
        Engine.Input.Key.Alpha6,
    ];

    /// <summary>Back from whatever is open: a message panel, a sub-panel, or the garage itself.</summary>
    private void Back()
    {
        if (GA_moneyNotEnpuftPanel is { ActiveSelf: true } || AdsPointNotEgouftPanel is { ActiveSelf: true })
        {
            GA_moneyNotEnpuftPanel?.SetActive(false);
            AdsPointNotEgouftPanel?.SetActive(false);
        }
        else if (adsInfoPanel is { ActiveSelf: true })
            adsInfoCloseButtonFonk();
        else if (EngineUpdatePanel is { ActiveInHierarchy: true })
            engineUpdateButtonClick(-1);
        else if (CarPaintPanel is { ActiveInHierarchy: true })
            CarPaintButtonClick(-1);
        else if (CarNeonPanel is { ActiveInHierarchy: true })
            CarGlowPaintButtonClick(-1);
        else if (CarTexturePanel is { ActiveInHierarchy: true })
            backButtonForCarMaterials();
        else if (CarWheelsPanel is { ActiveInHierarchy: true })
            backButtonForCarWheels();
        else if (CarTurboPanel is { ActiveInHierarchy: true })
            backTurbo();
        else
            shopManagerButtonClick(-1);
    }
}
