using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Levels;

/// <summary>
/// The level-select panel: each time it is shown, the 36 levels of the chosen career mode with their stars and
/// locks, or in its versus variant the versus maps unlocked so far.
/// </summary>
public sealed class levelSecControl : Component
{
    /// <summary>Levels of each career mode.</summary>
    public const int Levels = 36;

    /// <summary>A test switch: the unlocked count is the panel's own and nothing is stored.</summary>
    public bool denemeMod;

    /// <summary>The number of unlocked levels shown.</summary>
    public int currentLevel;

    /// <summary>The level buttons, in level order.</summary>
    public List<SceneObject> levels = [];

    public levelPartCtrl[] levelPartCtrls = new levelPartCtrl[Levels];

    /// <summary>The stars of the level being drawn.</summary>
    public int currentStart;

    /// <summary>This panel lists the versus maps.</summary>
    public bool isAVersusModePanel;

    /// <summary>One information panel per career mode 1 to 5.</summary>
    public SceneObject?[] modeInfoPanels = new SceneObject?[5];

    /// <summary>No level was unlocked yet.</summary>
    public bool firstLevel;

    protected override void OnEnable()
    {
        if (isAVersusModePanel)
        {
            currentLevel = PrefKeys.CurrentLevelVs.Value;
            if (currentLevel <= 0)
            {
                currentLevel = 1;
                PrefKeys.CurrentLevelVs.Value = 1;
            }
            for (var i = 0; i < levels.Count; i++)
            {
                var open = i <= currentLevel - 1;
                if (levels[i].Transform.ChildCount > 1)
                    levels[i].Transform.GetChild(1).Object.SetActive(!open);
                Interactable(levels[i], open);
            }
            return;
        }
        levelPartCtrls = [.. Object.GetComponentsInChildren<levelPartCtrl>(true)];
        var mode = PrefKeys.Mode.Value;
        var career = mode is >= 1 and <= 5;
        if (!denemeMod)
        {
            var counter = PrefKeys.NextLevel[mode];
            if (counter.Value >= PrefKeys.MaxScene[mode].Value)
                PrefKeys.MaxScene[mode].Value = counter.Exists ? counter.Value : 0;
            currentLevel = PrefKeys.MaxScene[mode].Value;
            if (currentLevel <= 0)
            {
                currentLevel = 1;
                firstLevel = true;
            }
            if (career)
            {
                for (var m = 0; m < modeInfoPanels.Length; m++)
                    modeInfoPanels[m]?.SetActive(m == mode - 1);
                GetStartInfo();
            }
        }
        else if (career)
            GetStartInfo();
        for (var i = 0; i < levels.Count; i++)
        {
            var open = i < currentLevel;
            Named(levels[i], "lock")?.SetActive(!open);
            Named(levels[i], "Text (TMP)")?.SetActive(true);
            // The next level to play is marked (the cell's spare child holds the mark).
            Named(levels[i], "Spare1")?.SetActive(i == currentLevel - 1);
            if (levels[i].GetComponent<levelPartCtrl>() is { } part)
            {
                part.Bind();
                part.emptyStars?.SetActive(open);
            }
            Interactable(levels[i], open);
        }
    }

    /// <summary>Each level's stars from the store, with the lock and button state that its stars imply.</summary>
    public void GetStartInfo()
    {
        var mode = PrefKeys.Mode.Value;
        for (var i = 0; i < levelPartCtrls.Length; i++)
        {
            var part = levelPartCtrls[i];
            if (part is null)
                continue;
            part.Bind();
            currentStart = PrefKeys.Stars(mode, i + 1).Value;
            if (currentStart is < 0 or > 3)
                continue;
            part.levelText?.Object.SetActive(currentStart > 0);
            part.lockImage?.SetActive(currentStart == 0);
            part.buttonIntrectibleFonk(currentStart > 0);
            part.ShowStars(currentStart);
        }
    }

    private static void Interactable(SceneObject button, bool on)
    {
        if (button.GetComponent<Button>() is { } b)
            b.Interactable = on;
    }

    private static SceneObject? Named(SceneObject button, string name)
    {
        foreach (var child in button.Transform.Children)
            if (child.Object.Name == name)
                return child.Object;
        return null;
    }
}
