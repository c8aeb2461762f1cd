/*
 * Turns a car's live figures into needle angles, readout texts and lamp brightness on the modelled
 * dashboard. OnCreate finds the car among the parents and stores each dial's resting rotation,
 * which must happen before the first OnFrame moves a needle. Every frame then sets each dial from
 * that stored rest, not from its last angle, so no error builds up. Without a living car the frame
 * is skipped and the dashboard keeps its last state.
 */
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>The modelled dashboard inside a car: dials that turn with the revs, speed, heat and fuel, readouts and lights.</summary>
public sealed class Dravik_DashboardObjects : Component
{
    /// <summary>The axis the dials turn about, in each dial's own frame.</summary>
    public enum RotateAround
    {
        X,
        Y,
        Z,
    }

    public Dravik_CarControllerV3? carController;

    public SceneObject? RPMMeterDial,
        speedOMeterDial,
        engineHeatDial,
        fuelDial;

    public Quaternion RPMMeterDialOrgRotation = Quaternion.Identity,
        speedOMeterDialOrgRotation = Quaternion.Identity,
        engineHeatDialOrgRotation = Quaternion.Identity,
        fuelDialOrgRotation = Quaternion.Identity;

    /// <summary>Degrees per unit of each figure.</summary>
    public float RPMMeterDialMultiplier = 1f,
        speedOMeterDialMultiplier = 1f,
        engineHeatDialMultiplier = 1f,
        fuelDialMultiplier = 1f;

    public RotateAround rotateAround = RotateAround.Z;

    public Text? RPMMeterText,
        speedOMeterText;

    public Light[] dashboardLights = [];
    public float lightIntensity = 1f;

    protected override void OnCreate()
    {
        carController = GetComponentInParent<Dravik_CarControllerV3>();
        RPMMeterDialOrgRotation = Rest(RPMMeterDial, RPMMeterDialOrgRotation);
        speedOMeterDialOrgRotation = Rest(speedOMeterDial, speedOMeterDialOrgRotation);
        engineHeatDialOrgRotation = Rest(engineHeatDial, engineHeatDialOrgRotation);
        fuelDialOrgRotation = Rest(fuelDial, fuelDialOrgRotation);
        // The renderer lights every lamp per pixel, so the package's vertex-light switch has nothing to choose.
    }

    protected override void OnFrame()
    {
        // The pattern rejects both a missing car and one already destroyed, so the reads below
        // need no further checks.
        if (carController is not { IsDestroyed: false } car)
            return;
        Dial(RPMMeterDial, RPMMeterDialOrgRotation, RPMMeterDialMultiplier * car.engineRPM);
        Dial(speedOMeterDial, speedOMeterDialOrgRotation, speedOMeterDialMultiplier * car.speed);
        Dial(engineHeatDial, engineHeatDialOrgRotation, engineHeatDialMultiplier * car.engineHeat);
        Dial(fuelDial, fuelDialOrgRotation, fuelDialMultiplier * car.fuelTank);
        if (RPMMeterText is not null)
            RPMMeterText.Value = car.engineRPM.ToString("F0", CultureInfo.InvariantCulture);
        if (speedOMeterText is not null)
            speedOMeterText.Value = car.speed.ToString("F0", CultureInfo.InvariantCulture);
        // Either beam lights the lamps, and the intensity is rewritten each frame, so a value set
        // elsewhere does not last.
        var lit = car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn;
        foreach (var light in dashboardLights)
        {
            light.Intensity = lit ? lightIntensity : 0f;
            if (!light.Enabled)
                light.Enabled = true;
        }
    }

    /// <summary>
    /// A dial that is set overrides the stored rotation with its current one; a missing dial leaves
    /// the field as it was.
    /// </summary>
    private static Quaternion Rest(SceneObject? dial, Quaternion fallback) => dial?.Transform.LocalRotation ?? fallback;

    private void Dial(SceneObject? dial, Quaternion rest, float degrees)
    {
        if (dial is null)
            return;
        var axis = rotateAround switch
        {
            RotateAround.X => Vectors.Right,
            RotateAround.Y => Vectors.Up,
            _ => Vectors.Forward,
        };
        // Multiplying on the right turns the dial in its own resting frame, and the minus sign
        // reverses the direction: 3000 revs at a multiplier of 0.05 give 150, applied as -150
        // degrees from rest. Swapping the operands would turn it about the parent's axes.
        dial.Transform.LocalRotation = rest * Vectors.AngleAxis(-degrees, axis);
    }
}
