/*
 * Builds the level and versus panels on their own and checks which buttons can be pressed, which
 * stars and locks show, and what is written back to the prefs. Each test stores its progress first
 * and then opens the panel, because the panel reads the prefs as it opens. Level numbers count
 * from 1 while the lists count from 0.
 */
using Rampline.Content.Screens.Menu.Levels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Levels;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Levels;

/// <summary>The level panel opens the levels unlocked so far, with the stars each has earned.</summary>
public sealed class LevelPanelTests : EngineTest
{
    /// <summary>
    /// The panel is built hidden, wired while still inactive, and only then switched on, so its
    /// component wakes with its parts in place. The frame afterwards lets it fill in the levels.
    /// </summary>
    private static levelSecControl Open(Func<UiNode> build, Action<SceneObject> wire)
    {
        SceneObject? panel = null;
        RunScene(_ =>
        {
            panel = Kit.Canvas(build().Hidden()).Build();
            // Build gives the canvas; the panel itself is its first child, and that is what gets
            // wired and shown.
            panel = panel.Transform.GetChild(0).Object;
            wire(panel);
        });
        panel!.SetActive(true);
        Frame();
        return panel.GetComponent<levelSecControl>()!;
    }

    /// <summary>
    /// Shares its name with the builder above; passed to Select or Count over the level objects,
    /// the argument type picks this one.
    /// </summary>
    private static bool Open(SceneObject button) => button.GetComponent<Button>()!.Interactable;

    [Fact]
    public void A_first_visit_opens_level_one_only_and_stores_none_unlocked()
    {
        PrefKeys.Mode.Value = 2;
        var panel = Open(LevelPanel.Build, LevelPanel.Wire);
        Assert.Equal(36, panel.levels.Count);
        Assert.Equal([true, false, false], panel.levels.Take(3).Select(Open));
        // The visit writes a 0 where nothing was stored, yet level one is open: the first level
        // does not depend on the stored maximum.
        Assert.True(PrefKeys.MaxScene[2].Exists);
        Assert.Equal(0, PrefKeys.MaxScene[2].Value);
        // The info panels are indexed by mode minus one, so mode 2 shows panel 1.
        Assert.True(panel.modeInfoPanels[1]!.ActiveSelf);
        Assert.False(panel.modeInfoPanels[2]!.ActiveSelf);
    }

    [Fact]
    public void Replaying_an_early_level_keeps_the_later_ones_open_and_stars_show_even_when_locked()
    {
        PrefKeys.Mode.Value = 3;
        PrefKeys.NextLevel[3].Value = 5;
        PrefKeys.MaxScene[3].Value = 12;
        PrefKeys.Stars(3, 2).Value = 2;
        PrefKeys.Stars(3, 20).Value = 3;
        var panel = Open(LevelPanel.Build, LevelPanel.Wire);
        // The next level, 5, is below the stored maximum, so 12 must stay and twelve buttons be
        // open.
        Assert.Equal(12, PrefKeys.MaxScene[3].Value);
        Assert.Equal(12, panel.levels.Count(Open));
        var two = panel.levelPartCtrls[1];
        Assert.Equal([true, true, false], two.stars.Select(x => x!.ActiveSelf));
        var twenty = panel.levelPartCtrls[19];
        Assert.Equal([true, true, true], twenty.stars.Select(x => x!.ActiveSelf));
        Assert.False(Open(panel.levels[19]));
        Assert.True(twenty.lockImage!.ActiveSelf);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void The_versus_maps_open_as_far_as_unlocked(int stored, int open)
    {
        PrefKeys.CurrentLevelVs.Value = stored;
        var panel = Open(VersusPanel.Build, VersusPanel.Wire);
        Assert.Equal(12, panel.levels.Count);
        Assert.Equal(open, panel.levels.Count(Open));
        // The index equals the number of open maps, so it names the first locked one: with three
        // open, entries 0 to 2 are open and entry 3 shows its second child.
        Assert.True(panel.levels[open].Transform.GetChild(1).Object.ActiveSelf);
        // A stored 0 is raised to 1 and written back, while a 3 stays as it is.
        Assert.Equal(open, PrefKeys.CurrentLevelVs.Value);
    }
}
