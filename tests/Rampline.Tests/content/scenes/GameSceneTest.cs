using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Scenes;

/// <summary>A test that runs the game's own scene table and loads its scenes by number.</summary>
public abstract class GameSceneTest : EngineTest
{
    /// <summary>Starts a fresh game on the game's scene table and loads scene <paramref name="scene"/>.</summary>
    protected static void Load(int scene)
    {
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(scene.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The scene loaded now.</summary>
    protected static int Scene => Runtime.ActiveScene?.Number ?? -1;
}
