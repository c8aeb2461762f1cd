using Rampline.Engine.Audio;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Dashboard;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.Race;

/// <summary>
/// The race scene's bootstrap: keeps the car (two in split screen) chosen in the garage, puts player 1's on the
/// start, removes the rest of the scene's car groups, switches the kept cars on and hands them to the race's
/// other parts. Owns the race-running flag.
/// </summary>
public sealed partial class gameManager : Component
{
    /// <summary>The most cars a car group holds.</summary>
    public const int GroupSize = 25;

    public static gameManager? Static;

    /// <summary>Play is running; the cars can be driven only while it is set.</summary>
    public static bool startGame;

    public bool multi;
    public int player1Index,
        player2Index;
    public SceneObject?[] player1Obj = new SceneObject?[GroupSize];
    public SceneObject?[] player2Obj = new SceneObject?[GroupSize];
    public Transform? cars1p,
        cars2p;
    public SceneObject? startCavcasText;
    public bool soundOption;
    public bool isOpenBanner;
    public bool startAnimIsstaart;

    protected override void OnCreate()
    {
        Static = this;
        startGame = true;
        // Report targets belong to the scene that set them; this scene's parts set theirs after this.
        RaceReports.Clear();
        ArenaLinks.Clear();
        PoliceManLinks.Clear();
        StandingsLinks.Clear();
        // A scene without a finish line must not inherit the last race's end.
        finishCtrl.isOver = false;
        soundOptipnFonk();
        ifMultiFonk();
        carAndWingAssigment();
        StartOption();
        player1Index = PrefKeys.Player1.Value;
        player2Index = PrefKeys.Player2.Value;
        for (var k = 0; k < GroupSize; k++)
            if (player1Obj[k] is { } car)
            {
                if (k == player1Index)
                    KeepPlayer1(car);
                else
                    SceneObject.Destroy(car);
            }
        if (!multi)
            return;
        for (var k = 0; k < GroupSize; k++)
            if (player2Obj[k] is { } car)
            {
                if (k == player2Index)
                    KeepPlayer2(car);
                else
                    SceneObject.Destroy(car);
            }
    }

    /// <summary>Sound on or off from the settings; the listener waits paused until play starts.</summary>
    public void soundOptipnFonk()
    {
        soundOption = PrefKeys.Sound.Value == 1;
        AudioListener.Pause = soundOption;
    }

    /// <summary>Two players from the settings; in single player the two-player-only objects go.</summary>
    public void ifMultiFonk()
    {
        multi = PrefKeys.Multi.Value == 1;
        if (!multi && SceneObject.Find("2P") is { } twoPlayerOnly)
            SceneObject.Destroy(twoPlayerOnly);
    }

    /// <summary>Finds the two car groups and lists their cars in child order.</summary>
    public void carAndWingAssigment()
    {
        cars1p = SceneObject.Find("cars1p")?.Transform;
        cars2p = SceneObject.Find("cars2p")?.Transform;
        Fill(player1Obj, cars1p);
        Fill(player2Obj, cars2p);
    }

    /// <summary>Keeps the start canvas hidden until the intro shows it.</summary>
    public void StartOption()
    {
        if (SceneObject.Find("startCanvas") is not { } canvas)
            return;
        startCavcasText = canvas;
        canvas.SetActive(false);
    }

    /// <summary>The intro is over: the race interface shows and the start texts go.</summary>
    public void startRace()
    {
        startAnimIsstaart = false;
        if (SceneObject.Find("Canvas1")?.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = true;
        startCavcasText?.SetActive(false);
    }

    /// <summary>The intro shows the start texts.</summary>
    public void startAnimStart()
    {
        startAnimIsstaart = true;
        startCavcasText?.SetActive(true);
    }

    public void openBanner() => isOpenBanner = true;

    public void closeBanner() { }

    public void BannerError(string id, string error) => Log.Info("Banner error for id " + id + ": " + error);

    public void BannerRendered(string id) => Log.Info("Banner rendered for id " + id);

    private static void Fill(SceneObject?[] slots, Transform? group)
    {
        Array.Clear(slots);
        if (group is null)
            return;
        for (var k = 0; k < Math.Min(group.ChildCount, GroupSize); k++)
            slots[k] = group.GetChild(k).Object;
    }
}
