using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Nitro;

/// <summary>
/// A nitro zone carried by a car: another car inside it burns its nitro harder (a boost of 1.6) while at full
/// throttle, and gets the neutral boost back on leaving.
/// </summary>
public sealed class detectorCtrl : Component
{
    /// <summary>The layer the zone's trigger lives on.</summary>
    public const int DetectorLayer = 19;

    public const float Boost = 1.6f;

    /// <summary>The car the zone belongs to.</summary>
    public Dravik_CarControllerV3? car;

    protected override void OnStart()
    {
        car = GetComponentInParent<Dravik_CarControllerV3>();
        Object.Layer = DetectorLayer;
    }

    protected override void OnTriggerEnter(Collider other) => Other(other)?.aiNitroFonk(Boost);

    protected override void OnTriggerExit(Collider other) => Other(other)?.aiNitroFonk(1f);

    /// <summary>The car of the collider, when it is a car and not this zone's own.</summary>
    private Dravik_CarControllerV3? Other(Collider other)
    {
        var c = other.GetComponentInParent<Dravik_CarControllerV3>();
        return c == car ? null : c;
    }
}
