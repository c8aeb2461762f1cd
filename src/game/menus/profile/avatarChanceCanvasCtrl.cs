/*
 * Keeps the shop's state in stored preferences: an ownership flag per avatar, the picked index and
 * the coin balance. OnStart collects each avatar's picture and price text and numbers its button
 * by list position. A press comes back through the static reference to avatarBuyFonk, which
 * changes the preferences and then has locksControl redraw every avatar from them.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Settings;

namespace Rampline.Game.Menus.Profile;

/// <summary>
/// The avatar shop: every avatar with its price, bought with coins and then picked. Each avatar object holds its
/// picture, child 0 the lock, child 1 the button (its child 0 the label) and child 2 the price.
/// </summary>
public sealed class avatarChanceCanvasCtrl : Component
{
    /// <summary>The live shop.</summary>
    public static avatarChanceCanvasCtrl? Static;

    public const string Picked = "PICKED",
        Pick = "PICK",
        Buy = "BUY";

    public List<SceneObject> avatarsGM = [];

    /// <summary>Coins per avatar.</summary>
    public List<int> avatarprices = [];

    public Text? totalMoneyText;

    /// <summary>
    /// Both lists run parallel to avatarsGM: a missing component is stored as null, so entry i
    /// still belongs to avatar i.
    /// </summary>
    public List<Image?> avatarImageSources = [];
    public List<Text?> avatarPriceText = [];

    protected override void OnCreate() => Static = this;

    protected override void OnStart()
    {
        avatarImageSources.Clear();
        avatarPriceText.Clear();
        for (var i = 0; i < avatarsGM.Count; i++)
        {
            var avatar = avatarsGM[i];
            avatarImageSources.Add(avatar.GetComponent<Image>());
            avatarPriceText.Add(Child(avatar, 2)?.GetComponent<Text>());
            if (Child(avatar, 1)?.GetComponent<avatarBuyBtnCtrl>() is { } button)
                button.index = i;
        }
        var sprites = AvatarCtrl.Static?.avatarSprites ?? [];
        // Stops at the shorter list: with 8 sprites and 6 avatar objects, only 0 to 5 are filled.
        for (var i = 0; i < sprites.Count && i < avatarsGM.Count; i++)
        {
            if (avatarPriceText[i] is { } price && i < avatarprices.Count)
                price.Value = ProfileTexts.Count(avatarprices[i]);
            if (avatarImageSources[i] is { } image)
                image.Sprite = sprites[i];
        }
        Refresh();
    }

    /// <summary>
    /// Coins may have changed while the shop was hidden. Refresh reads avatarsGM and not the lists
    /// built in OnStart, so it does not depend on OnStart having run.
    /// </summary>
    protected override void OnEnable() => Refresh();

    /// <summary>Picks an owned avatar, or buys one when the coins allow; otherwise nothing happens.</summary>
    public void avatarBuyFonk(int i)
    {
        if (i < 0 || i >= avatarsGM.Count)
            return;
        SoundController.Static?.PlayClickSound();
        var owned = PrefKeys.AvatarBought[i];
        if (owned.Value == 1)
        {
            PrefKeys.AvatarIndex.Value = i;
            Common.Services.OnlineBoard.setAvatarImageSource?.Invoke();
            MainMenu.Static?.setplayerAvatarImage();
            locksControl();
            return;
        }
        // An avatar without an entry in avatarprices costs 0.
        var price = i < avatarprices.Count ? avatarprices[i] : 0;
        var money = PrefKeys.Money.Value;
        if (money < price)
            return;
        // Buying does not pick: with 500 coins and a price of 300, 200 remain and the label goes
        // from BUY to PICK; a second press picks it.
        owned.Value = 1;
        PrefKeys.Money.Value = money - price;
        ShowMoney();
        locksControl();
        MainMenu.Static?.setplayerAvatarImage();
    }

    /// <summary>Locks, button colours and labels from what is owned and picked.</summary>
    public void locksControl()
    {
        // A stored index of 9 with 6 avatars marks avatar 0 as picked.
        var picked = AvatarCtrl.Checked(PrefKeys.AvatarIndex.Value, avatarsGM.Count);
        var theme = Engine.Ui.Theme.Kit.Theme;
        for (var i = 0; i < avatarsGM.Count; i++)
        {
            var owned = PrefKeys.AvatarBought[i].Value == 1;
            Child(avatarsGM[i], 0)?.SetActive(!owned);
            // A price means nothing once the avatar is the player's.
            Child(avatarsGM[i], 2)?.SetActive(!owned);
            var button = Child(avatarsGM[i], 1);
            if (button is null)
                continue;
            // Ownership is tested first, so a picked index that is not owned still shows BUY.
            var (color, label) =
                !owned ? (theme.Bad, Buy)
                : i == picked ? (theme.Good, Picked)
                : (theme.Cyan, Pick);
            if (button.GetComponent<Image>() is { } face)
                face.Color = color;
            if (button.GetComponent<Button>() is { } b)
                b.Interactable = true;
            if (Child(button, 0)?.GetComponent<Text>() is { } text)
                text.Value = label;
        }
    }

    private void Refresh()
    {
        ShowMoney();
        // Avatar 0, the fallback pick, is made owned before locksControl reads the flags;
        // afterwards, it would be drawn locked on a fresh save.
        PrefKeys.AvatarBought[0].Value = 1;
        locksControl();
    }

    private void ShowMoney()
    {
        if (totalMoneyText is not null)
            totalMoneyText.Value = ProfileTexts.Count(PrefKeys.Money.Value);
    }

    /// <summary>
    /// Gives null when the object has too few children, and callers then skip that part.
    /// </summary>
    private static SceneObject? Child(SceneObject o, int i) =>
        i < o.Transform.ChildCount ? o.Transform.GetChild(i).Object : null;
}
