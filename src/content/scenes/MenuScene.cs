using Rampline.Content.Scenery.Showroom;
using Rampline.Content.Screens.Menu;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Scenes;

/// <summary>Scene 1: the main menu, for now the lit turntable showroom under the top bar.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        ShowroomRoom.Build();
        Kit.Canvas(MenuTopBar.Build()).Named("MenuCanvas").Build();
    }
}
