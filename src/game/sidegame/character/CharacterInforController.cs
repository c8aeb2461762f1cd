using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Character;

/// <summary>
/// One character of the side game's catalogue: its name (also its unlock key), its price in side-game coins (0 is
/// free) and its place in the catalogue, which is the index of its model under every model chooser.
/// </summary>
public sealed class CharacterInforController : Component
{
    /// <summary>Seconds before a purchase's price counts off the total.</summary>
    public const float PayDelay = 0.2f;

    public string characterName = "";
    public int characterPrice;

    /// <summary>Where the character stands in the catalogue.</summary>
    public int SequenceNumber { get; set; }

    public string CharacterName => characterName;

    public int CharacterPrice => characterPrice;

    private IntPref Key => PrefKeys.CharacterUnlocked[characterName];

    public bool IsUnlocked => Key.Value == 1;

    /// <summary>Creates the unlock key on a first visit: unlocked when free, locked when priced.</summary>
    public void OnSetup()
    {
        if (!Key.Exists)
            Key.Value = characterPrice == 0 ? 1 : 0;
    }

    /// <summary>Buys the character: the unlock sound, the price counted off the total, and the unlock stored now.</summary>
    public void Unlock()
    {
        var services = ServicesManager.Instance;
        if (services?.SoundManager is { } sound)
            sound.PlayOneSound(sound.unlock);
        services?.RewardCoinManager?.RemoveTotalCoins(PayDelay, characterPrice);
        Key.Value = 1;
        Prefs.Flush();
    }
}
