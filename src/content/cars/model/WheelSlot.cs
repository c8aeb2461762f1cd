namespace Rampline.Content.Cars.Model;

/// <summary>The material slots of a wheel mesh.</summary>
public enum WheelSlot
{
    Tyre,
    Rim,

    /// <summary>The brake disc and the dark face behind the spokes.</summary>
    Hub,
}
