namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>The player number a camera belongs to, on a child of each camera rig.</summary>
public interface ICameraSetting
{
    /// <summary>"1" or "2".</summary>
    string carNumber { get; }
}
