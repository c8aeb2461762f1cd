using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Scenes;

/// <summary>A test that runs the game's own scene table and loads its scenes by number.</summary>
public abstract class GameSceneTest : EngineTest
{
    protected static void Load(int scene)
    {
        if (Runtime.Table.Find(0) is null)
            Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(scene.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The scene loaded now.</summary>
    protected static int Scene => Runtime.ActiveScene?.Number ?? -1;
}
