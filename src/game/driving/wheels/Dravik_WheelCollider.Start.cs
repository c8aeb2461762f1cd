/*
 * Prepares a wheel before its first step. OnStart finds the car and its body, gets the scene's
 * skid mark manager, gives the friction curves the shape of the chosen behaviour, then makes the
 * skid sound and the model's pivot. The curves are kept in fields because the later steps change
 * only parts of them and write them back to the collider.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;
using BehaviorType = Rampline.Game.Driving.Settings.Dravik_Settings.BehaviorType;

namespace Rampline.Game.Driving.Wheels;

public sealed partial class Dravik_WheelCollider
{
    protected override void OnCreate() =>
        isMainMenu = Runtime.ActiveScene?.Number == Dravik_CarControllerV3.MainMenuScene;

    protected override void OnStart()
    {
        var settings = Dravik_Settings.Instance;
        carController = GetComponentInParent<Dravik_CarControllerV3>()!;
        rigid = carController.rigid;
        isAi = carController.thisCarısAi;
        allWheelColliders = carController.Object.GetComponentsInChildren<Dravik_WheelCollider>(true);
        // MakeSkidmarks runs only when the scene holds no manager, so wheels share one mesh.
        if (!(settings.dontUseSkidmarks && isMainMenu))
            skidmarks = Runtime.FindFirst<Dravik_Skidmarks>() ?? MakeSkidmarks(settings);
        // Without a collider the wheel stops here, with no curves, skid sound, pivot or
        // isBackWheel set.
        if (wheelCollider is not { } w)
            return;
        // A body of 1200 kg gets wheels of 60 kg.
        if (settings.useFixedWheelColliders)
            w.Mass = rigid.Mass / 20f;
        forwardFrictionCurve = w.ForwardFriction;
        sidewaysFrictionCurve = w.SidewaysFriction;
        // Each curve reads extremum slip, extremum value, asymptote slip, asymptote value. The
        // last number is the least force application distance; below zero it marks a behaviour
        // without a preset, whose curves stay as the collider had them.
        var (forward, sideways, lo) = settings.behaviorType switch
        {
            BehaviorType.Simulator => ((0.2f, 1f, 0.8f, 0.75f), (0.25f, 1f, 0.5f, 0.75f), 0f),
            BehaviorType.Racing => ((0.2f, 1f, 0.8f, 0.75f), (0.3f, 1f, 0.25f, 0.75f), 0.25f),
            BehaviorType.SemiArcade or BehaviorType.Fun => ((0.2f, 2f, 2f, 2f), (0.25f, 2f, 2f, 2f), 0.35f),
            BehaviorType.Drift => ((0.3f, 1f, 0.8f, 1f), (0.3f, 1f, 0.5f, 1f), 0.1f),
            _ => ((-1f, 0f, 0f, 0f), (-1f, 0f, 0f, 0f), -1f),
        };
        if (lo >= 0f)
        {
            forwardFrictionCurve = SetFrictionCurves(forwardFrictionCurve, forward);
            sidewaysFrictionCurve = SetFrictionCurves(sidewaysFrictionCurve, sideways);
            w.ForceAppPointDistance = Mathx.Clamp(w.ForceAppPointDistance, lo, 1f);
            // The drive type belongs to the car, so this one change turns the whole car to rear
            // drive, and Drive reads it at every step.
            if (settings.behaviorType == BehaviorType.Drift && carController._wheelTypeChoise == Car.WheelType.FWD)
                carController._wheelTypeChoise = Car.WheelType.RWD;
        }
        w.ForwardFriction = forwardFrictionCurve;
        w.SidewaysFriction = sidewaysFrictionCurve;
        CreateSkidSound();
        MakePivot();
        var name = Object.Name;
        // The match is case-sensitive, and a name with none of these parts counts as a front wheel
        // for handbrake grip, drift friction and drift reports.
        isBackWheel = name.Contains("Back") || name.Contains("back") || name.Contains("RL") || name.Contains("RR");
    }

    /// <summary>The curve with its extremum and asymptote set, its stiffness kept.</summary>
    public FrictionCurve SetFrictionCurves(
        FrictionCurve curve,
        float extremumSlip,
        float extremumValue,
        float asymptoteSlip,
        float asymptoteValue
    ) =>
        curve with
        {
            ExtremumSlip = extremumSlip,
            ExtremumValue = extremumValue,
            AsymptoteSlip = asymptoteSlip,
            AsymptoteValue = asymptoteValue,
        };

    private FrictionCurve SetFrictionCurves(FrictionCurve curve, (float, float, float, float) v) =>
        SetFrictionCurves(curve, v.Item1, v.Item2, v.Item3, v.Item4);

    private static Dravik_Skidmarks MakeSkidmarks(Dravik_Settings settings)
    {
        var made = settings.skidmarksManager is { } template
            ? SceneObject.Instantiate(template)
            : new SceneObject("Skidmarks");
        // Sections are stored in world coordinates and written to the mesh unchanged, so the
        // object must sit at the origin or the marks would be drawn shifted.
        made.Transform.Position = default;
        return made.GetComponent<Dravik_Skidmarks>() ?? made.AddComponent<Dravik_Skidmarks>();
    }

    /// <summary>Puts the model under a pivot at the centre of its drawn bounds, so that it turns about that centre.</summary>
    private void MakePivot()
    {
        if (wheelModel is not { } model)
            return;
        var pivot = new SceneObject("Pivot_" + model.Object.Name, model.Parent);
        pivot.Transform.SetPositionAndRotation(Dravik_GetBounds.GetBoundsCenter(model), Transform.Rotation);
        model.SetParent(pivot.Transform, true);
        // From here on wheelModel is the pivot, so OnFrame moves and turns the pivot and the model
        // follows with its own offset.
        wheelModel = pivot.Transform;
    }
}
