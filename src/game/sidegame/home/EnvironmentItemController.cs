using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Home;

/// <summary>
/// One sky's card: its name, or while locked its price and an unlock button that can be pressed only while the
/// coins reach the price; picking an unlocked sky starts a run under it.
/// </summary>
public sealed class EnvironmentItemController : Component
{
    public EnvironmentType environmentType = EnvironmentType.MID_DAY;
    public int unlockPrice = 500;

    /// <summary>The lock over the card while locked.</summary>
    public SceneObject? lockPanel;
    public Button? unlockBtnTrans;
    public Text? unlockPriceTxt;
    public Text? environmentTypeTxt;

    /// <summary>What the loading screen shows after this sky is picked.</summary>
    public SpriteSource? backgroundSprite;

    private IntPref Key => PrefKeys.SkyUnlocked[environmentType.ToString()];

    public bool IsUnlocked => Key.Value == 1;

    public void OnSetup()
    {
        if (environmentTypeTxt is not null)
            environmentTypeTxt.Value = environmentType.ToString().Replace('_', ' ');
        if (!Key.Exists)
            Key.Value = unlockPrice == 0 ? 1 : 0;
        if (unlockPriceTxt is not null)
            unlockPriceTxt.Value = unlockPrice.ToString("N0", CultureInfo.InvariantCulture);
        ShowLock();
    }

    /// <summary>While locked, the unlock button can be pressed only when the coins reach the price.</summary>
    protected override void OnFrame()
    {
        if (unlockBtnTrans is not null && !IsUnlocked)
            unlockBtnTrans.Interactable = RewardCoinManager.Spendable() >= unlockPrice;
    }

    public void UnlockBtn()
    {
        if (IsUnlocked || RewardCoinManager.Spendable() < unlockPrice)
            return;
        var services = ServicesManager.Instance;
        services?.CoinManager?.RemoveTotalCoins(unlockPrice);
        if (services?.SoundManager is { } sound)
            sound.PlayOneSound(sound.unlock);
        Key.Value = 1;
        Prefs.Flush();
        ShowLock();
    }

    /// <summary>Picks this sky for the next run and starts it.</summary>
    public void SelectBtn()
    {
        if (!IsUnlocked)
            return;
        IngameManager.SetEnvironmentType(environmentType);
        ViewManager.Instance?.PlayClickButtonSound();
        SceneLoader.SetBackgroundSprite(backgroundSprite);
        ViewManager.Instance?.LoadScene(ViewManager.IngameScene, 0.2f);
    }

    private void ShowLock()
    {
        var unlocked = IsUnlocked;
        lockPanel?.SetActive(!unlocked);
        unlockBtnTrans?.Object.SetActive(!unlocked);
        environmentTypeTxt?.Object.SetActive(unlocked);
    }
}
