using Rampline.Content.Scenes.Career;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Track;

namespace Rampline.Tests.Content.Scenes;

/// <summary>
/// A career scene lays only the map its level picks, and its map choice keeps that map's holder alone; the Racing
/// router goes on to the map scene of the chosen level.
/// </summary>
public sealed class CareerSceneTests : GameSceneTest
{
    [Theory]
    // Levels 1 to 18 take maps 1 to 3 by the remainder over three (1, 2, 0), later levels maps 4 to 6.
    [InlineData(1, 1, 1)]
    [InlineData(1, 18, 3)]
    [InlineData(2, 19, 4)]
    [InlineData(4, 36, 6)]
    [InlineData(5, 20, 5)]
    [InlineData(2, 8, 2)]
    public void A_career_scene_builds_and_keeps_only_the_variant_its_level_picks(int mode, int level, int variant)
    {
        PrefKeys.Mode.Value = mode;
        PrefKeys.NextLevel[mode].Value = level;
        Load(mode + 1);
        var tracks = Runtime.FindAll<Racetrack>();
        var track = Assert.Single(tracks);
        Assert.Equal("Map" + variant, Holder(track.Transform)?.Object.Name);
        Frame();
        for (var k = 1; k <= 6; k++)
            Assert.Equal(k == variant, SceneObject.Find("Map" + k) is not null);
    }

    [Fact]
    public void The_start_gantry_shows_the_level_being_played()
    {
        PrefKeys.Mode.Value = 2;
        PrefKeys.NextLevel[2].Value = 7;
        Load(3);
        Frame();
        var text = SceneObject.Find("LevelText")!.GetComponent<Rampline.Engine.Ui.Lettering.Text>()!;
        Assert.Equal("LEVEL 7", text.Value);
    }

    [Theory]
    [InlineData(20, RacingScenes.FirstMap + 4)]
    [InlineData(18, RacingScenes.FirstMap + 2)]
    [InlineData(1, RacingScenes.FirstMap)]
    [InlineData(22, RacingScenes.FirstMap + 3)]
    public void The_racing_router_loads_the_map_scene_of_the_chosen_level(int level, int scene)
    {
        PrefKeys.Mode.Value = RacingScenes.Mode;
        PrefKeys.SceneName.Value = level;
        Load(RacingScenes.Router);
        Frame();
        Assert.Equal(scene, Scene);
        Assert.Single(Runtime.FindAll<Racetrack>());
    }

    [Fact]
    public void A_negative_level_leaves_the_router_where_it_is()
    {
        PrefKeys.SceneName.Value = -4;
        Load(RacingScenes.Router);
        Frame();
        Frame();
        Assert.Equal(RacingScenes.Router, Scene);
    }

    private static Transform? Holder(Transform t)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p.Parent is null)
                return p;
        return null;
    }
}
