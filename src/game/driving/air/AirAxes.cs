using Rampline.Engine.Input;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Driving.Air;

/// <summary>
/// The lone player's in-air axes, "Horizontal3" and "Vertical3": both key sets at once (the arrows and W, A, S, D),
/// since one player may drive with either.
/// </summary>
public static class AirAxes
{
    /// <summary>Defines the two axes, unless this game has them already.</summary>
    public static void Define()
    {
        if (EngineInput.HasAxis("Vertical3"))
            return;
        EngineInput.DefineAxis(new Axis("Horizontal3", [Key.Left, Key.A], [Key.Right, Key.D]));
        EngineInput.DefineAxis(new Axis("Vertical3", [Key.Down, Key.S], [Key.Up, Key.W]));
    }
}
