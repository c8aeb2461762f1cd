/*
 * Sets up the car selection component on the menu's manager object and queues the selection, level
 * and versus panels. It has to run after the showroom step, because its car list is read from the
 * slot's children, and before the garage step, which looks this component up on the manager.
 * Widgets are joined in a callback, run once the canvas exists.
 */
using Rampline.Content.Cars;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Cars.Model;
using Rampline.Content.Screens.Menu.Levels;
using Rampline.Content.Screens.Menu.Selection;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Selection;

namespace Rampline.Content.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>The car selection on the manager, its screen, and the level and versus panels over it.</summary>
    static partial void Selection(MenuBuild menu)
    {
        var cars = CarCatalogue.Cars;
        var s = menu.Manager.AddComponent<Playerselection>();
        // The slot's children were added in catalogue order, so a car and its name share one
        // index.
        s.cars = ShowroomCars.Cars(menu.Room);
        s.carName = [.. cars.Select(c => c.Name)];
        s.CarPrices = [.. CarCatalogue.Prices()];
        s.carMaterials = [.. CarSkins.All];
        s.statTable = CarAssets.StatTable;
        s.modeNames = [.. SelectionScreen.ModeNames];
        var sounds = new SceneObject("SelectionSounds", menu.Manager.Transform);
        s.clickSound = Sound(sounds, GameSounds.Click);
        s.succesSound = Sound(sounds, GameSounds.Confirm);
        s.failedSound = Sound(sounds, GameSounds.Error);
        s.newCarOpenendSound = Sound(sounds, GameSounds.Confirm);
        menu.Panels.Add(SelectionScreen.Build(cars.Count));
        menu.Panels.Add(LevelPanel.Build());
        menu.Panels.Add(VersusPanel.Build());
        menu.Wiring.Add(canvas =>
        {
            SelectionWiring.Wire(s, canvas);
            LevelPanel.Wire(SelectionWiring.Find(canvas, "levelSecPanel")!);
            VersusPanel.Wire(SelectionWiring.Find(canvas, "versusLevelSelectionPanel")!);
        });
    }

    /// <summary>
    /// Each call makes its own child object and source, so the two uses of the confirm clip give
    /// two children of the same name.
    /// </summary>
    private static AudioSource Sound(SceneObject parent, AudioClip clip)
    {
        var o = new SceneObject(clip.Name, parent.Transform);
        var source = o.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }
}
