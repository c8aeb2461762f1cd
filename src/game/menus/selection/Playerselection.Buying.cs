using Rampline.Engine.Audio;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Menus.Selection;

/// <summary>Buying the shown car for coins or gold, and the screen's sounds.</summary>
public sealed partial class Playerselection
{
    /// <summary>Buys the shown car: refused with the not-enough panel when the balance is short.</summary>
    public void BuyCarFonk()
    {
        var price = PriceOf(PlayerIndex);
        if (!IsForSale(PlayerIndex) || IsOwned(PlayerIndex))
        {
            succesBuySoundFonk(false);
            return;
        }
        if (Balance(PlayerIndex).Value < price)
        {
            moneynotEnoufPanel?.SetActive(true);
            succesBuySoundFonk(false);
            return;
        }
        Price = price;
        BuyCarConfirmPanelButtons(0);
    }

    /// <summary>0 completes the pending purchase of the shown car; any other value does nothing.</summary>
    public void BuyCarConfirmPanelButtons(int index)
    {
        if (index != 0)
            return;
        var balance = Balance(PlayerIndex);
        if (balance.Value < Price)
        {
            succesBuySoundFonk(false);
            return;
        }
        balance.Value -= Price;
        PrefKeys.Player1.Value = PlayerIndex;
        PrefKeys.CarOwned[PlayerIndex].Value = 1;
        BuyButton?.SetActive(false);
        playButton?.SetActive(true);
        GarageButtonInPlayerSelection?.SetActive(true);
        GetDataBuyCar();
        succesBuySoundFonk(true);
        lockImage?.SetActive(false);
        buyInfoPanelGM?.SetActive(false);
        carFeaturesCnvas?.SetActive(true);
        levelSelectBtn?.SetActive(playeSelectModeIndex == 0);
        setMoneyText();
        Shop.shopManager.Static?.buyWeaponCounter();
    }

    /// <summary>Coin and gold cars are sold; starter, level and gem cars are not.</summary>
    public static bool IsForSale(int index) => Category(index) is CarKind.Coin or CarKind.Gold;

    /// <summary>What buying car <paramref name="index"/> pays with: gold above car 20, coins up to it.</summary>
    public static Engine.Storage.IntPref Balance(int index) =>
        index > LastCoinPaidCar ? PrefKeys.GoldValue : PrefKeys.Money;

    /// <summary>Plays the new-car sound, when there is one.</summary>
    public void newCarOpenedSoundFonk() => Play(newCarOpenendSound);

    /// <summary>Plays the success or the failure sound.</summary>
    public void succesBuySoundFonk(bool ok) => Play(ok ? succesSound : failedSound);

    /// <summary>The interface click: the menu's sound controller's, or this screen's own.</summary>
    private void Click()
    {
        if (MenuMusic.click?.Invoke() != true)
            Play(clickSound);
    }

    private static void Play(AudioSource? source)
    {
        if (source is not null && !source.IsDestroyed && PrefKeys.Sound.Value == 1)
            source.Play();
    }
}
