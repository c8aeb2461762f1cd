using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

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

    /// <summary>Shows a car's smoke (puffing as thick as its stage) and fire for a health.</summary>
    public static void Show(SceneObject? smokeEffect, SceneObject? fireEffect, float health)
    {
        var (smoke, fire) = For(health);
        if (smokeEffect is not null)
        {
            smokeEffect.SetActive(smoke > 0);
            if (smokeEffect.GetComponent<ParticleSystem>() is { } puffs && smoke > 0)
                puffs.EmissionRate = smoke;
        }
        fireEffect?.SetActive(fire);
    }
}
