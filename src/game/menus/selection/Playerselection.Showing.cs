using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Stats;

namespace Rampline.Game.Menus.Selection;

/// <summary>Which car is shown: the car itself, its name, indicators and stat bars.</summary>
public sealed partial class Playerselection
{
    /// <summary>The scene that keeps its own car on show (the arena's), where the selection stays still.</summary>
    public const int KeepsItsCarScene = 9;

    /// <summary>The scale of the shown car's indicator and of the carousel position's.</summary>
    public const float ShownCarIndicatorScale = 1.5f;

    public const float ModeIndicatorScale = 1f + 2.05f;

    protected override void OnStart()
    {
        if (Runtime.ActiveScene?.Number == KeepsItsCarScene)
            return;
        PlayerIndex = StoredCar();
        for (var i = 0; i < cars.Count; i++)
            if (cars[i].Object.GetComponent<Dravik_CarControllerV3>() is { } controller)
                controller.carIndex = i;
        ShowOnly(PlayerIndex);
        moneynotEnoufPanel?.SetActive(false);
        Write(carNameText, NameOf(PlayerIndex));
        // The carousel opens on its first position; the stored mode follows it, so a launch never goes by a mode
        // the screen does not show (on a first run there is none, and a level launch would lead back here).
        MoveCarousel(playeSelectModeIndex);
        CheckOwnership();
        FillStatBars();
    }

    /// <summary>Resets the screen to the stored player-1 car: texts, lock, stats and the car on show.</summary>
    public void Initial()
    {
        Write(playText, PrefKeys.Multi.Value == 1 ? "PLAYER 1 CAR" : "");
        clickCount = 0;
        lockImage?.SetActive(false);
        carFeaturesCnvas?.SetActive(true);
        PlayerIndex = StoredCar();
        FillStatBars();
        setMoneyText();
        buyInfoPanelGM?.SetActive(false);
        ShowOnly(PlayerIndex);
        Write(carNameText, NameOf(PlayerIndex));
        CheckOwnership();
    }

    /// <summary>Shows the next car, from the last back to the first.</summary>
    public void showNextcar() => Show(cars.Count == 0 ? 0 : (PlayerIndex + 1) % cars.Count);

    /// <summary>Shows the previous car, from the first round to the last.</summary>
    public void showPreviouscar() => Show(cars.Count == 0 ? 0 : (PlayerIndex - 1 + cars.Count) % cars.Count);

    /// <summary>The stored player-1 car; a number outside the car list falls back to the first car.</summary>
    public int StoredCar()
    {
        var stored = PrefKeys.Player1.Value;
        return stored >= 0 && stored < cars.Count ? stored : 0;
    }

    private void Show(int index)
    {
        PlayerIndex = index;
        ShowOnly(index);
        moneynotEnoufPanel?.SetActive(false);
        CheckOwnership();
        FillStatBars();
        Write(carNameText, NameOf(index));
    }

    /// <summary>Only car <paramref name="index"/> active, at its garage pose; the indicators follow.</summary>
    private void ShowOnly(int index)
    {
        for (var i = 0; i < cars.Count; i++)
            cars[i].Object.SetActive(i == index);
        if (index >= 0 && index < cars.Count)
            cars[index].Object.GetComponent<Dravik_CarControllerV3>()?.initialPosCalculateForMainMenuSceen();
        DrawCarIndicators();
    }

    private string NameOf(int index) => index >= 0 && index < carName.Count ? carName[index] : "";

    private void DrawCarIndicators()
    {
        for (var k = 0; k < gösterge.Count; k++)
        {
            var shown = k == PlayerIndex;
            gösterge[k].Transform.LocalScale = Vector3.One * (shown ? ShownCarIndicatorScale : 1f);
            gösterge[k].Sprite = shown ? göstergeHover : göstergeNormal;
        }
    }

    private void DrawModeIndicators()
    {
        for (var k = 0; k < modeSelectGöstergeImage.Count; k++)
        {
            var at = k == playeSelectModeIndex;
            modeSelectGöstergeImage[k].Transform.LocalScale = Vector3.One * (at ? ModeIndicatorScale : 1f);
            modeSelectGöstergeImage[k].Sprite = at ? göstergeHover : göstergeNormal;
        }
    }

    /// <summary>
    /// The shown car's six stored stats against the greatest first-run level of each, and faintly beyond, what the
    /// garage's four upgrades of each would make of them. The traction bar shows the steering.
    /// </summary>
    private void FillStatBars()
    {
        if (statTable is not { } table || PlayerIndex < 0 || PlayerIndex >= table.Defaults.Count)
            return;
        var now = StoredStats.Read(PlayerIndex);
        var top = table.Upgraded(PlayerIndex);
        var (min, max) = (table.Min, table.Max);
        Bars(topSpeedImage, max_topSpeedImage, now.TopSpeed, top.TopSpeed, min.TopSpeed, max.TopSpeed);
        Bars(accelrationImage, max_accelrationImage, now.Torque, top.Torque, min.Torque, max.Torque);
        Bars(brakePowerImage, max_brakePowerImage, now.Brake, top.Brake, min.Brake, max.Brake);
        Bars(tireTractionImag, max_tireTractionImag, now.Steering, top.Steering, min.Steering, max.Steering);
        Bars(maxHealtImage, max_maxHealtImage, now.Health, top.Health, min.Health, max.Health);
        Bars(maxDamagImage, max_maxDamagImage, now.Damage, top.Damage, min.Damage, max.Damage);
    }

    /// <summary>A stat's bar: its level over (greatest + 1.2 × least); its twin the same for the fully upgraded level.</summary>
    public static float BarFill(float level, float least, float greatest) => level / (greatest + 1.2f * least);

    private static void Bars(Bar? bar, Bar? twin, float level, float upgraded, float least, float greatest)
    {
        if (bar is not null)
            bar.Value = BarFill(level, least, greatest);
        if (twin is not null)
            twin.Extra = BarFill(upgraded, least, greatest);
    }
}
