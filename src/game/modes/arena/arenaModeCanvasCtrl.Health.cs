using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Modes.Arena;

public sealed partial class arenaModeCanvasCtrl
{
    /// <summary>Health the player gets back for each computer car wrecked by ramming.</summary>
    public const float KillReward = 20f;

    /// <summary>The fire power's factor on the player's ramming damage.</summary>
    public const int FirePowerFactor = 5;

    /// <summary>The player's car is hit with <paramref name="v"/>: half of it counts, unless the shield is on; a negative value heals.</summary>
    public void calculateDamage(float v)
    {
        if (Shiel_is_a_active)
            return;
        Healt -= 0.5f * v;
        ShowHealth(Healt);
        if (Healt <= 0f)
            Die(0);
    }

    /// <summary>A computer car was wrecked by the player: health back, up to the car's most.</summary>
    public void enemyDeadRewardHp()
    {
        Healt += KillReward;
        if (healtBar is not null)
            healtBar.FillAmount = Healt / MaxHealt;
        Healt = Math.Min(Healt, MaxHealt);
        Stage(Healt);
    }

    /// <summary>A contact: the no-contact timer starts again.</summary>
    public void contantTimeResetFonk() => contactDelayedTime = initialContactTimeCount;

    /// <summary>The shield: for 20 s the player's car takes no damage.</summary>
    public void activeShielFonk()
    {
        Elements?.shielObj?.SetActive(true);
        shieldBadge?.SetActive(true);
        Shiel_is_a_active = true;
        Invoke(
            () =>
            {
                Elements?.shielObj?.SetActive(false);
                shieldBadge?.SetActive(false);
                Shiel_is_a_active = false;
            },
            waitForSeconds
        );
    }

    /// <summary>Fire power: for 20 s the player's ramming does five times the damage.</summary>
    public void activefirePowerFonk()
    {
        damageMultiplierForFirePower = FirePowerFactor;
        Elements?.firePower?.SetActive(true);
        fireBadge?.SetActive(true);
        firePower_is_a_active = true;
        Invoke(
            () =>
            {
                Elements?.firePower?.SetActive(false);
                fireBadge?.SetActive(false);
                firePower_is_a_active = false;
                damageMultiplierForFirePower = 1;
            },
            waitForSeconds_forFirePower
        );
    }

    /// <summary>The player car's parts for the arena: its effects and power-up looks.</summary>
    private static arenaModeForPlayersElements? Elements =>
        finishCtrl.car1?.GetComponentInChildren<arenaModeForPlayersElements>(true);

    private void ShowHealth(float health)
    {
        Stage(health);
        if (healtBar is not null)
            healtBar.FillAmount = health / MaxHealt;
    }

    private static void Stage(float health)
    {
        if (Elements is { } parts)
            DamageStages.Show(parts.smokeEffect, parts.fireEffect, health);
    }
}
