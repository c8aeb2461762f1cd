using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Hooks;

/// <summary>A car's computer driver as the car's own rules meet it: it takes damage in the arena and police-man modes.</summary>
public interface IComputerDriver
{
    /// <summary>Arena damage, with the object of the car that rammed.</summary>
    void chanceHealt(float damage, SceneObject attacker);

    /// <summary>Police-man damage.</summary>
    void chanceHealt(float damage);
}
