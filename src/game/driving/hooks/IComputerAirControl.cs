namespace Rampline.Game.Driving.Hooks;

/// <summary>Marks a computer car's air-handling component; the handling profiles treat such cars apart.</summary>
public interface IComputerAirControl;
