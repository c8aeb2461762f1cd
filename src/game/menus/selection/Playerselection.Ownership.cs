using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Menus.Selection;

/// <summary>Waking: the cars' parts, the first-run grants and looks, and which cars are owned.</summary>
public sealed partial class Playerselection
{
    /// <summary>The car that wears its skin on the accent, the second material of its body.</summary>
    public const int AccentSkinnedCar = 3;

    /// <summary>The four cars every player owns from the first run.</summary>
    public const int StarterCars = 4;

    /// <summary>The alpha of every neon colour stored on the first run.</summary>
    public const float FirstNeonAlpha = 0.2f;

    protected override void OnCreate()
    {
        Instance = this;
        FindParts();
        FirstRunLooks();
        statTable?.GetDefaultValue();
        for (var i = 0; i < cars.Count; i++)
            if (Category(i) is CarKind.Gem or CarKind.Level && ThresholdMet(i))
                Own(i);
        GetDataBuyCar();
        BuyButton?.SetActive(false);
        playButton?.SetActive(true);
        GarageButtonInPlayerSelection?.SetActive(true);
        setMoneyText();
        DrawModeIndicators();
    }

    /// <summary>How a car is had, by its index.</summary>
    public enum CarKind
    {
        Starter,
        Coin,
        Level,
        Gem,
        Gold,
    }

    /// <summary>The category of car <paramref name="index"/>.</summary>
    public static CarKind Category(int index) =>
        index switch
        {
            <= 3 => CarKind.Starter,
            >= 16 and <= 18 => CarKind.Level,
            >= 19 and <= 21 => CarKind.Gem,
            > 21 => CarKind.Gold,
            _ => CarKind.Coin,
        };

    /// <summary>Car purchases pay in gold above this index, in coins up to it.</summary>
    public const int LastCoinPaidCar = 20;

    /// <summary>
    /// The first-run grant of the starter cars (once, under "BuyData"), then every owned flag reloaded from the store
    /// and the owned cars counted and shown.
    /// </summary>
    public void GetDataBuyCar()
    {
        if (PrefKeys.BuyData.Value != 1)
        {
            PrefKeys.BuyData.Value = 1;
            for (var i = 0; i < StarterCars; i++)
                PrefKeys.CarOwned[i].Value = 1;
        }
        while (isCarBuyed.Count < cars.Count)
            isCarBuyed.Add(false);
        totalBuyedCarCount = 0;
        for (var i = 0; i < cars.Count; i++)
        {
            isCarBuyed[i] = PrefKeys.CarOwned[i].Value == 1;
            if (isCarBuyed[i])
                totalBuyedCarCount++;
        }
        Write(totalBuyedCarCountText, Plural(totalBuyedCarCount, "car") + " owned");
    }

    /// <summary>Whether the shown car may be raced, upgraded and dressed.</summary>
    public bool IsShownCarOwned => IsOwned(PlayerIndex);

    /// <summary>Whether car <paramref name="index"/> is owned; an index outside the list is not.</summary>
    public bool IsOwned(int index) => index >= 0 && index < isCarBuyed.Count && isCarBuyed[index];

    /// <summary>The coin and gem texts.</summary>
    public void setMoneyText()
    {
        Write(PlayerSelectionPanelTotalMoneyText, Count(PrefKeys.Money.Value));
        Write(PlayerSelectionPanelTotalKeysText, Count(PrefKeys.KeysCount.Value));
    }

    /// <summary>Shows the screen for the shown car as owned or not, unlocking a level or gem car whose count is met.</summary>
    private void CheckOwnership()
    {
        var i = PlayerIndex;
        var kind = Category(i);
        if (kind is CarKind.Level or CarKind.Gem && !IsOwned(i) && ThresholdMet(i))
        {
            Own(i);
            GetDataBuyCar();
            newCarOpenedSoundFonk();
        }
        if (IsOwned(i))
        {
            playButton?.SetActive(true);
            GarageButtonInPlayerSelection?.SetActive(true);
            levelSelectBtn?.SetActive(playeSelectModeIndex == 0);
            BuyButton?.SetActive(false);
            lockImage?.SetActive(false);
            buyInfoPanelGM?.SetActive(false);
            carFeaturesCnvas?.SetActive(true);
            return;
        }
        lockImage?.SetActive(true);
        carFeaturesCnvas?.SetActive(false);
        levelSelectBtn?.SetActive(false);
        playButton?.SetActive(false);
        GarageButtonInPlayerSelection?.SetActive(false);
        var price = PriceOf(i);
        var (caption, icon, usable, info) = kind switch
        {
            CarKind.Level => (
                "Reach the Level \n(" + Whole(price) + ")",
                3,
                false,
                "All points you earn increase the amount of 'Level'."
            ),
            CarKind.Gem => (
                "Collect \n(" + Whole(price) + ")",
                1,
                false,
                "The 'Gem' is collected in the Free Driving area."
            ),
            CarKind.Gold => (
                "Buy \n(" + Whole(price) + ")",
                2,
                true,
                "The 'gold' is obtained in 'daily player xp leaderboard'. Look at the profile."
            ),
            _ => ("Buy \n(" + Whole(price) + ")", 0, true, ""),
        };
        if (BuyButton is { } buy)
        {
            buy.SetActive(true);
            if (buy.Transform.ChildCount > 0)
                Write(buy.Transform.GetChild(0).Object.GetComponentInChildren<Engine.Ui.Lettering.Text>(true), caption);
            if (buy.GetComponent<Engine.Ui.Widgets.Button>() is { } button)
                button.Interactable = usable;
        }
        ShowIcon(buyButtonBuySourceImage, icon);
        var hasInfo = kind is CarKind.Level or CarKind.Gem or CarKind.Gold;
        buyInfoPanelGM?.SetActive(hasInfo);
        if (hasInfo)
        {
            ShowIcon(buyInfoPnelBuySourceImage, icon);
            Write(buyInfoPanelInfoText, info);
        }
    }

