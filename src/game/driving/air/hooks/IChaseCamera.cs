namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>
/// A player's chase camera component, on the camera object "DravikCamera1p" or "DravikCamera2p". The respawn
/// switches it off while a fallen car waits and back on when it is put back; the air handling loosens its turning
/// while the car flies.
/// </summary>
public interface IChaseCamera
{
    /// <summary>True while the car is in the air: the camera follows the car's turns more loosely.</summary>
    void setRotationDamping(bool isAir);
}
