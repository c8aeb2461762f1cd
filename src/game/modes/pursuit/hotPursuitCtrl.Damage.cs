using Rampline.Game.Driving.AI;

namespace Rampline.Game.Modes.Pursuit;

public sealed partial class hotPursuitCtrl
{
    /// <summary>Share of a hit's value that comes off the health.</summary>
    public const float DamageShare = 0.2f;

    /// <summary>A hit from a police car or an attack: a fifth of its value off the health; at 0 the revive offer, once, or the arrest.</summary>
    public void calculateDamage(float damageValue)
    {
        if (isBusted || isPaid || isOffering)
            return;
        Healt -= DamageShare * damageValue;
        ShowHealth();
        if (Healt > 0f)
            return;
        // The first time the health runs out the revive offer comes first; after it, the arrest.
        if (reviveOffered)
            Die();
        else
            adsPanelOn();
    }

    /// <summary>A health pickup taken: its sound, and 15 health back, never past full.</summary>
    public void hpItemFonk()
    {
        hpItemCollectAudioSource?.Play();
        Healt = MathF.Min(FullHealth, Healt + PickupHealth);
        ShowHealth();
    }

    /// <summary>The bar and the car's smoke and fire for the health.</summary>
    private void ShowHealth()
    {
        if (healtBar is not null)
            healtBar.FillAmount = Math.Clamp(Healt / FullHealth, 0f, 1f);
        DamageStages.ShowOnPlayer(smokeEffect, fireEffect, Healt);
    }
}
