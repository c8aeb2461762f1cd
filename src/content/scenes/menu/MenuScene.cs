using Rampline.Content.Scenery.Showroom;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Scenes.Menu;

/// <summary>
/// Scene 1: the main menu. The lit showroom with the garage cars, the menu's manager object (car selection, menu
/// hub and garage shop sit on it together), and one canvas whose panels the menu's screens add: the hub, the car
/// selection and level panels, the garage, and the rewards.
/// </summary>
public static partial class MenuScene
{
    public const int Number = 1;

    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        var menu = new MenuBuild(ShowroomRoom.Build(), new SceneObject("MenuManager"));
        Showroom(menu);
        Hub(menu);
        Selection(menu);
        Garage(menu);
        Rewards(menu);
        var canvas = Kit.Canvas(menu.Panels.ToArray()).Named("MenuCanvas").Build();
        foreach (var wire in menu.Wiring)
            wire(canvas);
    }

    /// <summary>The garage cars in the showroom, the cameras and the turntable.</summary>
    static partial void Showroom(MenuBuild menu);

    /// <summary>The menu hub, profile summary, avatars, settings, tutorial, credits and music.</summary>
    static partial void Hub(MenuBuild menu);

    /// <summary>The car selection, the mode carousel and the level panels.</summary>
    static partial void Selection(MenuBuild menu);

    /// <summary>The garage shop and its appearance panels.</summary>
    static partial void Garage(MenuBuild menu);

    /// <summary>Achievements, the daily calendar and the advert card.</summary>
    static partial void Rewards(MenuBuild menu);
}
