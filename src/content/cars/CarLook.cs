using Rampline.Engine.Maths;

namespace Rampline.Content.Cars;

/// <summary>
/// The proportions a car body is lofted from, in metres, with heights from the ground. The car faces +z with its
/// body centred on the origin; cabin stations are shares of the length from the tail (0) to the nose (1).
/// </summary>
public sealed record CarLook
{
    public CarFamily Family { get; init; }

    public float Length { get; init; } = 4.2f;

    /// <summary>Body width at the doors, without arch flares or mirrors.</summary>
    public float Width { get; init; } = 1.78f;

    /// <summary>Top of the roof (or of the body, on an open car).</summary>
    public float Height { get; init; } = 1.38f;

    public float Wheelbase { get; init; } = 2.55f;

    /// <summary>How far the wheelbase's middle sits ahead of the body's middle.</summary>
    public float AxleShift { get; init; }

    /// <summary>From tyre centre to tyre centre across the car.</summary>
    public float Track { get; init; } = 1.5f;

    public float WheelRadius { get; init; } = 0.32f;
    public float TyreWidth { get; init; } = 0.22f;

    /// <summary>Rear wheels against the front ones, for cars that stand on taller rear tyres.</summary>
    public float RearWheelScale { get; init; } = 1f;

    /// <summary>Underside of the floor.</summary>
    public float Clearance { get; init; } = 0.16f;

    /// <summary>Air between the tyre and its arch.</summary>
    public float ArchGap { get; init; } = 0.05f;

    /// <summary>How far the arches swell out past the doors, on each side.</summary>
    public float ArchFlare { get; init; }

    /// <summary>How far the bumpers' undersides rise over the overhangs.</summary>
    public float BumperLift { get; init; } = 0.1f;

    /// <summary>The window sill line along the cabin.</summary>
    public float BeltHeight { get; init; } = 0.92f;

    /// <summary>A wedge: how much higher the sill line runs at the tail than at the nose.</summary>
    public float BeltRise { get; init; }

    /// <summary>Bonnet top at the windscreen's foot.</summary>
    public float BonnetHeight { get; init; } = 0.88f;

    /// <summary>Top of the front face.</summary>
    public float NoseHeight { get; init; } = 0.72f;

    /// <summary>Deck top at the rear window's foot.</summary>
    public float DeckHeight { get; init; } = 0.96f;

    /// <summary>Top of the rear face.</summary>
    public float TailHeight { get; init; } = 0.9f;

    /// <summary>Length over which the nose rounds off in plan and drops at its top edge.</summary>
    public float NoseRound { get; init; } = 0.3f;

    public float TailRound { get; init; } = 0.22f;

    /// <summary>Share of the half-width the nose and tail lose at their very ends.</summary>
    public float NosePinch { get; init; } = 0.12f;

    public float TailPinch { get; init; } = 0.08f;

    public float Cowl { get; init; } = 0.66f;
    public float RoofFront { get; init; } = 0.52f;
    public float RoofRear { get; init; } = 0.3f;
    public float DeckStart { get; init; } = 0.2f;

    /// <summary>Share of the half-width the roof is narrower than the body.</summary>
    public float Tumblehome { get; init; } = 0.14f;

    /// <summary>Camber of roof and bonnet across the car.</summary>
    public float Crown { get; init; } = 0.04f;

    /// <summary>No roof: the body is a tub with a cockpit.</summary>
    public bool OpenTop { get; init; }

    /// <summary>Glass behind the rear doors (saloons, hatches, vans); otherwise a painted quarter.</summary>
    public bool RearQuarterGlass { get; init; } = true;

    public LampStyle Lamps { get; init; } = LampStyle.Wide;
    public SpoilerKind Spoiler { get; init; }
    public BumperKind Bumpers { get; init; }
    public ExhaustKind Exhaust { get; init; }
    public StripeKind Stripes { get; init; }
    public CarExtras Extras { get; init; }

    /// <summary>The roof and pillars take the accent colour.</summary>
    public bool TwoTone { get; init; }

    public Color Paint { get; init; } = Color.Hex("#D8342B");
    public Color Accent { get; init; } = Color.Hex("#1B1E24");

    /// <summary>The stock wheel set, an index into the wheel sets.</summary>
    public int WheelSet { get; init; }

    public bool Has(CarExtras extra) => (Extras & extra) == extra;
}