    private bool ThresholdMet(int index) =>
        Category(index) switch
        {
            CarKind.Level => PrefKeys.PlayerLevel.Value >= PriceOf(index),
            CarKind.Gem => PrefKeys.KeysCount.Value >= PriceOf(index),
            _ => false,
        };

    private int PriceOf(int index) => index >= 0 && index < CarPrices.Count ? CarPrices[index] : 0;

    private void Own(int index)
    {
        while (isCarBuyed.Count <= index)
            isCarBuyed.Add(false);
        isCarBuyed[index] = true;
        PrefKeys.CarOwned[index].Value = 1;
    }

    private void ShowIcon(Engine.Ui.Painting.Painted? image, int icon)
    {
        if (image is null || icon < 0 || icon >= buyIconSprite.Length)
            return;
        var which = buyIconSprite[icon];
        image.Key = $"icon:{which}";
        image.Paint = Icons.Painter(which, Engine.Ui.Theme.Kit.Theme);
    }

    /// <summary>Each car's paintable body, its material without a skin, its neon and its siren (switched off).</summary>
    private void FindParts()
    {
        bodys.Clear();
        carsDefaultmats.Clear();
        neons.Clear();
        sirens.Clear();
        foreach (var car in cars)
        {
            var body = car.Object.GetComponentInChildren<bodyMatControl>(true)?.GetComponent<MeshRenderer>();
            if (body is not null)
            {
                bodys.Add(body);
                carsDefaultmats.Add(body.Materials[Math.Min(SkinSlot(bodys.Count - 1), body.Materials.Length - 1)]);
            }
            if (car.Object.GetComponentInChildren<neonCtrl>(true) is { } neon)
                neons.Add(neon.Object);
            if (car.Object.GetComponentInChildren<sirenCtrl>(true) is { } siren)
            {
                siren.Object.SetActive(false);
                sirens.Add(siren.Object);
            }
        }
    }

    /// <summary>The first-run paint, skin, neon and wheel defaults, then the stored skins and neon put on.</summary>
    private void FirstRunLooks()
    {
        if (isCarBodyColorSelectable && PrefKeys.ColorData.Value != 1)
        {
            PrefKeys.ColorData.Value = 1;
            for (var i = 0; i < bodys.Count; i++)
            {
                var paint = bodys[i].Materials[0].BaseColor;
                PrefKeys.PaintRed[i].Value = paint.R;
                PrefKeys.PaintBlue[i].Value = paint.B;
                PrefKeys.PaintGreen[i].Value = paint.G;
            }
        }
        if (isCarBodyTextureSelectable)
        {
            if (PrefKeys.TextureData.Value != 1)
            {
                PrefKeys.TextureData.Value = 1;
                for (var i = 0; i < bodys.Count; i++)
                    PrefKeys.CurrentSkin[i].Value = -1;
            }
            for (var i = 0; i < bodys.Count; i++)
            {
                // A skin number outside the list (an older or damaged save) leaves the car in its own paint.
                var skin = PrefKeys.CurrentSkin[i].Value;
                if (skin >= 0 && skin < carMaterials.Count)
                    bodys[i].PutMaterial(carMaterials[skin], SkinSlot(i));
            }
        }
        if (isCarNeonSelectable)
        {
            if (PrefKeys.NeonData.Value != 1)
            {
                PrefKeys.NeonData.Value = 1;
                for (var i = 0; i < bodys.Count; i++)
                    PrefKeys.CurrentNeon[i].Value = -1;
                for (var n = 0; n < NeonButtons.Count; n++)
                {
                    var c = NeonButtons[n].Color;
                    PrefKeys.GlowRed[n].Value = c.R;
                    PrefKeys.GlowBlue[n].Value = c.B;
                    PrefKeys.GlowGreen[n].Value = c.G;
                    PrefKeys.GlowAlpha[n].Value = FirstNeonAlpha;
                }
            }
            for (var i = 0; i < neons.Count; i++)
            {
                var neon = PrefKeys.CurrentNeon[i].Value;
                var known = neon >= 0 && (NeonButtons.Count == 0 || neon < NeonButtons.Count);
                neons[i].SetActive(known);
                if (known)
                    neons[i].GetComponent<neonCtrl>()?.chanceColorFonk(neon);
            }
        }
        if (isCarWheelSelectable && PrefKeys.WheelData.Value != 1)
        {
            PrefKeys.WheelData.Value = 1;
            for (var i = 0; i < cars.Count; i++)
                PrefKeys.CurrentWheels[i].Value = -1;
        }
    }

    private static int SkinSlot(int car) => car == AccentSkinnedCar ? 1 : 0;

    private static string Count(int value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    private static string Whole(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Plural(int n, string word) => Count(n) + " " + word + (n == 1 ? "" : "s");

    private static void Write(Engine.Ui.Lettering.Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
