/*
 * Sets a car up when it is created, enabled and destroyed. Creation first settles which role the
 * car has (garage display, computer or player 1 or 2), then builds body, wheels, curves, audio and
 * damage, and ends with the profile and the stored stats. Enabling resets the gearbox, applies the
 * turbo and announces the car, and destroying it announces that too.
 */
using System.Collections;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Input;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Wheels;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The garage scene, where the car is a display car.</summary>
    public const int MainMenuScene = 1;

    private static Dravik_Settings Settings => Dravik_Settings.Instance;

    protected override void OnCreate()
    {
        DrivingAxes.Define();
        var scene = Runtime.ActiveScene?.Number ?? -1;
        if (scene == MainMenuScene)
        {
            isMainMenu = true;
            initialPosForMainMenu = Transform.Position;
        }
        else
        {
            thisCarısAi = GetComponent<IComputerDriver>() is not null;
            isFreeRide = PrefKeys.Free.IsSet;
            if (!thisCarısAi)
            {
                // A parent with another name, or no parent at all, makes this player 2's car.
                carNumber = Transform.Parent?.Object.Name == "cars1p" ? 1 : 2;
                multi = PrefKeys.Multi.Value != 0;
            }
        }
        rigid = GetComponent<Body>() ?? Object.AddComponent<Body>();
        rigid.MaxAngularVelocity = Settings.maxAngularVelocity;
        GatherWheels();
        orgSteerAngle = steerAngle;
        allContactParticles = new SceneObject("All Contact Particles", Transform);
        TorqueCurves();
        CreateAudio();
        if (useDamage)
            PrepareDamage();
        if (Settings.runEngineAtAwake || externalController)
        {
            engineRunning = true;
            fuelInput = 1f;
        }
        if (chassis is not null && chassis.GetComponent<Dravik_Chassis>() is null)
            chassis.AddComponent<Dravik_Chassis>();
        ApplyProfile(Settings.behaviorType);
        // Comes last because it reads isMainMenu, thisCarısAi, carNumber and multi set above, and
        // its stored stats must replace the figures the car was built with.
        WakeUpgrades();
    }

    protected override void OnEnable()
    {
        StartRoutine(Spawned());
        currentGear = 0;
        changingGear = false;
        // Relies on WakeUpgrades having run: the turbo level is looked up by carIndex and its
        // percentage is taken of the stats in place by then.
        SearchTurbo();
    }

    protected override void OnDestroy()
    {
        // Listeners are told first, so they can still find this car in activePlayerCar; the field
        // is then cleared only if no other car has taken it over.
        OnDravikPlayerDestroyed?.Invoke(this);
        if (activePlayerCar == this)
            activePlayerCar = null;
    }

    private IEnumerator Spawned()
    {
        // externalController is read after the wait, so a driver that sets it during this frame
        // still keeps the car from being announced as a player's.
        yield return Wait.EndOfFrame;
        if (!externalController)
            OnDravikPlayerSpawned?.Invoke(this);
    }

    /// <summary>Collects the wheel components and gives each its model: the four corners, then the extra rear wheels.</summary>
    private void GatherWheels()
    {
        allWheelColliders = [.. Object.GetComponentsInChildren<Dravik_WheelCollider>(true)];
        FrontLeftWheelCollider?.GiveModel(FrontLeftWheelTransform);
        FrontRightWheelCollider?.GiveModel(FrontRightWheelTransform);
        RearLeftWheelCollider?.GiveModel(RearLeftWheelTransform);
        RearRightWheelCollider?.GiveModel(RearRightWheelTransform);
        // Stops at the shorter array, so an extra wheel without a partner gets no model.
        for (var i = 0; i < ExtraRearWheelsCollider.Length && i < ExtraRearWheelsTransform.Length; i++)
            ExtraRearWheelsCollider[i].GiveModel(ExtraRearWheelsTransform[i]);
    }
}
