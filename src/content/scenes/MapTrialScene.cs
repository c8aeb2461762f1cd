using Rampline.Content.Maps;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenes.Race;
using Rampline.Content.Scenes.Versus;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race.Standings;

namespace Rampline.Content.Scenes;

/// <summary>
/// Any one map on its own, with the chosen car on its start and its finish line, for trying a map out:
/// <see cref="Choose"/> picks a career map, <see cref="ChooseRace"/> a racing map against the computer's field,
/// <see cref="ChooseVersus"/> a split-screen one.
/// </summary>
public static class MapTrialScene
{
    public const int Number = 254;
    public const string Name = "MapTrial";

    private static MapDef chosen = CareerMaps.For(1)[0];

    /// <summary>Whether the chosen map is a split-screen one, which starts from a start area, not a countdown.</summary>
    private static bool versus;

    /// <summary>Whether the map is raced against a field of computer cars.</summary>
    public static bool WithField { get; set; }

    /// <summary>Career map <paramref name="map"/> (1 to 6) of mode <paramref name="mode"/> (1 to 5).</summary>
    /// <remarks>The hand-over keys are set as the menu sets them: the mode, one player.</remarks>
    public static void Choose(int mode, int map)
    {
        chosen = CareerMaps.For(mode)[map - 1];
        versus = false;
        WithField = false;
        PrefKeys.Mode.Value = mode;
        PrefKeys.Multi.Value = 0;
    }

    /// <summary>Racing map <paramref name="map"/> (1 to 6) against the computer's field, played as a one-player race.</summary>
    public static void ChooseRace(int map)
    {
        chosen = CareerMaps.For(multiAiController.RacingMode)[map - 1];
        versus = false;
        WithField = true;
        PrefKeys.Mode.Value = multiAiController.RacingMode;
        PrefKeys.Multi.Value = 0;
    }

    /// <summary>Versus map <paramref name="map"/> (1 to 12).</summary>
    public static void ChooseVersus(int map)
    {
        chosen = VersusMaps.All[map - 1];
        versus = true;
        WithField = false;
        PrefKeys.Mode.Value = 0;
        PrefKeys.Multi.Value = 1;
    }

    public static void Build(Scene scene)
    {
        RaceSceneKit.Begin();
        var holder = new SceneObject(chosen.Name);
        var map = chosen.Build(holder.Transform);
        var players = RaceSceneKit.Cars(map.Start, map.Start2);
        if (versus)
            VersusScene.StartAreaAround(map);
        RaceSceneKit.FinishLine(map.Finish, map.FinishWidth);
        if (WithField && map.Grid.Count > 0)
            RaceSceneKit.Field(map, players);
        // The interface last: its creation stops the race that the bootstrap set running.
        RaceSceneKit.Interface();
    }
}
