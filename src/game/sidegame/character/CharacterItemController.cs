using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Character;

/// <summary>A character's button in the list: its ring (white when picked), its icon, its name and a lock while locked.</summary>
public sealed class CharacterItemController : Component
{
    public static readonly Color PickedRing = Color.White,
        OtherRing = Color.Hex("#3DDC84");

    public Image? characterItemRoundImg;
    public SceneObject? characterImg;
    public SceneObject? blackPanelTrans;
    public string charName = "";

    public void OnSetup(string name)
    {
        charName = name;
        SetRing(PickedRing);
        HandleLockPanel();
    }

    /// <summary>The lock shows while the character's unlock key is 0.</summary>
    public void HandleLockPanel() => blackPanelTrans?.SetActive(PrefKeys.CharacterUnlocked[charName].Value == 0);

    public void OnClick()
    {
        ViewManager.Instance?.PlayClickButtonSound();
        CharacterManager.Instance?.OnSelectedCharacter(charName);
    }

    public void OnSelect() => SetRing(PickedRing);

    public void OnDeselect() => SetRing(OtherRing);

    /// <summary>Whether the ring shows this button picked.</summary>
    public bool IsPicked => characterItemRoundImg?.Color == PickedRing;

    private void SetRing(Color c)
    {
        if (characterItemRoundImg is not null)
            characterItemRoundImg.Color = c;
    }
}
