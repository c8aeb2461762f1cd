using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Sidegame.Character;

/// <summary>A model chooser: one child model per character, in catalogue order; it shows the chosen one.</summary>
public sealed class characterCtrl : Component
{
    /// <summary>The chooser that started last.</summary>
    public static characterCtrl? Static;

    protected override void OnStart()
    {
        Static = this;
        if (PrefKeys.PlayerData.Value != 1)
        {
            PrefKeys.PlayerData.Value = 1;
            PrefKeys.PlayerIndex.Value = 0;
        }
        chanceCharacter(PrefKeys.PlayerIndex.Value);
    }

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
    }

    /// <summary>Shows model <paramref name="index"/> (kept within the models) and hides the others.</summary>
    public void chanceCharacter(int index)
    {
        var models = Object.Transform.Children;
        if (models.Count == 0)
            return;
        index = Math.Clamp(index, 0, models.Count - 1);
        for (var i = 0; i < models.Count; i++)
            models[i].Object.SetActive(i == index);
    }
}
