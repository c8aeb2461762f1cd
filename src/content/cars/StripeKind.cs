namespace Rampline.Content.Cars;

/// <summary>Accent-colour livery: none, twin stripes over the top, a band along the sides, or a rally door roundel.</summary>
public enum StripeKind
{
    None,
    Twin,
    Side,
    Roundel,
}
