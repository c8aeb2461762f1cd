namespace Rampline.Game.Driving.Hooks;

/// <summary>A computer driver's health, which its car fills from its health capacity when it wakes.</summary>
public interface IComputerHealth
{
    float healt { get; set; }
}
