namespace Rampline.Content.Cars;

/// <summary>The kinds of car, each told apart by its silhouette.</summary>
public enum CarFamily
{
    Hatch,
    Van,
    Pickup,
    Buggy,
    Coupe,
    Rally,
    Muscle,
    Supercar,
    Prototype,
    Police,
}
