/*
 * Builds a Playerselection by hand with just the objects its code touches, in place of the real
 * menu screen. Build must run inside a scene's build function, as the tests do, and leaves
 * isCarBuyed and bodys unfilled; the tests read those once the component has started. Prices
 * follow from PriceOf, so a test can work out a cost from the car's index.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Menus.Selection;

namespace Rampline.Tests.Game.Menus.Selection;

/// <summary>A car selection over 25 bare cars, each with a paintable body, its screen objects plain ones.</summary>
internal static class SelectionFixture
{
    public const int Cars = 25;

    /// <summary>Prices by category: coin cars 1000 × index, level cars the level 2 × index − 30, gem cars index − 15, gold 50.</summary>
    public static int PriceOf(int i) =>
        Playerselection.Category(i) switch
        {
            Playerselection.CarKind.Coin => 1000 * i,
            Playerselection.CarKind.Level => 2 * i - 30,
            Playerselection.CarKind.Gem => i - 15,
            Playerselection.CarKind.Gold => 50,
            _ => 0,
        };

    public static Playerselection Build()
    {
        var s = new SceneObject("MenuManager").AddComponent<Playerselection>();
        for (var i = 0; i < Cars; i++)
        {
            var car = new SceneObject("Car" + i);
            var body = new SceneObject("Body", car.Transform);
            // The numbered material name lets a test tell a car's own paint from a fitted skin.
            body.AddComponent<MeshRenderer>().Materials = [new Material("paint" + i)];
            body.AddComponent<bodyMatControl>();
            // The cars, names and prices are parallel lists: each car must be added to all three
            // at the same index.
            s.cars.Add(car.Transform);
            s.carName.Add("Car " + i);
            s.CarPrices.Add(PriceOf(i));
        }
        s.PlayerSelectionMenu = new SceneObject("PlayerSelectionMenu");
        // The panels start hidden, so a test that finds one active knows the selection opened it.
        s.MainMenuParent = Hidden("MainMenu");
        s.levelSecPanel = Hidden("levelSecPanel");
        s.versusLevelSelectionPanel = Hidden("versusLevelSelectionPanel");
        s.moneynotEnoufPanel = Hidden("moneynotEnoufPanel");
        s.playButton = new SceneObject("playButton");
        s.BuyButton = new SceneObject("BuyButton");
        new SceneObject("Caption", s.BuyButton.Transform).AddComponent<Text>();
        s.lockImage = new SceneObject("lockImage");
        s.totalBuyedCarCountText = new SceneObject("count").AddComponent<Text>();
        s.playText = new SceneObject("playText").AddComponent<Text>();
        return s;
    }

    private static SceneObject Hidden(string name)
    {
        var o = new SceneObject(name);
        o.SetActive(false);
        return o;
    }
}
