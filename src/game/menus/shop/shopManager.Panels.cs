using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Selection;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager
{
    /// <summary>
    /// The garage's panel buttons: 0 engine, 1 paint, 2 neon, 3 skins, 4 wheels, 5 turbo, −1 back out of the
    /// garage. A panel opens only for an owned car; the shown car becomes player 1's.
    /// </summary>
    public void shopManagerButtonClick(int index)
    {
        Click();
        if (index == -1)
        {
            LeaveGarage();
            return;
        }
        if (index is < 0 or > 5 || !IsOwned(Car))
            return;
        PrefKeys.Player1.Value = Car;
        switch (index)
        {
            case 0:
                OpenOnly(EngineUpdatePanel);
                GetDefaultValue();
                openEngineUpdatePanels();
                break;
            case 1:
                OpenOnly(CarPaintPanel);
                findCarBody();
                carPaintSliderValueAssigment();
                break;
            case 2:
                OpenOnly(CarNeonPanel);
                SelectStored(Item.Neon);
                findCarBody();
                glowPaintSliderValueAssigment();
                break;
            case 3:
                OpenOnly(CarTexturePanel);
                SelectStored(Item.Skin);
                break;
            case 4:
                OpenOnly(CarWheelsPanel);
                SelectStored(Item.Wheel);
                break;
            default:
                OpenOnly(CarTurboPanel);
                getTurboInfo();
                adsPointArea?.SetActive(false);
                break;
        }
        BrowseButtons(false);
    }

    /// <summary>A panel opens on the shown car's own choice, framed.</summary>
    private void SelectStored(Item item)
    {
        var stored = Choice(item)[Car].Value;
        SetSelected(item, item == Item.Wheel ? Math.Max(0, stored) : stored);
        Highlight(item);
    }

    /// <summary>Opens the engine panel without the click or the choice of player 1's car.</summary>
    public void fakeUpdateEngeneButtonFonk()
    {
        if (!IsOwned(Car))
            return;
        baseGarage?.SetActive(false);
        updaetGarage?.SetActive(true);
        EngineUpdatePanel?.SetActive(true);
        CarPaintPanel?.SetActive(false);
        CarNeonPanel?.SetActive(false);
        CarTexturePanel?.SetActive(false);
        GetDefaultValue();
        openEngineUpdatePanels();
        BrowseButtons(false);
    }

    /// <summary>Kept for a button that does nothing.</summary>
    public void fakeBackButtonFonk() { }

    /// <summary>Shows one sub-panel in the panel frame and hides the garage's main panel.</summary>
    private void OpenOnly(SceneObject? panel)
    {
        baseGarage?.SetActive(false);
        BackButtonInGarage?.SetActive(false);
        updaetGarage?.SetActive(true);
        foreach (var p in SubPanels)
            p?.SetActive(p == panel);
    }

    private SceneObject?[] SubPanels =>
        [EngineUpdatePanel, CarPaintPanel, CarNeonPanel, CarTexturePanel, CarWheelsPanel, CarTurboPanel];

    /// <summary>Closes a sub-panel and brings the garage's main panel back.</summary>
    private void BackToBase(SceneObject? panel)
    {
        panel?.SetActive(false);
        if (SubPanels.All(p => p is not { ActiveSelf: true }))
            updaetGarage?.SetActive(false);
        baseGarage?.SetActive(true);
        BackButtonInGarage?.SetActive(true);
        BrowseButtons(true);
    }

    /// <summary>Back out of the garage, to the car selection when it was opened from there, else to the hub.</summary>
    private void LeaveGarage()
    {
        BuyCarConfirmPanelInGarage?.SetActive(false);
        if (openedFromSelection)
        {
            openedFromSelection = false;
            playerSelectSceen?.SetActive(true);
            SelectionInitial();
        }
        else
            mainSceen?.SetActive(true);
        GarageBasePanel?.SetActive(false);
    }

    private void BrowseButtons(bool on)
    {
        nextCarButtonInGarage?.SetActive(on);
        previousCarButtonInGarage?.SetActive(on);
        if (gösterge.Count > 0)
            gösterge[0].Transform.Parent?.Object.SetActive(on);
    }

    /// <summary>The car selection back on the stored player-1 car; without it, only that car is shown.</summary>
    private void SelectionInitial()
    {
        if (Playerselection.Instance is { } selection)
        {
            selection.Initial();
            return;
        }
        Playerselection.PlayerIndex = ClampCar(PrefKeys.Player1.Value);
        ShowOnlyShownCar();
    }

    /// <summary>Only the shown car stays active among the garage cars.</summary>
    private static void ShowOnlyShownCar()
    {
        if (Selection is not { } s)
            return;
        for (var i = 0; i < s.cars.Count; i++)
            s.cars[i].Object.SetActive(i == Car);
    }

    private static int ClampCar(int index)
    {
        var count = Selection?.cars.Count ?? 0;
        return count == 0 ? Math.Max(0, index) : Math.Clamp(index, 0, count - 1);
    }
}
