namespace Rampline.Content.Cars;

/// <summary>What sits on the tail: nothing, a lip on the deck, a lip off the roof, a ducktail or a wing on struts.</summary>
public enum SpoilerKind
{
    None,
    Lip,
    RoofLip,
    Ducktail,
    Wing,

    /// <summary>A tall wing with end plates, for rally and prototype cars.</summary>
    BigWing,
}
