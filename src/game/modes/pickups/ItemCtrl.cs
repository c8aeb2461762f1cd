using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Modes.Arena;

namespace Rampline.Game.Modes.Pickups;

/// <summary>
/// A pickup of the arena or hot pursuit, named for what it does: "HP" health, "SH" a shield, "DM" fire power. In
/// the arena every car takes them and the computer cars drive for them; in hot pursuit only the player takes
/// health. Elsewhere it does nothing.
/// </summary>
public sealed class ItemCtrl : Component
{
    /// <summary>What a health pickup gives, before the arena halves it.</summary>
    public const float HealthValue = 15f;

    /// <summary>"HP", "SH" or "DM".</summary>
    public string itemName = "";

    /// <summary>1 hot pursuit, 2 the arena, 0 elsewhere.</summary>
    public int mode;

    /// <summary>Played on the car that takes it.</summary>
    public AudioClip? takenClip;

    // Used up: a car of several colliders, or two cars in one step, use it once.
    private bool used;

    protected override void OnStart()
    {
        if (PrefKeys.HotPursuit.Value == 1)
            mode = 1;
        else if (PrefKeys.Derby.Value == 1)
        {
            mode = 2;
            arenaModeCtrl.Instance?.itemsTargetAssigmentFonk(Transform);
        }
        else
            mode = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (used)
            return;
        if (mode == 2 && Arena(other.Object))
        {
            Use(other.Object);
            arenaModeCtrl.Instance?.newEnemyFindFonk();
        }
        else if (mode == 1 && other.Object.GetComponentInParent<reSpawn>() is not null)
        {
            Pursuit.hotPursuitCtrl.Static?.hpItemFonk();
            Use(other.Object);
        }
    }

    /// <summary>Whether the car of <paramref name="hit"/> used the pickup in the arena.</summary>
    private bool Arena(SceneObject hit)
    {
        if (hit.GetComponentInParent<Dravik_AICarController>() is { } driver)
        {
            if (driver.isDead)
                return false;
            switch (itemName)
            {
                case "HP":
                    driver.chanceHealt(-HealthValue);
                    return true;
                case "SH" when !driver.Shiel_is_a_active:
                    driver.activeShielFonk();
                    return true;
                case "DM" when !driver.firePower_is_a_active:
                    driver.activefirePowerFonk();
                    return true;
                default:
                    return false;
            }
        }
        if (hit.GetComponentInParent<airControl>() is null || arenaModeCanvasCtrl.Instance is not { } canvas)
            return false;
        switch (itemName)
        {
            case "HP":
                canvas.calculateDamage(-HealthValue);
                return true;
            case "SH" when !canvas.Shiel_is_a_active:
                canvas.activeShielFonk();
                return true;
            case "DM" when !canvas.firePower_is_a_active:
                canvas.activefirePowerFonk();
                return true;
            default:
                return false;
        }
    }

    private void Use(SceneObject hit)
    {
        used = true;
        if (takenClip is not null && hit.GetComponentInParent<Body>() is { } car)
            Voice(car.Object).PlayOneShot(takenClip);
        SceneObject.Destroy(Object);
    }

    /// <summary>The car's pickup voice, made on its first pickup.</summary>
    private static AudioSource Voice(SceneObject car)
    {
        if (car.Transform.Find(VoiceName)?.Object.GetComponent<AudioSource>() is { } voice)
            return voice;
        var made = new SceneObject(VoiceName, car.Transform);
        var source = new AudioSource
        {
            Volume = 0.8f,
            SpatialBlend = 0.5f,
            MinDistance = 8f,
            MaxDistance = 80f,
        };
        made.AddComponent(source);
        return source;
    }

    private const string VoiceName = "PickupVoice";
}
