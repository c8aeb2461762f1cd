using System.Globalization;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Sound;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Modes.Pursuit;

/// <summary>The place where a pursuit starts: driving into it offers one; its parent is the visible area.</summary>
public sealed class PursuitAreaCtrl : Component
{
    /// <summary>The live pursuit area.</summary>
    public static PursuitAreaCtrl? Static;

    /// <summary>The panel that offers the pursuit.</summary>
    public SceneObject? pursuitResultPanel;

    /// <summary>The start countdown's text.</summary>
    public Text? counDownText;

    /// <summary>Seconds left on the start countdown.</summary>
    public int countDown;

    /// <summary>The pursuit has started.</summary>
    public bool isStart;

    protected override void OnStart() => Static = this;

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
        SoundPause.Resume();
        PhysicsWorld.Current.Simulate = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetComponentInParent<reSpawn>() is null)
            return;
        SoundPause.Pause();
        PhysicsWorld.Current.Simulate = false;
        pursuitResultPanel?.SetActive(true);
    }

    /// <summary>The pursuit starts from the information panel; in split screen the area goes.</summary>
    public void startMode()
    {
        if (PrefKeys.Multi.Value == 1)
            Transform.Parent?.Object.SetActive(false);
        isStart = true;
        startPursuit();
    }

    /// <summary>The chase is on: play runs, the pursuit display shows and the area goes.</summary>
    public void startPursuit()
    {
        PhysicsWorld.Current.Simulate = true;
        Clock.TimeScale = 1f;
        pursuitResultPanel?.SetActive(false);
        Zembo_IngameUiControl.Static?.HotPursuitModOnButton();
        SoundPause.Resume();
        Transform.Parent?.Object.SetActive(false);
        Zembo_IngameUiControl.Static?.gamePlayPanel?.SetActive(true);
    }

    /// <summary>The offer turned down: play runs on.</summary>
    public void exitPanel()
    {
        PhysicsWorld.Current.Simulate = true;
        Clock.TimeScale = 1f;
        pursuitResultPanel?.SetActive(false);
        SoundPause.Resume();
    }

    /// <summary>A second of the start countdown; after showing 0 the pursuit starts.</summary>
    public void countDownFonk()
    {
        if (isStart)
            return;
        Write(counDownText, countDown.ToString(CultureInfo.InvariantCulture));
        if (countDown <= 0)
        {
            isStart = true;
            startPursuit();
            return;
        }
        countDown--;
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
