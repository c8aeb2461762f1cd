using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Start;

/// <summary>The start's level label: "LEVEL" and the level of the mode being played.</summary>
public sealed class startLevelTextCtrl : Component
{
    /// <summary>The label on this object.</summary>
    public Text? levelInfo;

    protected override void OnStart()
    {
        levelInfo ??= GetComponent<Text>();
        var level = (PrefKeys.NextLevel[PrefKeys.Mode.Value] with { Default = 0 }).Value;
        if (levelInfo is not null)
            levelInfo.Value = "LEVEL " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
