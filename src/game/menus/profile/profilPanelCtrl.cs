using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Hub;

namespace Rampline.Game.Menus.Profile;

/// <summary>The profile panel: the player types a name here, and sees their level, coins, gems and stars.</summary>
public sealed class profilPanelCtrl : Component
{
    /// <summary>Longest name the panel takes, in characters.</summary>
    public const int NameLimit = 16;

    /// <summary>The name field; its placeholder shows the stored name.</summary>
    public InputField? playerName;

    public Text? currenLevelTEXT,
        nextLevelTEXT,
        LevelTEXT;

    public Image? levelbarLooderImag;

    public MainMenu? mainMenu;

    public Text? totalMoney,
        totalGem,
        totalStar;

    protected override void OnEnable()
    {
        if (playerName is not null)
        {
            playerName.CharacterLimit = NameLimit;
            playerName.SetWithoutNotify("");
            if (playerName.Placeholder is Text placeholder)
                placeholder.Value = PrefKeys.PlayerName.Value;
        }
        Write(totalMoney, ProfileTexts.Whole(PrefKeys.Money.Value));
        Write(totalGem, ProfileTexts.Whole(PrefKeys.KeysCount.Value));
        var menu = mainMenu ?? MainMenu.Static;
        if (menu is not null)
            Write(totalStar, ProfileTexts.Whole(menu.totalStars));
        ProfileTexts.Level(null, currenLevelTEXT, nextLevelTEXT, levelbarLooderImag);
        Write(LevelTEXT, currenLevelTEXT?.Value ?? "");
    }

    /// <summary>A name typed is kept when the panel closes; an empty field leaves the stored name.</summary>
    protected override void OnDisable()
    {
        var typed = playerName?.Value.Trim() ?? "";
        if (typed.Length > 0)
            PrefKeys.PlayerName.Value = typed;
        MainMenu.Static?.levelSystemCalculate_Fonk();
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
