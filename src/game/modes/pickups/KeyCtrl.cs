using System.Globalization;
using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Track.Props;

namespace Rampline.Game.Modes.Pickups;

/// <summary>
/// A gem key on a track: any car that runs through it takes it for the player, once per scene for good, into
/// the gem total "keysCount". Each key is remembered as the scene number followed by its name (e.g. "4Key3").
/// Hidden in split screen.
/// </summary>
public sealed class KeyCtrl : Component
{
    /// <summary>The run's gem total, loaded from "keysCount".</summary>
    public static int keyCount;

    /// <summary>Gems taken in this scene.</summary>
    public static int currentkeyCount;

    /// <summary>The scene's objects tagged "Key".</summary>
    public List<SceneObject> objects = [];

    /// <summary>The loaded scene's number as text.</summary>
    public string Level = "";

    /// <summary>This key's preference name: the scene number and the key's name.</summary>
    public string PrefName = "";

    /// <summary>The screen flash "flash"; its first child is the flash itself.</summary>
    public SceneObject? flash;

    /// <summary>The gem counter "keysText".</summary>
    public Text? KeysText;

    // The total is written back only by a key that read it first: one destroyed before its first frame (a scene
    // left at once, a holder never shown) must not put an older total over the stored one, which the garage may
    // have spent since.
    private bool loaded;
    private bool taken;

    protected override void OnStart()
    {
        currentkeyCount = 0;
        var split = PrefKeys.Multi.Value == 1;
        if (split)
            Object.SetActive(false);
        var label = SceneObject.Find("keysText");
        KeysText = label?.GetComponent<Text>();
        keyCount = PrefKeys.KeysCount.Value;
        loaded = true;
        Show();
        Level = (Runtime.ActiveScene?.Number ?? 0).ToString(CultureInfo.InvariantCulture);
        objects = SceneObject.FindAllWithTag("Key");
        foreach (var key in objects)
            if (key.Name == Object.Name)
                PrefName = Level + key.Name;
        if (PrefName.Length > 0 && PrefKeys.KeyTaken(Level, Object.Name).Value == 1)
        {
            taken = true;
            SceneObject.Destroy(Object);
        }
        flash = ScreenFlash.Ready(split);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A car of several colliders, or two cars in one step, take the key once.
        if (taken || !loaded || other.Object.GetComponentInParent<Dravik_CarControllerV3>() is null)
            return;
        taken = true;
        objects = SceneObject.FindAllWithTag("Key");
        ScreenFlash.Fire(flash);
        currentkeyCount++;
        keyCount++;
        if (KeysText is not null)
        {
            KeysText.GetComponent<AudioSource>()?.Play();
            Show();
        }
        foreach (var key in objects)
            if (key.Name == Object.Name)
                PrefKeys.KeyTaken(Level, key.Name).Value = 1;
        SceneObject.Find("startPoint")?.GetComponent<AudioSource>()?.Play();
        SceneObject.Destroy(Object);
    }

    protected override void OnDestroy()
    {
        if (loaded)
            PrefKeys.KeysCount.Value = keyCount;
    }

    private void Show()
    {
        if (KeysText is not null)
            KeysText.Value = keyCount.ToString(CultureInfo.InvariantCulture);
    }
}
