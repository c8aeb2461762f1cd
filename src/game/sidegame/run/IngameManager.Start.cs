using System.Globalization;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Level;

namespace Rampline.Game.Sidegame.Run;

public sealed partial class IngameManager
{
    /// <summary>The scene the run goes back to when its level cannot be played.</summary>
    public const string HomeScene = "Home";

    /// <summary>The level being played, once read.</summary>
    public LevelData? Level { get; private set; }

    protected override void OnStart()
    {
        IsRevived = false;
        RewardTime = 0;
        completedLevelEffectsTrans?.Object.SetActive(false);
        ApplySky();
        if (!PrefKeys.SideLevel.Exists)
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
        FirstStairNumber = Level.FirstStairNumber;
        BuildLevel(Level);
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

    private void ApplySky()
    {
        foreach (var record in environmentSelectionDatas)
        {
            if (record.environmentType != EnvironmentType)
                continue;
            backgroundMusicClip = record.backgroundMusiClip;
            if (Engine.Graphics.Sky.Current is { } sky)
                record.skyboxMaterial?.Invoke(sky);
            return;
        }
    }
}
