using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Modes.Race;

/// <summary>
/// The in-race interface of every race scene, the scene's one instance: starts play, counts down, keeps the clocks,
/// shows the pop-ups, answers the pause and navigation buttons and keys, and ends a career or versus race with its
/// result.
/// </summary>
public sealed partial class Zembo_IngameUiControl : Component, IAirBadge, IRewardedCaller
{
    /// <summary>The live interface of this scene.</summary>
    public static Zembo_IngameUiControl? Static;

    /// <summary>Player 1's and player 2's car controller; player 2's only in split screen.</summary>
    public static Dravik_CarControllerV3? car1,
        car2;

    /// <summary>The player left with "Home": the menu opens on the garage.</summary>
    public static bool isGarage;

    /// <summary>The touch gear lever: 1 forward, 0 stop, −1 reverse.</summary>
    public static int gearLevel = 1;

    /// <summary>The career mode played (1 to 5); 0 in free driving, versus and the special modes.</summary>
    public int mode;

    /// <summary>Two players in split screen.</summary>
    public bool multi { get; set; }

    /// <summary>The free-driving scene.</summary>
    public bool isFreeRide;

    /// <summary>One of the special-mode scenes, hot pursuit, arena or police-man.</summary>
    public bool isHotPursuitMode;

    /// <summary>The police-man scene.</summary>
    public bool isPoliceManMode;

    /// <summary>Seconds of play elapsed.</summary>
    public float levelDecayTime;

    /// <summary>The countdown clock, seconds: 180 in free driving, 80 a wave in police-man mode.</summary>
    public float lapTimeCounter;

    /// <summary>The two-digit minutes and seconds of the clock last formatted.</summary>
    public string minutes = "00",
        seconds = "00";

    /// <summary>Drift points of this run, added by the player cars' rear wheels.</summary>
    public float driftPoint;

    /// <summary>Damage points of this run.</summary>
    public int totalDamage;

    /// <summary>The points of the last result, which the doubled reward pays again.</summary>
    public int totalPointInt;

    /// <summary>The mode's level counter after the finish advanced it.</summary>
    public int currentLevel = 1;

    /// <summary>The star total last shown.</summary>
    public int totalStars;

    /// <summary>Play has ended, or the free-driving reward is showing: the clocks stand.</summary>
    public bool doOnce;

    /// <summary>The countdown's counter, from 5 so that the first tick shows 4.</summary>
    public int geriSayimCounter = 5;

    /// <summary>Subtracted from the shown level counter.</summary>
    public int sceenDecValue = 1;

    /// <summary>The mode's level counter plus one.</summary>
    public int fakeScreenLevel;

    /// <summary>Seconds left of the doubled-reward advert's cooldown.</summary>
    public float rewardedAdsTimeCounter = 181f;

    /// <summary>The doubled-reward cooldown is running.</summary>
    public bool isReardedAdsButtonClick;

    /// <summary>A doubled-reward advert was watched here: the next scene loads without the loading screen.</summary>
    public bool rewardVideoIsWached;

    /// <summary>The free-driving reward panel is open.</summary>
    public bool isCalculateTime { get; set; }

    /// <summary>The drift pop-up is shaking.</summary>
    public bool driftShake;

    /// <summary>The cars' sounds are fading out.</summary>
    public bool soundAssigmenIsOver;

    /// <summary>Player 1's car sounds, fading out.</summary>
    public List<AudioSource> au_car1 = [];

    /// <summary>Player 2's car sounds, fading out.</summary>
    public List<AudioSource> au_car2 = [];

    /// <summary>The running timer that hides the damage pop-up.</summary>
    public Routine? damageBaseWaitCorutine;

    /// <summary>The free-driving reward's countdown images run from this colour to the end colour.</summary>
    public Engine.Maths.Color StartColor = Engine.Maths.Color.Green,
        EndColor = Engine.Maths.Color.Red;

    /// <summary>Seconds of the free-driving reward's countdown.</summary>
    public float TransitionTime = 7f;

    /// <summary>The objects of the two player cars.</summary>
    public SceneObject?[] car = new SceneObject?[2];

    /// <summary>The interface's own click, for when no sound controller plays one.</summary>
    public AudioSource? clickSource;

    /// <summary>The air pop-up's badge.</summary>
    public SceneObject? airTımeBaseImage { get; set; }

    /// <summary>The air pop-up's text.</summary>
    public Text? airTimeText { get; set; }

    /// <summary>The avatar picture of the player card.</summary>
    public Image? playerAvatarImage;
}
