/*
 * Sets up the character scene and links the catalogue, the list view and the model chooser. On
 * start it walks the catalogue, preparing each entry and its button, then marks the stored choice
 * and shows its model. Later picks arrive from the list buttons through OnSelectedCharacter, which
 * finds the entry by name and updates the same view and chooser.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Character;

/// <summary>The character scene: each catalogue entry set up with its list button, the stored choice marked and shown.</summary>
public sealed class CharacterManager : Component
{
    public static CharacterManager? Instance { get; private set; }

    /// <summary>The catalogue's entries, in catalogue order.</summary>
    public List<CharacterInforController> listCharacterInforControl = [];

    /// <summary>The entry on show.</summary>
    public int index;

    protected override void OnCreate() => Instance = Run.Newest.Take(Instance, this);

    protected override void OnDestroy() => Instance = Run.Newest.Release(Instance, this);

    protected override void OnStart()
    {
        ViewManager.Instance?.OnLoadingSceneDone(Runtime.ActiveScene?.Name ?? ViewManager.CharacterScene);
        var view = ViewManager.Instance?.CharacterViewController;
        var container = ServicesManager.Instance?.CharacterContainer;
        listCharacterInforControl.Clear();
        if (container is null)
            return;
        for (var i = 0; i < container.CharacterInforControllers.Count; i++)
        {
            var entry = container.CharacterInforControllers[i];
            // The view stores this number as the player's choice, so it must equal the entry's
            // position in the catalogue.
            entry.SequenceNumber = i;
            entry.OnSetup();
            listCharacterInforControl.Add(entry);
            view?.CreateCharacterItem(entry.CharacterName);
        }
        if (listCharacterInforControl.Count == 0)
            return;
        // Clamping keeps the lookup below in range: with four entries, a stored 9 gives 3.
        index = container.ClampedSelectedIndex;
        // Runs after the loop because it walks the buttons made there; each new button starts with
        // the picked ring, and this call clears the others.
        view?.HandleOnSelectCharacterItem(listCharacterInforControl[index]);
        characterCtrl.Static?.chanceCharacter(index);
    }

    /// <summary>A list button was picked: mark it and show its model.</summary>
    public void OnSelectedCharacter(string name)
    {
        // The search does not stop at a match, so if two entries shared a name the later one would
        // end up selected.
        for (var i = 0; i < listCharacterInforControl.Count; i++)
        {
            var entry = listCharacterInforControl[i];
            if (entry.CharacterName != name)
                continue;
            index = i;
            ViewManager.Instance?.CharacterViewController?.HandleOnSelectCharacterItem(entry);
            characterCtrl.Static?.chanceCharacter(i);
        }
    }
}
