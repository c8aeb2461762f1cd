using Rampline.Engine.Audio;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Progress;
using Rampline.Game.Menus.Selection;

namespace Rampline.Game.Menus.Shop;

/// <summary>
/// The garage of the main menu: it works on the car the car selection shows, switches between the engine, paint,
/// neon, skin, wheel and turbo panels, sells stat upgrades, turbo levels, looks and cars, and earns ad points.
/// It sits on the menu's manager object and treats its base panel <see cref="GarageBasePanel"/> being shown or
/// hidden as the garage opening or closing.
/// </summary>
public sealed partial class shopManager : Component
{
    /// <summary>The live garage, set when it wakes.</summary>
    public static shopManager? Static;

    /// <summary>The whole garage screen; the car selection's garage button shows it.</summary>
    public SceneObject? GarageBasePanel;

    /// <summary>The hub's main panel and the car selection's panel, shown again when the garage closes.</summary>
    public SceneObject? mainSceen;
    public SceneObject? playerSelectSceen;

    /// <summary>The garage's main panel, and the frame of its sub-panels.</summary>
    public SceneObject? baseGarage;
    public SceneObject? updaetGarage;

    public SceneObject? EngineUpdatePanel;
    public SceneObject? CarPaintPanel;
    public SceneObject? CarTexturePanel;
    public SceneObject? CarWheelsPanel;
    public SceneObject? CarNeonPanel;
    public SceneObject? CarTurboPanel;

    /// <summary>The garage's own buttons: back, the two browse arrows, and buy (its caption in its first child).</summary>
    public SceneObject? BackButtonInGarage;
    public SceneObject? nextCarButtonInGarage;
    public SceneObject? previousCarButtonInGarage;
    public SceneObject? buyButtonInGarage;
    public SceneObject? buyButtonBuySourceImage;
    public SceneObject? BuyCarConfirmPanelInGarage;

    public Text? GaragePanelTotalMoneyText;
    public Text? GaragePanelTotalKeyText;
    public Text? GaragePanelTotalStarText;
    public Text? adsPointText;
    public Text? adsPointWarningText;
    public Text? carNameText;

    /// <summary>The not-enough-coins and not-enough-ad-points panels, the ad-points help, the car's info, the ad-points area.</summary>
    public SceneObject? GA_moneyNotEnpuftPanel;
    public SceneObject? AdsPointNotEgouftPanel;
    public SceneObject? adsInfoPanel;
    public SceneObject? carInfoPanel;
    public SceneObject? adsPointArea;

    /// <summary>The watch-an-advert button, with its heartbeat.</summary>
    public SceneObject? AdsPointWachVideoBtn;

    public AudioSource? adsPointSuccesSound;

    /// <summary>The garage's own click, success and failure sounds, used while no other screen plays them.</summary>
    public AudioSource? clickSound;
    public AudioSource? succesSound;
    public AudioSource? failedSound;

    /// <summary>The car indicators: one image per car, the shown one enlarged in the hover colour.</summary>
    public List<Engine.Ui.Painting.Graphic> gösterge = [];
    public Engine.Maths.Color göstergeHover = new(1f, 0.42f, 0.1f);
    public Engine.Maths.Color göstergeNormal = new(0.6f, 0.66f, 0.75f, 0.7f);

    /// <summary>A rewarded advert's route back to the garage.</summary>
    public const int AdvertRoute = 4;

    private bool garageOpen;
    private bool selectionWasShown;
    private bool openedFromSelection;

    /// <summary>The car the garage works on, clamped into the car list.</summary>
    private static int Car => Playerselection.PlayerIndex;

    private static Playerselection? Selection => Playerselection.Instance;

    protected override void OnCreate() => Static = this;

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
    }

    protected override void OnStart()
    {
        GetDefaultValue();
        GetDataBuyCar();
        ApplyStoredPaint();
        BindSliders();
    }

    /// <summary>Whether the garage was opened from the car selection; the menu's flag is cleared as it is read.</summary>
    private bool TakeOpenedFromSelection()
    {
        var fromSelection = Hub.MainMenu.garageIsCustomize || selectionWasShown;
        Hub.MainMenu.garageIsCustomize = false;
        return fromSelection;
    }

    protected override void OnFrame()
    {
        var shown = GarageBasePanel is { ActiveInHierarchy: true };
        if (shown && !garageOpen)
        {
            garageOpen = true;
            openedFromSelection = TakeOpenedFromSelection();
            GarageShown();
        }
        else if (!shown && garageOpen)
        {
            garageOpen = false;
            GarageHidden();
        }
        selectionWasShown = playerSelectSceen is { ActiveInHierarchy: true };
        if (!garageOpen)
            return;
        carInfoPanel?.SetActive(
            buyButtonInGarage is { ActiveInHierarchy: true } || baseGarage is { ActiveInHierarchy: true }
        );
        if (CarPaintPanel is { ActiveInHierarchy: true })
            findCarBody();
        GarageKeys();
    }

    /// <summary>The garage opens: counters, marks and the shown car's state.</summary>
    private void GarageShown()
    {
        baseGarage?.SetActive(true);
        RefreshCounters();
        BuyCarConfirmPanelInGarage?.SetActive(false);
        buyButtonInGarage?.SetActive(false);
        ShowAdsPoints();
        buyedMatButtonClickImageFonk();
        buyedWheelButtonClickImageFonk();
        buyedNeonButtonClickImageFonk();
        adsInfoPanel?.SetActive(false);
        Indicators();
        ShowCarName();
        checkCarIsBuy();
    }

    /// <summary>The garage closes: the car selection goes back to the stored car.</summary>
    private void GarageHidden()
    {
        SelectionInitial();
        adsInfoPanel?.SetActive(false);
    }

    /// <summary>Coins, gems and stars held.</summary>
    private void RefreshCounters()
    {
        Write(GaragePanelTotalMoneyText, Count(PrefKeys.Money.Value));
        Write(GaragePanelTotalKeyText, Count(PrefKeys.KeysCount.Value));
        Write(GaragePanelTotalStarText, Count(StarTotal.Count()));
    }

    private void ShowCarName()
    {
        if (Selection is { } s && Car >= 0 && Car < s.carName.Count)
            Write(carNameText, s.carName[Car].ToUpperInvariant());
    }

    /// <summary>The shown car's indicator enlarged in the hover colour, the others plain.</summary>
    private void Indicators()
    {
        for (var k = 0; k < gösterge.Count; k++)
        {
            var on = k == Car;
            gösterge[k].Transform.LocalScale = on ? new(1.5f, 1.5f, 1.5f) : System.Numerics.Vector3.One;
            gösterge[k].Color = on ? göstergeHover : göstergeNormal;
        }
    }

    private static string Count(int value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }

    private static bool Key(Key key) => Input.GetKeyDown(key);
}
