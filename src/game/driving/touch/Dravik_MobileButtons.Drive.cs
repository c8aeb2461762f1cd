using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Registry;

namespace Rampline.Game.Driving.Touch;

public sealed partial class Dravik_MobileButtons
{
    /// <summary>Impulses, in newton seconds per sixtieth of a second: the lever's push of a slow car, and nitro's.</summary>
    public const float LeverPush = 1500f,
        NitroPush = 250f;

    /// <summary>Km/h below which the lever pushes in the arena and the pursuit.</summary>
    public const float LeverPushSpeed = 50f;

    /// <summary>The nitro store below which the toggle switches itself off.</summary>
    public const float NitroLow = 5f;

    public const float NitroBoost = 2.5f;

    /// <summary>Rolling drag while the lever drives, and the drag that holds a grounded car on "stop".</summary>
    public const float RollingDrag = 0.05f,
        HoldingDrag = 5f;

    /// <summary>The pushes were made for 60 frames a second; scaled by the frame so they do not grow with the frame rate.</summary>
    private static float PushScale => Clock.FrameDelta * 60f;

    /// <summary>Reads the touch controls, with the interface's gear lever standing in for the pedals.</summary>
    private void Read()
    {
        gasInput = Value(gasButton) + Value(gradualGasButton);
        brakeInput = Value(brakeButton);
        handbrakeInput = Value(handbrakeButton);
        var car = Dravik_SceneManager.Instance.activePlayerVehicle;
        if (!gameManager.startGame)
            (gasInput, brakeInput, handbrakeInput) = (0f, 1f, 1f);
        else
            Lever(TouchLinks.gearLevel(), car);
        leftInput = Value(leftButton);
        rightInput = Value(rightButton);
        NOSInput = Mathx.Clamp((Value(NOSButton) + Value(NOSButtonSteeringWheel)) * NitroBoost, 1f, NitroBoost);
        steeringWheelInput = steeringWheel?.input ?? 0f;
        joystickInput = (joystick?.inputHorizontal ?? 0f) * 3f;
    }

    private void Lever(int lever, Dravik_CarControllerV3? car)
    {
        var body = car?.rigid;
        switch (lever)
        {
            case 1:
                if (body is not null)
                {
                    body.Drag = RollingDrag;
                    if (car!.speed < LeverPushSpeed && isDerbyorHotPursuit)
                        body.AddForce(car.Transform.Forward * LeverPush * PushScale, ForceMode.Impulse);
                }
                (gasInput, brakeInput) = (1f, 0f);
                break;
            case 0:
                if (body is not null && car!.FrontLeftWheelCollider?.wheelCollider?.IsGrounded == true)
                    body.Drag = HoldingDrag;
                (gasInput, brakeInput, handbrakeInput) = (0f, 1f, 1f);
                break;
            case -1:
                if (body is not null)
                    body.Drag = RollingDrag;
                (gasInput, brakeInput, handbrakeInput) = (0f, 1f, 0f);
                break;
        }
    }

    /// <summary>Gives the readings to the active player car while it can be driven by a player.</summary>
    private void Drive()
    {
        if (Dravik_SceneManager.Instance.activePlayerVehicle is not { IsDestroyed: false } car)
            return;
        canUseNos = car.useNOS;
        if (!car.canControl || car.externalController)
            return;
        car.gasInput = gasInput;
        car.brakeInput = brakeInput;
        car.handbrakeInput = handbrakeInput;
        car.steerInput = rightInput - leftInput + steeringWheelInput + gyroInput + joystickInput;
        if (!gameManager.startGame)
            return;
        if (nosInputIndex == 1)
        {
            car.rigid.AddForce(car.Transform.Forward * NitroPush * PushScale, ForceMode.Impulse);
            car.boostInput = NitroBoost;
        }
        else
            car.boostInput = 1f;
        if (car.NoS < NitroLow)
            nosInputIndex = 0;
    }

    private static float Value(Dravik_UIController? button) => button?.input ?? 0f;
}
