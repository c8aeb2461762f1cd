using Rampline.Engine.Input;

namespace Rampline.Game.Driving.Input;

/// <summary>
/// The driving axes: "Vertical" and "Horizontal" on the arrow keys for player 1, "Vertical2" and "Horizontal2" on
/// W, A, S, D for player 2; a lone player may use either. The steering axes fade out after release, because the
/// car keeps the last non-zero steering value it read.
/// </summary>
public static class DrivingAxes
{
    /// <summary>Per second: a released steering axis reads 5 % after a quarter second and 0 after about 0.6 s.</summary>
    public const float SteerReleaseRate = 12f;

    /// <summary>Defines the four axes, unless this game has them already.</summary>
    public static void Define()
    {
        if (Engine.Input.Input.HasAxis("Horizontal2"))
            return;
        Engine.Input.Input.DefineAxis(new Axis("Vertical", [Key.Down], [Key.Up]));
        Engine.Input.Input.DefineAxis(
            new Axis("Horizontal", [Key.Left], [Key.Right]) { ReleaseRate = SteerReleaseRate }
        );
        Engine.Input.Input.DefineAxis(new Axis("Vertical2", [Key.S], [Key.W]));
        Engine.Input.Input.DefineAxis(new Axis("Horizontal2", [Key.A], [Key.D]) { ReleaseRate = SteerReleaseRate });
    }
}
