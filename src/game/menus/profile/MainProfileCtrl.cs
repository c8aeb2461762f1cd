using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Settings;

namespace Rampline.Game.Menus.Profile;

/// <summary>The profile summary of the menu's top bar: name, level and the coins, gold and gems, redrawn every 0.5 s.</summary>
public sealed class MainProfileCtrl : Component
{
    /// <summary>The live summary.</summary>
    public static MainProfileCtrl? Static;

    /// <summary>Seconds between refreshes.</summary>
    public const float Period = 0.5f;

    public Text? playerNameText,
        currenLevelTEXT,
        nextLevelTEXT;

    public Image? levelbarLooderImag;

    public Text? TotalMoneyText,
        TotalGoldText,
        TotalKeysText;

    /// <summary>The avatar beside the name, and the star count (our own additions to the summary).</summary>
    public Image? avatarImage;

    public Text? TotalStarsText;

    protected override void OnCreate()
    {
        Static = this;
        levelSystemCalculate_Fonk();
        InvokeRepeating(updateValues, 0f, Period);
    }

    /// <summary>The online profile, or the profile panel while there is no online service.</summary>
    public void profileBtn()
    {
        SoundController.Static?.PlayClickSound();
        if (OnlineBoard.openProfile is { } open)
            open(0);
        else
            MainMenu.Static?.OnButtunClick("profil");
    }

    /// <summary>Opens or closes the achievement panel.</summary>
    public void arcBtn() => Achievements.ArcSystem.Static?.Open_Close_Fonk();

    public void levelSystemCalculate_Fonk() =>
        ProfileTexts.Level(playerNameText, currenLevelTEXT, nextLevelTEXT, levelbarLooderImag);

    /// <summary>The counters, the level and the name, so a name typed or a level won shows at once.</summary>
    public void updateValues()
    {
        Count(TotalMoneyText, PrefKeys.Money.Value, ref shownMoney);
        Count(TotalGoldText, PrefKeys.GoldValue.Value, ref shownGold);
        Count(TotalKeysText, PrefKeys.KeysCount.Value, ref shownKeys);
        if (MainMenu.Static is { } menu)
            Count(TotalStarsText, menu.totalStars, ref shownStars);
        if (PrefKeys.LevelPoints.Value != shownPoints)
        {
            shownPoints = PrefKeys.LevelPoints.Value;
            levelSystemCalculate_Fonk();
        }
        // The online name once there is one; until then the name typed on the profile panel.
        Write(playerNameText, PrefKeys.NickName.Exists ? PrefKeys.NickName.Value : PrefKeys.PlayerName.Value);
        if (avatarImage is not null && AvatarPictures.Of(PrefKeys.AvatarIndex.Value) is { } picture)
            avatarImage.Sprite = picture;
    }

    // What the texts show now, so a refresh that changes nothing makes no new text.
    private int shownMoney = -1,
        shownGold = -1,
        shownKeys = -1,
        shownStars = -1,
        shownPoints = -1;

    private static void Count(Text? text, int value, ref int shown)
    {
        if (value == shown)
            return;
        shown = value;
        Write(text, ProfileTexts.Count(value));
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null && text.Value != value)
            text.Value = value;
    }
}
