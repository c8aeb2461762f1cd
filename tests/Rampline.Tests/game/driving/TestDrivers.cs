using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Tests.Game.Driving;

/// <summary>A computer driver that leaves the keys in charge, so that a test can drive a computer car; it keeps its health.</summary>
public class TestDriver : Component, IComputerDriver, IComputerHealth
{
    public float healt { get; set; }

    public void chanceHealt(float damage, SceneObject attacker) { }

    public void chanceHealt(float damage) { }
}

/// <summary>A computer driver with the police ramming component, as a chase's police car has.</summary>
public sealed class TestPoliceDriver : TestDriver, IPoliceCollisionForce;
