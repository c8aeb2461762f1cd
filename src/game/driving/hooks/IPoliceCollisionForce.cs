namespace Rampline.Game.Driving.Hooks;

/// <summary>Marks a police car's ramming component; such cars keep their own values and firmer steering help.</summary>
public interface IPoliceCollisionForce;
