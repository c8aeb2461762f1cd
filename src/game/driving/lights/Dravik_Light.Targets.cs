using Rampline.Engine.Graphics;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Lights;

public sealed partial class Dravik_Light
{
    /// <summary>The kinds of car lamp.</summary>
    public enum LightType
    {
        HeadLight,
        BrakeLight,
        ReverseLight,
        Indicator,
        ParkLight,
        HighBeamHeadLight,
        External,
    }

    /// <summary>Intensity the lamp moves towards now; head lamps also set their reach and cone.</summary>
    private float Target(Dravik_CarControllerV3 c, Light l)
    {
        switch (lightType)
        {
            case LightType.HeadLight:
                return HeadLight(c, l);
            case LightType.HighBeamHeadLight:
                (l.Range, l.SpotAngle) = (200f, 45f);
                return c.highBeamHeadLightsOn ? 1f : 0f;
            case LightType.ParkLight:
                return c.lowBeamHeadLightsOn ? 0.5f : 0f;
            case LightType.BrakeLight:
                if (c._brakeInput >= 0.1f)
                    return 1f;
                return parkLightFound ? 0f
                    : c.lowBeamHeadLightsOn ? 0.25f
                    : 0f;
            case LightType.ReverseLight:
                return c.direction == -1 ? 1f : 0f;
            case LightType.Indicator:
                return Blink(c);
            default:
                return l.Intensity;
        }
    }

    private float HeadLight(Dravik_CarControllerV3 c, Light l)
    {
        if (highBeamLightFound)
        {
            (l.Range, l.SpotAngle) = (50f, 90f);
            return c.lowBeamHeadLightsOn ? 0.5f : 0f;
        }
        if (c.highBeamHeadLightsOn)
        {
            (l.Range, l.SpotAngle) = (100f, 45f);
            Transform.LocalEulerAngles = default;
            return 0.5f;
        }
        if (c.lowBeamHeadLightsOn)
        {
            (l.Range, l.SpotAngle) = (50f, 90f);
            Transform.LocalEulerAngles = new(10f, 0f, 0f);
            return 0.5f;
        }
        return 0f;
    }

    /// <summary>A period of 1 s, lit for the first half, clicking as it lights.</summary>
    private float Blink(Dravik_CarControllerV3 c)
    {
        indicatorsOn = c.indicatorsOn;
        if (indicatorsOn == IndicatorsOn.Off)
        {
            c.indicatorTimer = 0f;
            return 0f;
        }
        var x = c.Transform.InverseTransformPoint(Transform.Position).X;
        var mine =
            indicatorsOn == IndicatorsOn.All
            || indicatorsOn == IndicatorsOn.Right && x >= 0f
            || indicatorsOn == IndicatorsOn.Left && x <= 0f;
        if (!mine)
            return 0f;
        if (c.indicatorTimer >= 1f)
            c.indicatorTimer = 0f;
        if (c.indicatorTimer < 0.5f)
        {
            if (indicatorSound is { isPlaying: false } s && c.indicatorTimer <= 0.05f)
                s.Play();
            return 1f;
        }
        if (indicatorSound is { isPlaying: true } playing)
            playing.Stop();
        return 0f;
    }
}
