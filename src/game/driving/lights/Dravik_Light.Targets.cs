/*
 * Works out the intensity a lamp should head for from the car's beam, brake, gear and indicator
 * state. OnFrame calls Target and eases the light towards the result, while range, spot angle and
 * tilt are written at once. Indicator lamps go through Blink, which reads and resets a timer held
 * on the car and so shared between its lamps.
 */
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Lights;

public sealed partial class Dravik_Light
{
    /// <summary>The intensity this lamp's kind asks for now; head-light kinds set reach and spread on the way.</summary>
    private float Target(Dravik_CarControllerV3 car, Light light)
    {
        switch (lightType)
        {
            // A car with separate high-beam lamps uses this one for the low beam alone, so this
            // case must stand before the combined ones.
            case LightType.HeadLight when highBeamLightFound:
                Shape(light, 50f, 90f);
                return car.lowBeamHeadLightsOn ? 0.5f : 0f;
            case LightType.HeadLight when car.highBeamHeadLightsOn:
                Shape(light, 100f, 45f);
                Transform.LocalEulerAngles = default;
                return 0.5f;
            case LightType.HeadLight when car.lowBeamHeadLightsOn:
                Shape(light, 50f, 90f);
                Transform.LocalEulerAngles = new(10f, 0f, 0f);
                return 0.5f;
            case LightType.HeadLight:
                return 0f;
            case LightType.HighBeamHeadLight:
                Shape(light, 200f, 45f);
                return car.highBeamHeadLightsOn ? 1f : 0f;
            case LightType.ParkLight:
                return car.lowBeamHeadLightsOn ? 0.5f : 0f;
            case LightType.BrakeLight:
                if (car._brakeInput >= 0.1f)
                    return 1f;
                // With no park lamp on the car, the brake lamp doubles as a dim tail light while
                // the low beams are on.
                return parkLightFound || !car.lowBeamHeadLightsOn ? 0f : 0.25f;
            case LightType.ReverseLight:
                return car.direction == -1 ? 1f : 0f;
            case LightType.Indicator:
                return Blink(car);
            default:
                // Handing back the present intensity makes the easing a no-op, so External lamps
                // keep the brightness they have.
                return light.Intensity;
        }
    }

    private static void Shape(Light light, float range, float spot)
    {
        light.Range = range;
        light.SpotAngle = spot;
    }

    /// <summary>Lit for the first half of each second while the car's indicators on this lamp's side are on.</summary>
    private float Blink(Dravik_CarControllerV3 car)
    {
        indicatorsOn = car.indicatorsOn;
        if (indicatorsOn == IndicatorsOn.Off)
        {
            car.indicatorTimer = 0f;
            return 0f;
        }
        var x = car.Transform.InverseTransformPoint(Transform.Position).X;
        var mine = indicatorsOn switch
        {
            IndicatorsOn.Right => x >= 0f,
            IndicatorsOn.Left => x <= 0f,
            _ => true,
        };
        if (!mine)
            return 0f;
        // The copy is taken before the reset: at 1.02 this lamp still goes dark, while a lamp
        // updated after it reads 0 and lights.
        var timer = car.indicatorTimer;
        if (timer >= 1f)
            car.indicatorTimer = 0f;
        if (timer < 0.5f)
        {
            if (indicatorSound is { isPlaying: false } s && timer <= 0.05f)
                s.Play();
            return 1f;
        }
        if (indicatorSound is { isPlaying: true } playing)
            playing.Stop();
        return 0f;
    }
}
