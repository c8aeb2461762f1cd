using System.Collections;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    public void SetCanControl(bool state) => canControl = state;

    /// <summary>True starts the engine-start routine; false stops the engine.</summary>
    public void SetEngine(bool state)
    {
        if (state)
            StartEngine();
        else
            KillEngine();
    }

    /// <summary>Stops a running engine, else starts it (a dashboard button).</summary>
    public void KillOrStartEngine()
    {
        if (engineRunning)
            KillEngine();
        else
            StartEngine();
    }

    public void StartEngine() => StartRoutine(StartEngineDelayed());

    public void StartEngine(bool instantStart)
    {
        if (!instantStart)
        {
            StartEngine();
            return;
        }
        fuelInput = 1f;
        engineRunning = true;
    }

    public void KillEngine()
    {
        fuelInput = 0f;
        engineRunning = false;
    }

    /// <summary>One gear up, or into first from reverse.</summary>
    public void GearShiftUp()
    {
        if (currentGear >= totalGears - 1 || changingGear)
            return;
        StartRoutine(ChangeGear(direction == -1 ? 0 : currentGear + 1));
    }

    /// <summary>One gear down; from first gear into reverse.</summary>
    /// <summary>Starts a timed shift straight to <paramref name="gear"/>: 0 is first gear, −1 reverse.</summary>
    public void ShiftTo(int gear) => StartRoutine(ChangeGear(gear));

    public void GearShiftDown()
    {
        if (currentGear < 0)
            return;
        StartRoutine(ChangeGear(currentGear - 1));
    }

    /// <summary>The garage preview: full gas on a body that stays where it is.</summary>
    public void PreviewSmokeParticle(bool state)
    {
        canControl = state;
        permanentGas = state;
        if (state)
            rigid.IsKinematic = true;
    }

    private IEnumerator StartEngineDelayed()
    {
        engineRunning = false;
        EngineStartSound();
        yield return Wait.Seconds(1f);
        engineRunning = true;
        fuelInput = 1f;
        yield return Wait.Seconds(1f);
    }
}
