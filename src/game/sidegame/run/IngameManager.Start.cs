using System.Globalization;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Stack;

namespace Rampline.Game.Sidegame.Run;

public sealed partial class IngameManager
{
    /// <summary>The scene the run goes back to when its level cannot be played.</summary>
    public const string HomeScene = "Home";

    /// <summary>The level being played, once read.</summary>
    public LevelData? Level { get; private set; }

    protected override void OnStart()
    {
        // The in-game view shows and listens to the run before its first change below.
        Views.ViewManager.Instance?.OnLoadingSceneDone(Object.Scene?.Name ?? Views.ViewManager.IngameScene);
        RunLinks.ResetCollectedCoins();
        IsRevived = false;
        RewardTime = 0;
        completedLevelEffectsTrans?.Object.SetActive(false);
        ApplySky();
        // A stored level below 1 (a damaged save) plays level 1 again rather than no level at all.
        if (!PrefKeys.SideLevel.Exists || PrefKeys.SideLevel.Value < 1)
            PrefKeys.SideLevel.Value = 1;
        CurrentLevel = testingLevel != 0 ? testingLevel : PrefKeys.SideLevel.Value;
        try
        {
            Level = LevelLibrary.Read(CurrentLevel);
        }
        catch (LevelFileException e)
        {
            Abandon(e.Message);
            return;
        }
        var file = LevelLibrary.FileName(LevelLibrary.FileFor(CurrentLevel, LevelLibrary.Count()));
        if (PoolManager.Instance is not { } pool)
        {
            Abandon("The side game's scene has no pool to lay its level from.");
            return;
        }
        if (UnknownId(Level, pool, file) is { } unknown)
        {
            Abandon(unknown);
            return;
        }
        FirstStairNumber = Level.FirstStairNumber;
        BuildLevel(Level, pool);
        PlayingGame();
    }

    /// <summary>A level that cannot be played: the message goes to the home screen, and the run goes there.</summary>
    private void Abandon(string message)
    {
        Log.Warning($"Side game level {CurrentLevel.ToString(CultureInfo.InvariantCulture)}: {message}");
        RunNotice.Post(message);
        // Until the side game's home exists in the table, the car game's menu takes the player back.
        Runtime.Load(Runtime.HasScene(HomeScene) ? HomeScene : "1");
    }

    /// <summary>The record of the run's sky, asked again for its music if the tune was not made at the start.</summary>
    private EnvironmentSelectionData? sky;

    private void ApplySky()
    {
        foreach (var record in environmentSelectionDatas)
        {
            if (record.environmentType != EnvironmentType)
                continue;
            sky = record;
            backgroundMusicClip = record.BackgroundMusicClip;
            if (Engine.Graphics.Sky.Current is { } painted)
                record.skyboxMaterial?.Invoke(painted);
            return;
        }
    }
}
