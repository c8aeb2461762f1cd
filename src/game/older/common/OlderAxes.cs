using Rampline.Engine.Input;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Common;

/// <summary>
/// The named axes the older cars read: the arcade car's "Throttle", "Brake", "Boost", "Jump" and "Drift" beside the
/// driving axes, and the distance race's "Horizontal1"/"Vertical1" (arrows) and "Horizontal2"/"Vertical2" (W, A, S, D).
/// </summary>
public static class OlderAxes
{
    /// <summary>Defines the axes, unless this game has them already.</summary>
    public static void Define()
    {
        Driving.Input.DrivingAxes.Define();
        if (EngineInput.HasAxis("Throttle"))
            return;
        EngineInput.DefineAxis(new Axis("Throttle", [], [Key.Up, Key.W]));
        EngineInput.DefineAxis(new Axis("Brake", [], [Key.Down, Key.S]));
        EngineInput.DefineAxis(new Axis("Boost", [], [Key.N, Key.LeftShift]));
        EngineInput.DefineAxis(new Axis("Jump", [], [Key.J]));
        EngineInput.DefineAxis(new Axis("Drift", [], [Key.Space]));
        EngineInput.DefineAxis(new Axis("Horizontal1", [Key.Left], [Key.Right]));
        EngineInput.DefineAxis(new Axis("Vertical1", [Key.Down], [Key.Up]));
    }
}
