using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.AI;

public sealed partial class Dravik_AICarController
{
    /// <summary>Seconds a shield or fire power lasts.</summary>
    public const float PowerSeconds = 20f;

    /// <summary>Damage from another computer car, a collision or a pickup: half counts; a negative value heals.</summary>
    public void chanceHealt(float value)
    {
        if (Shiel_is_a_active)
            return;
        healt -= 0.5f * value;
        HealthShown();
        if (healt <= 0f)
            die();
    }

    /// <summary>Damage dealt by a player's car (the only cars with air handling): it counts in full.</summary>
    public void chanceHealt(float value, SceneObject realPlayer)
    {
        if (Shiel_is_a_active || realPlayer is null || realPlayer.GetComponent<airControl>() is null)
            return;
        healt -= value;
        HealthShown();
        if (healt <= 0f && !isDead)
        {
            ArenaLinks.enemyDeadRewardHp?.Invoke();
            die();
        }
    }

    /// <summary>Wrecked: the explosion shows, the car stops for good and leaves its mode, and its canvas goes.</summary>
    public void die()
    {
        if (isPassFinishPoint)
            return;
        aiCanvas?.explosionEffect?.SetActive(true);
        Stop();
        isPassFinishPoint = true;
        isDead = true;
        if (arenaMode)
            ArenaLinks.removeDiedPlayer?.Invoke(Object);
        else if (policeManMode)
            PoliceManLinks.removeDiedPlayer?.Invoke(Object);
        if (navigator is not null)
            navigator.Enabled = false;
        if (rigid is not null)
            rigid.Drag = 1f;
        if (carController is not null)
        {
            carController.canControl = false;
            carController.playerCircleGM?.SetActive(false);
        }
        aiCanvas?.Object.SetActive(false);
    }

    /// <summary>For 20 s the car takes no damage.</summary>
    public void activeShielFonk()
    {
        aiCanvas?.shield?.SetActive(true);
        Shiel_is_a_active = true;
        Invoke(
            () =>
            {
                aiCanvas?.shield?.SetActive(false);
                Shiel_is_a_active = false;
            },
            PowerSeconds
        );
    }

    /// <summary>For 20 s the car's ramming does five times the damage.</summary>
    public void activefirePowerFonk()
    {
        damageMultiplierForFirePower = 5;
        aiCanvas?.firePower?.SetActive(true);
        firePower_is_a_active = true;
        Invoke(
            () =>
            {
                aiCanvas?.firePower?.SetActive(false);
                firePower_is_a_active = false;
                damageMultiplierForFirePower = 1;
            },
            PowerSeconds
        );
    }

    /// <summary>The damage stage and the health bar, on a car with a canvas.</summary>
    private void HealthShown()
    {
        if (aiCanvas is null)
            return;
        aiCanvas.ShowDamage(healt);
        var most = carController?.maxHealt ?? 0;
        aiCanvas.ShowHealth(most > 0 ? healt / most : 0f);
    }
}
