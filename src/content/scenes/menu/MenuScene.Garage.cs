using Rampline.Content.Cars;
using Rampline.Content.Screens.Menu.Garage;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Selection;
using Rampline.Game.Menus.Shop;

namespace Rampline.Content.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>
    /// The garage shop on the manager object, with its prices and steps, the cars' first-run stats and the neon
    /// palette; its screen "GarageBasePanel", hidden until the car selection's garage button shows it; and the wing
    /// colours. The hub's "MainMenu" and the selection's "PlayerSelectionMenu" are what it goes back to.
    /// </summary>
    static partial void Garage(MenuBuild menu)
    {
        var shop = menu.Manager.AddComponent<shopManager>();
        GarageSetup.Configure(shop, menu.Manager.GetComponent<Playerselection>());
        menu.Panels.Add(GarageScreen.Build(shop, CarCatalogue.Cars.Count));
        menu.Wiring.Add(canvas =>
        {
            // Look-ups by name see only woken objects, so the panels are found under the canvas.
            shop.mainSceen = canvas.Transform.Find("MainMenu")?.Object;
            shop.playerSelectSceen = canvas.Transform.Find("PlayerSelectionMenu")?.Object;
            var selection = menu.Manager.GetComponent<Playerselection>()!;
            GarageWings.Fit(selection);
            GarageSetup.NeonChips(shop, selection);
        });
    }
}
