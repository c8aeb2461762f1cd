using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Content.Scenery.Showroom;
using Rampline.Content.Screens.Menu;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Prefs;

namespace Rampline.Content.Scenes;

/// <summary>Scene 1: the main menu, for now the lit turntable showroom, with the chosen car, under the top bar.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var room = ShowroomRoom.Build();
        // The car last chosen stands on the turntable.
        var slot = room.Transform.Find("Turntable/" + ShowroomRoom.CarSlot);
        var index = Math.Clamp(PrefKeys.Player1.Value, 0, CarCatalogue.Cars.Count - 1);
        CarModel.Build(CarCatalogue.Cars[index], slot);
        Kit.Canvas(MenuTopBar.Build()).Named("MenuCanvas").Build();
    }
}
