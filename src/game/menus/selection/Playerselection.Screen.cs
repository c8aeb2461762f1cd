using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.Stats;

namespace Rampline.Game.Menus.Selection;

/// <summary>The selection screen's objects, sounds, settings and working state, handed over by the scene.</summary>
public sealed partial class Playerselection
{
    /// <summary>The first-run stat table of the garage cars: seeds the stat keys and gives each stat's least and greatest.</summary>
    public CarStatTable? statTable;

    /// <summary>The buy button's currency icons: 0 coins, 1 gems, 2 gold, 3 level.</summary>
    public Icon[] buyIconSprite = [Icon.Coin, Icon.Gem, Icon.GoldBar, Icon.Star];

    /// <summary>The mode carousel's captions, in carousel order.</summary>
    public string[] modeNames = new string[ModeCount];

    /// <summary>The garage's neon colour buttons; their colours seed the neon palette on the first run.</summary>
    public List<Graphic> NeonButtons = [];

    /// <summary>Which first-run appearance defaults run.</summary>
    public bool isCarBodyColorSelectable = true,
        isCarBodyTextureSelectable = true,
        isCarNeonSelectable = true,
        isCarWheelSelectable = true;

    /// <summary>The select/play button and the menus it sits between.</summary>
    public SceneObject? playButton;
    public SceneObject? PlayerSelectionMenu;
    public SceneObject? MainMenuParent;

    /// <summary>"PLAYER 1 CAR" or "PLAYER 2 CAR" in two-player mode.</summary>
    public Text? playText;

    /// <summary>The lock over a car not owned, and the stats shown for an owned one.</summary>
    public SceneObject? lockImage;
    public SceneObject? carFeaturesCnvas;

    /// <summary>The career level panel and the versus map panel.</summary>
    public SceneObject? levelSecPanel;
    public SceneObject? versusLevelSelectionPanel;

    /// <summary>The caption of the older "select this car" button.</summary>
    public Text? selectNewCarTxt;

    /// <summary>The buy button (its first child holds the caption) and its currency icon.</summary>
    public SceneObject? BuyButton;
    public Painted? buyButtonBuySourceImage;

    /// <summary>The panel that says how a locked car is had, with its icon and text.</summary>
    public SceneObject? buyInfoPanelGM;
    public Painted? buyInfoPnelBuySourceImage;
    public Text? buyInfoPanelInfoText;

    /// <summary>Shown when the coins or gold are short of a price.</summary>
    public SceneObject? moneynotEnoufPanel;

    /// <summary>Coins, gems and owned cars.</summary>
    public Text? PlayerSelectionPanelTotalMoneyText;
    public Text? PlayerSelectionPanelTotalKeysText;
    public Text? totalBuyedCarCountText;

    /// <summary>The shown car's name.</summary>
    public Text? carNameText;

    /// <summary>The garage button of this screen, and the garage shop it opens.</summary>
    public SceneObject? GarageButtonInPlayerSelection;
    public SceneObject? GarageBasePanel;

    /// <summary>The button that opens the level panel; only the Racing carousel position shows it.</summary>
    public SceneObject? levelSelectBtn;

    /// <summary>The carousel's caption.</summary>
    public Text? modeText;

    /// <summary>One indicator a car, and the looks of the shown one and of the others.</summary>
    public List<Image> gösterge = [];
    public SpriteSource? göstergeHover;
    public SpriteSource? göstergeNormal;

    /// <summary>One indicator a carousel position.</summary>
    public List<Image> modeSelectGöstergeImage = [];

    /// <summary>The six stat bars; each bar's faint part beyond its value is its maximum twin.</summary>
    public Bar? topSpeedImage,
        accelrationImage,
        brakePowerImage,
        tireTractionImag,
        maxHealtImage,
        maxDamagImage;

    /// <summary>The stat bars' maximum twins: what the stat reaches with every garage upgrade.</summary>
    public Bar? max_topSpeedImage,
        max_accelrationImage,
        max_brakePowerImage,
        max_tireTractionImag,
        max_maxHealtImage,
        max_maxDamagImage;

    /// <summary>A car unlocked, a purchase made, a purchase refused, and the light show's engine note.</summary>
    public AudioSource? newCarOpenendSound,
        succesSound,
        failedSound,
        bigbigAu;

    /// <summary>The interface click this screen plays when no sound controller does.</summary>
    public AudioSource? clickSound;

    /// <summary>Presses of the select button since the screen was reset; the launch acts on the first only.</summary>
    public int clickCount;

    /// <summary>The level chosen last.</summary>
    public int _sceenIndex;

    /// <summary>The carousel position, 0 (Racing) at the start.</summary>
    public int playeSelectModeIndex;

    /// <summary>The price of a pending purchase.</summary>
    public int Price;

    /// <summary>Owned cars, as shown.</summary>
    public int totalBuyedCarCount;

    /// <summary>The skin being looked at in the older skin chooser.</summary>
    public int matsIndex;
}
