using System.Diagnostics;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Playtest.Monkey;

/// <summary>
/// Watches a long random session, a frame at a time, for what a player would call broken: a screen with no way
/// out (the same usable controls for long, whatever was clicked), a game left frozen, a scene left silent while
/// sound is on, and a balance below zero. Each fault is noted once per scene visit, with the scene and what it
/// showed.
/// </summary>
/// <param name="silentWallSeconds">Wall-clock seconds of silence needed too: the music is made in real time however fast the game runs.</param>
public sealed class MonkeyWatch(
    float stuckSeconds = 120f,
    float frozenSeconds = 60f,
    float silentSeconds = 45f,
    double silentWallSeconds = 15
)
{
    private readonly List<string> faults = [];
    private Scene? current;
    private string scene = "";
    private string screen = "";
    private long wallStart;
    private float onScreen,
        frozenFor,
        silentFor,
        lastScaled;
    private bool reportedStuck,
        reportedFrozen,
        reportedSilent,
        reportedBalance;

    /// <summary>Scene changes seen so far.</summary>
    public int SceneChanges { get; private set; }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>True once the same controls have been offered for longer than a player would stay without a way out.</summary>
    public bool Stuck => onScreen > stuckSeconds;

    /// <summary>The usable controls as the monkey is about to pick one; a change of them is a new screen.</summary>
    public void SawControls(IEnumerable<string> controls)
    {
        var now = string.Join(", ", controls.Distinct().Order(StringComparer.Ordinal));
        if (now == screen)
            return;
        screen = now;
        onScreen = 0f;
    }

    /// <summary>Checks the frame just run, <paramref name="seconds"/> of unscaled time long.</summary>
    public void AfterFrame(float seconds)
    {
        if (Runtime.ActiveScene != current)
        {
            current = Runtime.ActiveScene;
            scene = current is { } s ? $"{s.Number} \"{s.Name}\"" : "none";
            SceneChanges++;
            onScreen = frozenFor = silentFor = 0f;
            reportedStuck = reportedFrozen = reportedSilent = false;
            lastScaled = Clock.Time;
            return;
        }
        onScreen += seconds;
        CheckStuck();
        CheckFrozen(seconds);
        CheckSilent(seconds);
        CheckBalances();
    }

    private void CheckStuck()
    {
        if (reportedStuck || !Stuck)
            return;
        reportedStuck = true;
        Note($"no way out of a screen of scene {scene} in {stuckSeconds:0} s; usable: [{screen}]");
    }

    /// <summary>The scaled clock must run: a game left at time scale 0 off its pause screen is frozen.</summary>
    private void CheckFrozen(float seconds)
    {
        frozenFor = Clock.Time > lastScaled ? 0f : frozenFor + seconds;
        lastScaled = Clock.Time;
        if (reportedFrozen || frozenFor <= frozenSeconds)
            return;
        reportedFrozen = true;
        Note(
            $"scene {scene} frozen: the game clock stood still for {frozenSeconds:0} s (time scale {Clock.TimeScale})"
        );
    }

    /// <summary>With sound switched on and nothing holding it, a scene plays something: music, an engine, a tick.</summary>
    private void CheckSilent(float seconds)
    {
        var mixer = Mixer.Current;
        var side = Runtime.ActiveScene is { Number: >= 300 and < 400 };
        var soundOn = side ? PrefKeys.SideSound.Value == 1 || PrefKeys.SideMusic.Value == 1 : PrefKeys.SoundOn;
        var quietOnPurpose = !soundOn || AudioListener.Pause || AudioListener.Volume <= 0f;
        if (mixer is null || quietOnPurpose || mixer.VoicesInUse > 0)
        {
            silentFor = 0f;
            wallStart = Stopwatch.GetTimestamp();
        }
        else
            silentFor += seconds;
        if (
            reportedSilent
            || silentFor <= silentSeconds
            || Stopwatch.GetElapsedTime(wallStart).TotalSeconds < silentWallSeconds
        )
            return;
        reportedSilent = true;
        Note($"scene {scene} silent for {silentSeconds:0} s with sound on");
    }

    private void CheckBalances()
    {
        if (reportedBalance)
            return;
        var balances = new (string Name, int Value)[]
        {
            ("coins", PrefKeys.Money.Value),
            ("gold", PrefKeys.GoldValue.Value),
            ("ad points", PrefKeys.AdsPoint.Value),
            ("keys", PrefKeys.KeysCount.Value),
            ("side-game coins", PrefKeys.SideCoins(0).Value),
        };
        foreach (var (name, value) in balances)
            if (value < 0)
            {
                reportedBalance = true;
                Note($"{name} went negative ({value}) in scene {scene}");
            }
    }

    private void Note(string fault)
    {
        faults.Add($"at {Clock.UnscaledTime:0.0} s: {fault}");
        Console.Error.WriteLine("monkey: " + faults[^1]);
    }
}
