namespace Rampline.Content.Cars.Model;

/// <summary>The material slots of a car's body mesh; paint is always the first, the one skins and paint act on.</summary>
public enum BodySlot
{
    Paint,

    /// <summary>The second colour: stripes, two-tone roofs, wing tips; car 3 wears its skin here.</summary>
    Accent,

    /// <summary>Dark tinted glass that mirrors the sky.</summary>
    Glass,

    /// <summary>Black plastic: underside, wheel wells, grilles, bumpers' lower lips, pillars.</summary>
    Trim,

    Chrome,

    /// <summary>The lamps' reflectors, seen when the lamps are off.</summary>
    Housing,
}
