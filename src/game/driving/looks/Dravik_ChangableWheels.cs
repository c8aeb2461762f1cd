using Rampline.Engine.Resources;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Looks;

/// <summary>The wheel sets a car can be fitted with, by the index stored in "currentCarWheels"; content registers them.</summary>
public sealed class Dravik_ChangableWheels
{
    public const string ResourcePath = "Dravik Assets/Dravik_ChangableWheels";

    private static Dravik_ChangableWheels? instance;

    /// <summary>One wheel set: a left-hand wheel model, fitted under each of a car's wheel models.</summary>
    public sealed class ChangableWheels
    {
        public Template? wheel;
    }

    public List<ChangableWheels> wheels = [];

    /// <summary>The registered list, loaded once it is there; an empty one while none is registered.</summary>
    public static Dravik_ChangableWheels Instance =>
        instance ?? (instance = Resources.Load<Dravik_ChangableWheels>(ResourcePath)) ?? new();

    /// <summary>Drops the loaded list, so that the next look-up loads it again.</summary>
    public static void Forget() => instance = null;
}
