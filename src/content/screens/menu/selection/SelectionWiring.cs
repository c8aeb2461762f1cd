/*
 * Fills the fields of a Playerselection with the objects, texts, bars and images of a built
 * canvas, looked up by name. Wire first finds the selection menu, takes most parts from under it
 * and a few panels from the wider canvas, then hides the panels that start closed. Find does the
 * searching, TextOf goes on to a text beneath the named object, and Dots collects a row's images.
 * The names must match those given when the canvas was built, since a part that is not found
 * leaves its field null.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Selection;

namespace Rampline.Content.Screens.Menu.Selection;

/// <summary>Hands the built selection screen's widgets to the car selection.</summary>
public static class SelectionWiring
{
    public static void Wire(Playerselection s, SceneObject canvas)
    {
        // The later lookups start from this object, so the menu has to exist under the canvas;
        // without it the next search from screen fails on null.
        var screen = Find(canvas, "PlayerSelectionMenu")!;
        s.PlayerSelectionMenu = screen;
        s.MainMenuParent = Find(canvas, "MainMenu");
        s.carNameText = TextOf(screen, "carNameText");
        s.totalBuyedCarCountText = TextOf(screen, "totalBuyedCarCountText");
        // The name belongs to a holder, so the text is taken from the object or its children,
        // inactive ones included.
        s.PlayerSelectionPanelTotalMoneyText = Find(screen, "SelectionCoins")?.GetComponentInChildren<Text>(true);
        s.PlayerSelectionPanelTotalKeysText = Find(screen, "SelectionGems")?.GetComponentInChildren<Text>(true);
        s.playText = TextOf(screen, "playText");
        s.modeText = TextOf(screen, "modeText");
        s.lockImage = Find(screen, "lockImage");
        s.carFeaturesCnvas = Find(screen, "carFeaturesCnvas");
        s.playButton = Find(screen, "playButton");
        s.BuyButton = Find(screen, "BuyButton");
        s.buyButtonBuySourceImage = Find(screen, "buyButtonBuySourceImage")?.GetComponent<Painted>();
        s.buyInfoPanelGM = Find(screen, "buyInfoPanelGM");
        s.buyInfoPnelBuySourceImage = Find(screen, "buyInfoPnelBuySourceImage")?.GetComponent<Painted>();
        s.buyInfoPanelInfoText = TextOf(screen, "buyInfoPanelInfoText");
        s.moneynotEnoufPanel = Find(screen, "moneynotEnoufPanel");
        s.GarageButtonInPlayerSelection = Find(screen, "GarageButtonInPlayerSelection");
        s.levelSelectBtn = Find(screen, "levelSelectBtn");
        // Searched from the canvas, so these panels are found even when they stand outside the
        // selection menu.
        s.levelSecPanel = Find(canvas, "levelSecPanel");
        s.versusLevelSelectionPanel = Find(canvas, "versusLevelSelectionPanel");
        // A garage panel that is already set is kept, and the search is skipped.
        s.GarageBasePanel ??= Find(canvas, "GarageBasePanel");
        s.gösterge = Dots(screen, "CarIndicators");
        s.modeSelectGöstergeImage = Dots(screen, "ModeIndicators");
        s.göstergeHover = SelectionScreen.Hover;
        s.göstergeNormal = SelectionScreen.Normal;
        // The order of StatRows decides which stat each bar shows: index 0 is top speed, 3 is tire
        // traction, 5 is damage. At least six names are needed, or the indexing below throws. A
        // stat's plain and max_ fields receive the same Bar, so a change through one shows in the
        // other.
        var bars = new Bar?[SelectionScreen.StatRows.Length];
        for (var i = 0; i < bars.Length; i++)
            bars[i] = Find(screen, SelectionScreen.StatRows[i])?.GetComponentInChildren<Bar>(true);
        (s.topSpeedImage, s.accelrationImage, s.brakePowerImage) = (bars[0], bars[1], bars[2]);
        (s.tireTractionImag, s.maxHealtImage, s.maxDamagImage) = (bars[3], bars[4], bars[5]);
        (s.max_topSpeedImage, s.max_accelrationImage, s.max_brakePowerImage) = (bars[0], bars[1], bars[2]);
        (s.max_tireTractionImag, s.max_maxHealtImage, s.max_maxDamagImage) = (bars[3], bars[4], bars[5]);
        // Hiding comes last, and a panel that was not found is passed over.
        s.moneynotEnoufPanel?.SetActive(false);
        s.buyInfoPanelGM?.SetActive(false);
        s.BuyButton?.SetActive(false);
        s.levelSecPanel?.SetActive(false);
        s.versusLevelSelectionPanel?.SetActive(false);
    }

    /// <summary>The first object of that name under <paramref name="root"/>, active or not, depth first.</summary>
    public static SceneObject? Find(SceneObject root, string name)
    {
        // A child's own name is tested before its descendants, and its whole branch before the
        // next sibling, so the first of two equal names in that order wins. The root itself is not
        // tested.
        foreach (var child in root.Transform.Children)
        {
            if (child.Object.Name == name)
                return child.Object;
            if (Find(child.Object, name) is { } found)
                return found;
        }
        return null;
    }

    private static Text? TextOf(SceneObject root, string name) => Find(root, name)?.GetComponentInChildren<Text>(true);

    /// <summary>
    /// Takes direct children in their order and skips those without an Image, so an index in the
    /// list counts images, not children. A missing row gives an empty list rather than null.
    /// </summary>
    private static List<Image> Dots(SceneObject root, string name)
    {
        var row = Find(root, name);
        var dots = new List<Image>();
        if (row is null)
            return dots;
        foreach (var child in row.Transform.Children)
            if (child.Object.GetComponent<Image>() is { } image)
                dots.Add(image);
        return dots;
    }
}
