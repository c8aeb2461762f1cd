using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.AI;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Policeman;

public sealed partial class policeManModeCanvasCtrl
{
    /// <summary>Waves cleared over all hunts that complete achievements 32, 33 and 34.</summary>
    private static readonly (int Waves, int Achievement)[] WaveAchievements = [(1, 32), (5, 33), (10, 34)];

    /// <summary>The counter after a wreck; with none left the wave is cleared and the next comes 2 s later.</summary>
    public void criminalsCounterFonk()
    {
        var left = policeManModeCtrl.Instance?.allPlayers.Count ?? 0;
        Write(criminalCountText, Whole(left) + " / " + Whole(policeManModeCtrl.CriminalsOf(currentWaveCount)));
        if (left > 0 || isOver || isBetweenWaves)
            return;
        isBetweenWaves = true;
        succesWaveCounterFonk();
        Invoke(nextWaveReadyFonk, ClearedDelay);
    }

    /// <summary>A wave cleared: the life count and its achievements, the wave number, the highest wave.</summary>
    public void succesWaveCounterFonk()
    {
        var cleared = PrefKeys.WaveCounter.Value + 1;
        PrefKeys.WaveCounter.Value = cleared;
        foreach (var (waves, achievement) in WaveAchievements)
            if (cleared == waves)
                Achievements.Complete(achievement);
        currentWaveCount++;
        if (currentWaveCount >= PrefKeys.MaxWave.Value)
            PrefKeys.MaxWave.Value = currentWaveCount;
        Write(currentWaveText, Whole(currentWaveCount));
    }

    /// <summary>
    /// The wave-cleared screen: play holds while it counts 4 to 0 in real seconds, then the next wave starts with a
    /// fresh clock. Nothing starts once the hunt is over.
    /// </summary>
    public void nextWaveReadyFonk()
    {
        if (isOver)
            return;
        InterfaceCanvas(false);
        Clock.TimeScale = 0f;
        SoundPause.Pause();
        succesWaveInfoCanvas?.SetActive(true);
        var n = currentWaveCount;
        Write(cleanedWaveInfoText, "WAVE " + Whole(n - 1) + " CLEANED");
        Write(nextWaveInfoText, Whole(n));
        Write(totalCriminalInfoText, Whole(policeManModeCtrl.CriminalsOf(n)));
        nextWaveTimeCounter = NextWaveSeconds;
        Write(timeCounterText, Whole(nextWaveTimeCounter) + " SEC.");
        StartRoutine(NextWaveCountdown());
    }

    private IEnumerator NextWaveCountdown()
    {
        while (nextWaveTimeCounter >= 0)
        {
            yield return Wait.RealSeconds(1f);
            nextWaveTimeCounter--;
            if (nextWaveTimeCounter >= 0)
                Write(timeCounterText, Whole(nextWaveTimeCounter) + " SEC.");
        }
        succesWaveInfoCanvas?.SetActive(false);
        Clock.TimeScale = 1f;
        SoundPause.Resume();
        InterfaceCanvas(true);
        isBetweenWaves = false;
        if (isOver)
            yield break;
        Invoke(destroyDiedCriminals, WreckRemoval);
        var n = currentWaveCount;
        var spawner = policeManModeCtrl.Instance;
        spawner?.criminalInstantieterForWaveFonk(n);
        var placed = spawner?.allPlayers.Count ?? 0;
        Write(criminalCountText, Whole(placed) + " / " + Whole(policeManModeCtrl.CriminalsOf(n)));
        if (Ui is { } ui)
            ui.lapTimeCounter = Zembo_IngameUiControl.PoliceWaveSeconds;
    }

    /// <summary>Removes every wrecked computer car.</summary>
    public void destroyDiedCriminals()
    {
        foreach (var driver in Runtime.FindAll<Dravik_AICarController>())
            if (driver.isDead)
                SceneObject.Destroy(driver.Object);
    }

    private static void InterfaceCanvas(bool on)
    {
        if (Ui?.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = on;
    }
}
