/*
 * Drives the in-run screen from IngameManager and PlayerController, looked up at each use so that
 * either may be absent. OnCreate must record the bar's resting place before OnShow slides it there
 * or OnDisable lifts it away. The build button and Space share one held flag: setting it starts
 * the Building routine, and clearing it lets that routine end.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Runner;

namespace Rampline.Game.Sidegame.Views;

/// <summary>The playing view: the level number, the bar of progress to the finish, and the build button (or Space).</summary>
public sealed class PlayingViewController : Component
{
    /// <summary>How far above its place the top bar waits while hidden.</summary>
    public const float HiddenRise = 100f;

    public UiRect? topBarTrans;
    public Image? levelProgressFilterImg;
    public Text? currentLevelTxt;

    /// <summary>The build button is held.</summary>
    public bool isTouchingDown;

    private Vector2 barHome;

    protected override void OnCreate() => barHome = topBarTrans?.Position ?? Vector2.Zero;

    public void OnShow()
    {
        if (topBarTrans is not null)
            ViewManager.Instance?.MoveRect(topBarTrans, topBarTrans.Position, barHome, 0.5f);
        var run = IngameManager.Instance;
        if (currentLevelTxt is not null)
            currentLevelTxt.Value = "LEVEL: " + (run?.CurrentLevel ?? 1).ToString(CultureInfo.InvariantCulture);
        // A revived run keeps its progress on the bar; a new run, or none at all, starts it empty.
        if (levelProgressFilterImg is not null && run?.IsRevived != true)
            levelProgressFilterImg.FillAmount = 0f;
    }

    protected override void OnDisable()
    {
        if (topBarTrans is not null)
            topBarTrans.Position = barHome - new Vector2(0, HiddenRise);
        // Ending a held press here keeps the flag from staying set, which would make OnTouchDown
        // ignore the next press.
        if (isTouchingDown)
            OnTouchUp();
    }

    protected override void OnFrame()
    {
        var run = IngameManager.Instance;
        // The finish must lie above 0 before it can divide. At z 30 of 120 the bar shows 0.25.
        if (levelProgressFilterImg is not null && run is not null && run.FinishPlatformZPos > 0f)
            levelProgressFilterImg.FillAmount = Math.Clamp(
                (PlayerController.Instance?.Object.Transform.Position.Z ?? 0f) / run.FinishPlatformZPos,
                0f,
                1f
            );
        if (Input.GetKeyDown(Key.Space))
            OnTouchDown();
        else if (Input.GetKeyUp(Key.Space))
            OnTouchUp();
    }

    /// <summary>The build button pressed: stairs are built once a frame while it is held.</summary>
    public void OnTouchDown()
    {
        // A second press, such as Space while the button is held, would start another routine and
        // build two steps a frame.
        if (isTouchingDown)
            return;
        isTouchingDown = true;
        StartRoutine(Building());
    }

    public void OnTouchUp()
    {
        isTouchingDown = false;
        PlayerController.Instance?.StopBuildingStairs();
    }

    private IEnumerator Building()
    {
        while (isTouchingDown)
        {
            PlayerController.Instance?.BuildingStairs();
            yield return null;
        }
    }
}
