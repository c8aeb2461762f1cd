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

    /// <summary>Smoke puffs per second of a player's car at each smoking stage (1 to 3).</summary>
    public static readonly float[] PlayerSmokeRates = [0f, 0.3f, 0.6f, 0.8f];

    /// <summary>Shows a computer car's smoke (as many puffs a second as its stage) and fire for a health.</summary>
    public static void Show(SceneObject? smokeEffect, SceneObject? fireEffect, float health) =>
        Show(smokeEffect, fireEffect, health, null);

    /// <summary>A player's car shows its stage: its smoke on at the stage's rate, and its fire below 40.</summary>
    public static void ShowOnPlayer(SceneObject? smokeEffect, SceneObject? fireEffect, float health) =>
        Show(smokeEffect, fireEffect, health, PlayerSmokeRates);

    private static void Show(SceneObject? smokeEffect, SceneObject? fireEffect, float health, float[]? rates)
    {
        var (stage, burning) = For(health);
        if (smokeEffect is not null)
        {
            smokeEffect.SetActive(stage > 0);
            if (stage > 0 && smokeEffect.GetComponent<ParticleSystem>() is { } puffs)
                puffs.EmissionRate = rates?[stage] ?? stage;
        }
        fireEffect?.SetActive(burning);
    }
}
