using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Sidegame.Character;

/// <summary>The side game's catalogue of characters, in catalogue order, and the stored choice among them.</summary>
public sealed class CharacterContainer : Component
{
    public CharacterInforController[] characterInforControllers = [];

    public IReadOnlyList<CharacterInforController> CharacterInforControllers => characterInforControllers;

    /// <summary>The stored choice ("TARNWICK_CURRENT_CHARACTER").</summary>
    public int SelectedCharacterIndex => PrefKeys.SideCharacter.Value;

    /// <summary>The stored choice, kept within the catalogue.</summary>
    public int ClampedSelectedIndex =>
        Math.Clamp(SelectedCharacterIndex, 0, Math.Max(0, characterInforControllers.Length - 1));

    /// <summary>Stores the choice and saves at once.</summary>
    public void SetSelectedCharacterIndex(int index)
    {
        PrefKeys.SideCharacter.Value = index;
        Prefs.Flush();
    }
}
