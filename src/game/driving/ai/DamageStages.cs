namespace Rampline.Game.Driving.AI;

/// <summary>
/// How a damaged car shows its health: no smoke from 70 up, then thicker smoke every ten points down, and fire
/// below 40. One rule for every car whose health is shown this way.
/// </summary>
public static class DamageStages
{
    /// <summary>Smoke puffs per second for a health (0 for none), and whether the car burns.</summary>
    public static (int Smoke, bool Fire) For(float health) =>
        health switch
        {
            >= 70f => (0, false),
            >= 60f => (1, false),
            >= 50f => (2, false),
            >= 40f => (3, false),
            _ => (3, true),
        };
}
