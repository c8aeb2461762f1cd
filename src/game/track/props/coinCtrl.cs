using System.Globalization;
using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Track.Props;

/// <summary>
/// A coin on the track: a car that runs through it collects it into this race's count and the lasting coin
/// total "coinCount". Not in split screen.
/// </summary>
public sealed class coinCtrl : Component
{
    /// <summary>Every coin ever collected, kept as "coinCount".</summary>
    public static int coinCount;

    /// <summary>Coins collected in this race scene, for the result panel.</summary>
    public static int currentCoinCount;

    /// <summary>The text of "CoinText", showing the total as the scene started.</summary>
    public Text? coinText;

    /// <summary>The pick-up flash holder "flash"; its first child is the flash itself.</summary>
    public SceneObject? flash;

    /// <summary>The loaded scene's number as text.</summary>
    public string Level = "";

    /// <summary>The scene's objects tagged "Coin".</summary>
    public List<SceneObject> objects = [];

    // The total is written back only by a coin that read it first: one that goes before its first frame (a map
    // variant that was not chosen, a scene left at once) must not put an older total over the stored one.
    private bool loaded;
    private bool taken;

    protected override void OnStart()
    {
        currentCoinCount = 0;
        if (PrefKeys.Multi.Value == 1)
            Object.SetActive(false);
        coinText = SceneObject.Find("CoinText")?.GetComponent<Text>();
        coinCount = PrefKeys.CoinCount.Value;
        loaded = true;
        if (coinText is not null)
            coinText.Value = coinCount.ToString(CultureInfo.InvariantCulture);
        Level = (Runtime.ActiveScene?.Number ?? 0).ToString(CultureInfo.InvariantCulture);
        objects = SceneObject.FindAllWithTag("Coin");
        flash = ScreenFlash.Ready(PrefKeys.Multi.Value == 1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A car of several colliders, or two touching in one step, takes the coin once.
        if (taken || other.Object.GetComponentInParent<Dravik_CarControllerV3>() is null)
            return;
        taken = true;
        objects = SceneObject.FindAllWithTag("Coin");
        ScreenFlash.Fire(flash);
        currentCoinCount++;
        coinCount++;
        SceneObject.Find("startPoint")?.GetComponent<AudioSource>()?.Play();
        SceneObject.Destroy(Object);
    }

    protected override void OnDestroy()
    {
        if (loaded)
            PrefKeys.CoinCount.Value = coinCount;
    }
}
