using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Policeman;
using Rampline.Game.Modes.Pursuit;

namespace Rampline.Game.Modes.Offer;

/// <summary>
/// The double-reward offer, kept for the whole run: after 180 s of race-scene play it offers, on the next result
/// screen, one round of another mode for double rewards; taking it launches that mode and doubles the next payout.
/// </summary>
public sealed partial class oppSystem : Component
{
    /// <summary>Seconds of race-scene play before an offer opens.</summary>
    public const float OfferSeconds = 180f;

    /// <summary>The kept offer.</summary>
    public static oppSystem? Static;

    /// <summary>Whether the arena's result panel shows; set by the arena while its scene runs.</summary>
    public static Func<bool>? arenaResultShowing;

    /// <summary>The offer's panel, and the canvas that shows it on a result screen.</summary>
    public SceneObject? root,
        alertCanvas;

    /// <summary>The offer's text.</summary>
    public Text? defText;

    /// <summary>An offer is open.</summary>
    public bool offerOpen;

    /// <summary>Seconds of race-scene time until the next offer, and where the count starts.</summary>
    public float countTimer = OfferSeconds,
        initialCountTimer;

    /// <summary>The next result is doubled; read and cleared by the result payout.</summary>
    public bool prizeTime;

    /// <summary>The open offer has been drawn.</summary>
    public bool doOnceRandomOpp;

    /// <summary>The entry offered.</summary>
    public int index;

    /// <summary>The offered mode's shown name.</summary>
    public string modeName = "";

    protected override void OnCreate()
    {
        if (Static is not null && Static != this && !Static.IsDestroyed)
        {
            SceneObject.Destroy(Object);
            return;
        }
        Static = this;
        DoubleRewardOffer.prizeTime = static () => Static?.prizeTime == true;
        DoubleRewardOffer.clearPrizeTime = static () =>
        {
            if (Static is not null)
                Static.prizeTime = false;
        };
    }

    protected override void OnStart() => initialCountTimer = countTimer;

    protected override void OnDestroy()
    {
        if (Static != this)
            return;
        Static = null;
        DoubleRewardOffer.prizeTime = null;
        DoubleRewardOffer.clearPrizeTime = null;
    }

    protected override void OnFrame()
    {
        if (gameManager.Static is null || gameManager.Static.IsDestroyed)
        {
            alertCanvas?.SetActive(false);
            return;
        }
        if (finishCtrl.isOver && gameManager.startGame && offerOpen && ResultShowing())
        {
            alertCanvas?.SetActive(true);
            if (!doOnceRandomOpp)
            {
                doOnceRandomOpp = true;
                randomOppFonk();
            }
        }
        else
            alertCanvas?.SetActive(false);
        if (offerOpen)
        {
            countTimer = initialCountTimer;
            root?.SetActive(true);
        }
        else
        {
            countTimer -= Clock.FrameDelta;
            if (countTimer <= 0f)
                offerOpen = true;
        }
    }

    /// <summary>A special mode's offer waits for its result panel; a race's shows as soon as it is over.</summary>
    private static bool ResultShowing() =>
        (Runtime.ActiveScene?.Number ?? -1) switch
        {
            8 => hotPursuitCtrl.Static?.resultPanel?.ActiveInHierarchy == true,
            9 => arenaResultShowing?.Invoke() == true,
            10 => policeManModeCanvasCtrl.Instance?.resultPanel?.ActiveInHierarchy == true,
            _ => true,
        };

    /// <summary>Shows or hides the offer's panel.</summary>
    public void openCloseFonk(bool open) => root?.SetActive(open);

    /// <summary>Draws the offer, when it has not been drawn.</summary>
    public void doOnceRandom()
    {
        if (doOnceRandomOpp)
            return;
        doOnceRandomOpp = true;
        randomOppFonk();
    }
}
