using Rampline.Content.Scenes.Menu;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Tests.Content.Scenes;

namespace Rampline.Tests.Game.Menus.Hub;

/// <summary>A test on the menu scene at 1280×720, worked by clicks and keys as a player would.</summary>
public abstract class MenuTest : GameSceneTest
{
    protected MenuTest() => Display.Set(1280, 720);

    /// <summary>The menu, which opens on the car selection, and its Back button to the hub.</summary>
    protected static void LoadMenu()
    {
        Load(MenuScene.Number);
        Run(0.2f);
        Click("Back");
        Run(0.2f);
    }

    /// <summary>Clicks the control with this caption or name; fails when it is hidden, covered or unusable.</summary>
    protected static void Click(string captionOrName)
    {
        var found = UiQuery.Find(captionOrName);
        Assert.True(found.Usable, found.Problem);
        UiQuery.Click(found.Control!.Value, () => Frame());
        Frame();
    }

    protected static void Press(Key key)
    {
        Input.State.KeyDown(key);
        Frame();
        Input.State.KeyUp(key);
        Frame();
    }

    /// <summary>Whether an object of that name is shown.</summary>
    protected static bool Shown(string name) => SceneObject.Find(name) is { ActiveInHierarchy: true };
}
