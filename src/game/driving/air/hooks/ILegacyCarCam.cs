namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>The older self-contained chase camera on a camera rig; the respawn switches it back on for its player.</summary>
public interface ILegacyCarCam;
