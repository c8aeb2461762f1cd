using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Touch;

namespace Rampline.Game.Menus.Settings;

/// <summary>
/// The settings panel, one for the whole run: sound on or off, the graphics level (which also sets the frame rate)
/// and the touch-control method. A level picked shows at once and takes effect when the panel closes.
/// </summary>
public sealed partial class OptionsSystem : Component
{
    /// <summary>The panel of the run; a later one removes its object.</summary>
    public static OptionsSystem? Static;

    /// <summary>The panel.</summary>
    public SceneObject? root;

    /// <summary>The three quality buttons, from the highest level to the lowest.</summary>
    public List<SceneObject> qualityButtons = [];

    /// <summary>One highlight per control method.</summary>
    public List<SceneObject> controlsButtonsBG = [];

    /// <summary>The sound button's faces: off and on.</summary>
    public SceneObject? muteoff,
        muteon;

    public int controlIndex;
    public bool soundActive;

    protected override void OnCreate()
    {
        if (Static is { IsDestroyed: false } && Static != this)
        {
            SceneObject.Destroy(Object);
            return;
        }
        Static = this;
        root?.SetActive(false);
        ApplyQuality();
        controlIndex = PrefKeys.ControlIndex.Value;
        setControl(controlIndex);
    }

    protected override void OnStart()
    {
        soundActive = PrefKeys.Sound.Value != 0;
        Faces();
        ListenerFromSetting();
    }

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
    }

    public bool IsOpen => root is { ActiveSelf: true };

    public void openCloseBtnFonk()
    {
        SoundController.Static?.PlayClickSound();
        if (!IsOpen)
        {
            root?.SetActive(true);
            soundActive = PrefKeys.Sound.Value != 0;
            Faces();
            HighlightQuality(PrefKeys.QualityShown.Value);
            setControl(PrefKeys.ControlIndex.Value);
            return;
        }
        root?.SetActive(false);
        executeSoundSetting();
        ApplyQuality();
    }

    public void setQuality(int index)
    {
        SoundController.Static?.PlayClickSound();
        PrefKeys.QualityApplied.Value = index;
        HighlightQuality(index);
    }

    public void setControl(int index)
    {
        PrefKeys.ControlIndex.Value = index;
        controlIndex = index;
        Dravik.SetMobileController(index);
        for (var i = 0; i < controlsButtonsBG.Count; i++)
            controlsButtonsBG[i].SetActive(i == index);
    }

    /// <summary>Kept for the panel's language button; the game has one language.</summary>
    public void setLanguage() { }

    /// <summary>The stored level and the frame rate that goes with it.</summary>
    public static void ApplyQuality()
    {
        var level = PrefKeys.QualityApplied.Value;
        Quality.Level = level;
        if (FrameRate(level) is { } fps)
            Clock.TargetFrameRate = fps;
    }

    /// <summary>Frames a second of a graphics level: 30, 45 or 60; none for a level outside 0 to 2.</summary>
    public static int? FrameRate(int level) =>
        level switch
        {
            0 => 30,
            1 => 45,
            2 => 60,
            _ => null,
        };

    /// <summary>The button of a level: the buttons run from the highest level to the lowest.</summary>
    public static int QualityButton(int level) => level is >= 0 and <= 2 ? 2 - level : 0;

    private void HighlightQuality(int level)
    {
        var chosen = QualityButton(level);
        for (var i = 0; i < qualityButtons.Count; i++)
            if (qualityButtons[i].GetComponent<Image>() is { } face)
                face.Color = i == chosen ? Engine.Ui.Theme.Kit.Theme.Good : Engine.Ui.Theme.Kit.Theme.Bad;
    }

    private void Faces()
    {
        muteoff?.SetActive(!soundActive);
        muteon?.SetActive(soundActive);
    }
}
