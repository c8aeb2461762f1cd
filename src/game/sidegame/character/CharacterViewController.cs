using System.Globalization;
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Character;

/// <summary>
/// The character view: the coin total, a button per character, and select or unlock for the one picked. The list's
/// buttons are made once and live as long as the view.
/// </summary>
public sealed class CharacterViewController : Component
{
    public UiRect? topBarTrans;
    public Text? totalCoinsTxt;

    /// <summary>The content that holds the buttons.</summary>
    public Transform? characterItemScroll;
    public SceneObject? unlockBtn;
    public Text? unlockPriceTxt;
    public SceneObject? selectBtn;

    /// <summary>Makes a list button under the content, for a character's name.</summary>
    public Func<Transform, string, CharacterItemController>? itemTemplate;

    public Dictionary<string, CharacterItemController> dicCharacterItemControl { get; } = [];

    /// <summary>The entry marked as picked.</summary>
    public CharacterInforController? currentCharControl;

    private Vector2 barHome;

    protected override void OnCreate() => barHome = topBarTrans?.Position ?? Vector2.Zero;

    public void OnShow()
    {
        if (topBarTrans is not null)
            ViewManager.Instance?.MoveRect(topBarTrans, topBarTrans.Position, barHome, 0.5f);
    }

    protected override void OnDisable()
    {
        if (topBarTrans is not null)
            topBarTrans.Position = barHome - new Vector2(0, 150);
    }

    protected override void OnFrame()
    {
        if (totalCoinsTxt is not null && ServicesManager.Instance?.CoinManager is { } coins)
            totalCoinsTxt.Value = coins.TotalCoins.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>Adds a button for the name, once.</summary>
    public void CreateCharacterItem(string name)
    {
        if (dicCharacterItemControl.ContainsKey(name) || characterItemScroll is null || itemTemplate is null)
            return;
        var item = itemTemplate(characterItemScroll, name);
        item.OnSetup(name);
        dicCharacterItemControl[name] = item;
    }

    /// <summary>Marks an entry: its button picked, the others not, and select or unlock as its lock and the coins allow.</summary>
    public void HandleOnSelectCharacterItem(CharacterInforController entry)
    {
        foreach (var (name, item) in dicCharacterItemControl)
            if (name == entry.CharacterName)
                item.OnSelect();
            else
                item.OnDeselect();
        currentCharControl = entry;
        var unlocked = entry.IsUnlocked;
        selectBtn?.SetActive(unlocked);
        var affordable = RewardCoinManager.Spendable() >= entry.CharacterPrice;
        unlockBtn?.SetActive(!unlocked && affordable);
        if (unlockPriceTxt is not null)
            unlockPriceTxt.Value = entry.CharacterPrice.ToString("N0", CultureInfo.InvariantCulture);
    }

    public void UnlockBtn()
    {
        if (currentCharControl is not { IsUnlocked: false } entry)
            return;
        if (RewardCoinManager.Spendable() < entry.CharacterPrice)
            return;
        ViewManager.Instance?.PlayClickButtonSound();
        entry.Unlock();
        unlockBtn?.SetActive(false);
        selectBtn?.SetActive(true);
        if (dicCharacterItemControl.TryGetValue(entry.CharacterName, out var item))
            item.HandleLockPanel();
    }

    /// <summary>Chooses the picked character and goes home.</summary>
    public void SelectBtn()
    {
        ViewManager.Instance?.PlayClickButtonSound();
        if (currentCharControl is { IsUnlocked: true } entry)
        {
            ServicesManager.Instance?.CharacterContainer?.SetSelectedCharacterIndex(entry.SequenceNumber);
            PrefKeys.PlayerIndex.Value = entry.SequenceNumber;
        }
        ViewManager.Instance?.LoadScene(ViewManager.HomeScene, 0.25f);
    }

    public void BackBtn()
    {
        ViewManager.Instance?.PlayClickButtonSound();
        ViewManager.Instance?.LoadScene(ViewManager.HomeScene, 0.25f);
    }
}
