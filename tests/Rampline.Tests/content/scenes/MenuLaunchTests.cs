/*
 * Checks the menu, loaded as scene 1, by its showroom's contents and by pressing buttons until a
 * race scene is active. Press finds a button by object name, asserts that it can be pressed, fires
 * it and runs one frame, so each press acts on the screen the previous one left. RunUntil then
 * steps frames until the expected scene is reached, and the choices are read back from PrefKeys
 * and the cars from finishCtrl.
 */
using Rampline.Content.Maps;
using Rampline.Content.Scenes.Career;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Menus.Selection;

namespace Rampline.Tests.Content.Scenes;

/// <summary>The menu's showroom holds every garage car, and its buttons alone lead from an empty save to a race.</summary>
public sealed class MenuLaunchTests : GameSceneTest
{
    [Fact]
    public void The_showroom_holds_every_garage_car_with_its_garage_parts_and_shows_one()
    {
        Load(1);
        Frame();
        var s = Playerselection.Instance!;
        Assert.Equal(25, s.cars.Count);
        Assert.Equal((25, 25, 25), (s.bodys.Count, s.neons.Count, s.sirens.Count));
        Assert.Single(s.cars, c => c.Object.ActiveSelf);
        Assert.All(s.sirens, o => Assert.False(o.ActiveSelf));
        Assert.NotNull(s.cars[0].Object.GetComponentInChildren<bodyMatControl>(true));
    }

    [Fact]
    public void Racing_level_one_is_reached_by_buttons_with_the_chosen_car()
    {
        Load(1);
        Frame();
        // One step on from car 0, which is why player 1 and carName are checked at index 1.
        Press("Next");
        Press("playButton");
        Press("1");
        RunUntil(() => Scene == RacingScenes.FirstMap, 15f);
        Assert.Equal((1, 1, 3), (PrefKeys.Player1.Value, PrefKeys.SceneName.Value, PrefKeys.Mode.Value));
        Assert.Equal(Playerselection.Instance!.carName[1], finishCtrl.car1!.Name);
    }

    [Fact]
    public void Two_players_reach_a_versus_map_with_a_car_each()
    {
        Load(1);
        Frame();
        PrefKeys.Multi.Value = 1;
        Press("playButton");
        // With two players playButton is pressed twice before the map is chosen; as Next is not
        // pressed, the cars end up as 0 and 1.
        Press("playButton");
        Press("Versus1");
        RunUntil(() => Scene == VersusMaps.FirstScene, 15f);
        Assert.Equal((0, 1), (PrefKeys.Player1.Value, PrefKeys.Player2.Value));
        Assert.NotNull(finishCtrl.car2);
    }

    private static void Press(string name)
    {
        var o = Find(name) ?? throw new InvalidOperationException($"No \"{name}\" on screen.");
        Assert.True(o.ActiveInHierarchy, $"\"{name}\" is hidden.");
        var button = o.GetComponent<Button>()!;
        Assert.True(button.IsInteractable(), $"\"{name}\" cannot be pressed.");
        button.Press();
        Frame();
    }

    /// <summary>
    /// Searches the active scene's roots without filtering on active state, so Press can tell a
    /// hidden button from a missing one.
    /// </summary>
    private static SceneObject? Find(string name)
    {
        foreach (var root in Runtime.ActiveScene!.Roots)
            if (Under(root, name) is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Depth first, the object before its children, and the first match wins: where names repeat,
    /// an earlier hidden object is returned ahead of a later visible one.
    /// </summary>
    private static SceneObject? Under(SceneObject o, string name)
    {
        if (o.Name == name)
            return o;
        foreach (var child in o.Transform.Children)
            if (Under(child.Object, name) is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Tests the condition before each frame, so none runs if it already holds, and once more at
    /// the end, so a change made by the last frame still counts.
    /// </summary>
    private static void RunUntil(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds && !done(); t += 1f / 30f)
            Frame(1f / 30f);
        Assert.True(done(), $"Still in scene {Scene}.");
    }
}
