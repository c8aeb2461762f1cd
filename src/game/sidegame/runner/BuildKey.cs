using Rampline.Engine.Input;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Runner;

/// <summary>Space builds stairs while held, as the playing view's build button does.</summary>
public sealed class BuildKey : Component
{
    private bool held;

    protected override void OnFrame()
    {
        if (PlayerController.Instance is not { } runner)
            return;
        if (Input.GetKey(Key.Space))
        {
            held = true;
            runner.BuildingStairs();
        }
        else if (held)
        {
            held = false;
            runner.StopBuildingStairs();
        }
    }
}
