/*
 * Derives the gear tables and engine torque curves from the top speed, gear count and shift point.
 * The speed tables are filled first because GearCurve reads maxSpeedForGear, and RunEngine,
 * Gearbox and Clutch read the tables too. The curves are rebuilt only when the top speed or shift
 * point differs from the values stored at the last build.
 */
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Maths;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>Makes the gear speeds every step and the torque curves whenever the top speed or shift point changed.</summary>
    private void TorqueCurves()
    {
        if (autoGenerateGearCurves && totalGears <= 0)
        {
            Log.Error("You are trying to set your vehicle gear to 0 or below! Why you trying to do this???");
            totalGears = 1;
        }
        var gears = Math.Max(1, totalGears);
        if (maxSpeedForGear.Length != gears)
            maxSpeedForGear = new float[gears];
        // Shifts lie between gears, so there is one fewer than gears; entry i is the boundary
        // between gears i and i + 1.
        if (targetSpeedForGear.Length != gears - 1)
            targetSpeedForGear = new float[gears - 1];
        // With a top speed of 200 and 5 gears this gives 44, 88, 132, 176 and 220; the last lies a
        // tenth above the top speed.
        for (var i = 0; i < gears; i++)
            maxSpeedForGear[i] = Mathx.Lerp(0f, maxspeed * 1.1f, (i + 1) / (float)gears);
        // With a top speed of 200, 5 gears and a threshold of 0.8 the boundaries are 32, 64, 96
        // and 128.
        if (autoGenerateTargetSpeedsForChangingGear)
            for (var i = 0; i < gears - 1; i++)
                targetSpeedForGear[i] = Mathx.Lerp(
                    0f,
                    maxspeed * Mathx.Lerp(0f, 1f, gearShiftingThreshold),
                    (i + 1) / (float)gears
                );
        if (!autoGenerateGearCurves)
            return;
        if (maxspeed == orgMaxSpeed && gearShiftingThreshold == orgGearShiftingThreshold)
            return;
        engineTorqueCurve = new Curve[gears];
        currentGear = 0;
        for (var i = 0; i < gears; i++)
            engineTorqueCurve[i] = GearCurve(i, gears);
        orgMaxSpeed = maxspeed;
        orgGearShiftingThreshold = gearShiftingThreshold;
    }

    /// <summary>Torque factor of one gear over wheel speed in km/h; flat keys, held at the last value past the end.</summary>
    private Curve GearCurve(int i, int gears)
    {
        if (i == 0)
            return new Curve(
                new CurveKey(0f, 2f),
                new CurveKey(maxSpeedForGear[0] / 5f, 2.5f),
                new CurveKey(maxSpeedForGear[0], 0f)
            );
        // For the second of 5 gears at a top speed of 200 the keys are 0.62 at 0, 0.9 at 20, 0.15
        // at 80 and −3 at 160, so the factor turns negative when the gear is overrun.
        var end = Mathx.Lerp(0f, maxspeed, (i + 1) / (float)gears);
        return new Curve(
            new CurveKey(0f, Mathx.Lerp(1f, 0.05f, (i + 1) / (float)gears)),
            new CurveKey(Mathx.Lerp(0f, maxspeed * 0.5f, i / (float)gears), Mathx.Lerp(1f, 0.5f, i / (float)gears)),
            new CurveKey(end, 0.15f),
            new CurveKey(2f * end, -3f)
        );
    }
}
