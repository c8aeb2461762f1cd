using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Hooks;

/// <summary>
/// What the computer drivers ask of the arena while one runs: set by the arena when it starts; left unset, the
/// drivers go without.
/// </summary>
public static class ArenaLinks
{
    /// <summary>Every car in the fight, the computer cars and the player's.</summary>
    public static Func<IReadOnlyList<SceneObject>>? allPlayers;

    /// <summary>The player's car, which the chasing drivers hunt.</summary>
    public static Func<Transform?>? targetPlayer;

    /// <summary>Takes a wrecked computer car out of the fight.</summary>
    public static Action<SceneObject>? removeDiedPlayer;

    /// <summary>The player's reward for wrecking a computer car.</summary>
    public static Action? enemyDeadRewardHp;

    /// <summary>Damage to the player's car from a ramming computer car; unset when the arena has no canvas.</summary>
    public static Action<float>? calculateDamage;

    /// <summary>Clears every link, as a new scene does.</summary>
    public static void Clear()
    {
        allPlayers = null;
        targetPlayer = null;
        removeDiedPlayer = null;
        enemyDeadRewardHp = null;
        calculateDamage = null;
    }
}
