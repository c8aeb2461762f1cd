using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;
using EngineCamera = Rampline.Engine.Graphics.Camera;
using GameInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Driving.Cameras;

public sealed partial class Dravik_CameraConfig
{
    /// <summary>Time scale of the far-away shot in single player.</summary>
    public const float SlowMotion = 0.25f;

    protected override void OnFrame()
    {
        // The car's views take the key only while play runs. Before the start and after the end the same key
        // steps the chase rig through its own views (hood, wheel, trackside), which a car view would cover.
        if (multi || isFarAwayMode || !PlayRunning || !GameInput.GetKeyDown(camKey))
            return;
        cameraCounter = (cameraCounter + 1) % 4;
        var rig = SceneObject.Find(carNumber == 2 && multi ? "DravikCamera2p" : "DravikCamera1p") ?? currentCam;
        if (rig?.GetComponentInChildren<EngineCamera>(true) is { } chase)
            chase.Enabled = cameraCounter == 0;
        for (var i = 0; i < viewsCamera.Length; i++)
            viewsCamera[i]?.SetActive(i == cameraCounter - 1);
        currentCam = cameraCounter == 0 ? rig : viewsCamera[cameraCounter - 1];
    }

    private static bool PlayRunning => gameManager.startGame && !finishCtrl.isOver;

    /// <summary>The far-away shot: a wide view of the car, in slow motion when one player drives.</summary>
    public void farAwayCamFonk()
    {
        if (!isFarAwayMode)
            StartRoutine(FarAway());
    }

    private IEnumerator FarAway()
    {
        isFarAwayMode = true;
        currentCam?.SetActive(false);
        farAwayCam?.SetActive(true);
        if (!multi)
            Clock.TimeScale = SlowMotion;
        // Scaled seconds: in slow motion the shot lasts its length in real time.
        yield return Wait.Seconds(multi ? farAwayCamTimer : farAwayCamTimer * SlowMotion);
        if (!multi)
            Clock.TimeScale = 1f;
        currentCam?.SetActive(true);
        farAwayCam?.SetActive(false);
        isFarAwayMode = false;
    }
}
