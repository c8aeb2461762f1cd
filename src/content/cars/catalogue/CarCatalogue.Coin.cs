namespace Rampline.Content.Cars;

public static partial class CarCatalogue
{
    /// <summary>Cars 4 to 15, bought for coins.</summary>
    private static CarRecord[] CoinCars =>
        [
            new(
                "Pipkin RS",
                6000,
                FamilyLooks.Hatch with
                {
                    Paint = Hex("#FFC83D"),
                    Accent = Hex("#1B1E24"),
                    Stripes = StripeKind.Side,
                    Spoiler = SpoilerKind.RoofLip,
                    Exhaust = ExhaustKind.Twin,
                    Clearance = 0.13f,
                    ArchFlare = 0.025f,
                    WheelSet = 1,
                },
                Figures(168, 1650, 2000, 0.3125f, 40, 105, 9)
            ),
            new(
                "Brunt Trailhound",
                9000,
                FamilyLooks.Pickup with
                {
                    Paint = Hex("#C9A46A"),
                    Extras = CarExtras.SideSteps | CarExtras.BullBar | CarExtras.RoofLights,
                    WheelSet = 4,
                },
                Figures(172, 1700, 2050, 0.3125f, 38, 175, 18)
            ),
            new(
                "Skitter",
                13000,
                FamilyLooks.Buggy with
                {
                    Paint = Hex("#8BD13F"),
                    Accent = Hex("#F4F6FA"),
                    Stripes = StripeKind.Twin,
                    WheelSet = 5,
                },
                Figures(176, 1750, 2100, 0.375f, 42, 115, 11)
            ),
            new(
                "Velina",
                18000,
                FamilyLooks.Coupe with
                {
                    Paint = Hex("#5AB4E5"),
                },
                Figures(182, 1820, 2150, 0.3125f, 38, 110, 10)
            ),
            new(
                "Grindle",
                25000,
                FamilyLooks.Rally with
                {
                    Paint = Hex("#2456C7"),
                    Accent = Hex("#F4F6FA"),
                    Spoiler = SpoilerKind.Wing,
                },
                Figures(188, 1900, 2200, 0.4375f, 40, 120, 12)
            ),
            new(
                "Bruxon",
                34000,
                FamilyLooks.Muscle with
                {
                    Paint = Hex("#F26B1D"),
                    Accent = Hex("#16181D"),
                },
                Figures(194, 2000, 2200, 0.25f, 36, 130, 15, turbo: true)
            ),
            new(
                "Haulzo Sprint",
                45000,
                FamilyLooks.Van with
                {
                    Paint = Hex("#E23B5A"),
                    Accent = Hex("#16181D"),
                    Height = 1.86f,
                    Clearance = 0.13f,
                    ArchFlare = 0.04f,
                    Stripes = StripeKind.Side,
                    Spoiler = SpoilerKind.RoofLip,
                    Exhaust = ExhaustKind.Twin,
                    Bumpers = BumperKind.Moulded,
                    WheelSet = 2,
                },
                Figures(198, 2050, 2300, 0.3125f, 36, 170, 16)
            ),
            new(
                "Orvessa",
                58000,
                FamilyLooks.Coupe with
                {
                    Paint = Hex("#B8BEC8"),
                    Accent = Hex("#20242C"),
                    WheelSet = 3,
                },
                Figures(204, 2120, 2400, 0.3125f, 37, 110, 11)
            ),
            new(
                "Kavaro",
                75000,
                FamilyLooks.Rally with
                {
                    Paint = Hex("#1E9E5A"),
                    Accent = Hex("#F4F6FA"),
                    Extras = CarExtras.MudFlaps | CarExtras.RoofLights,
                },
                Figures(210, 2200, 2450, 0.5f, 39, 125, 13)
            ),
            new(
                "Thundrake",
                95000,
                FamilyLooks.Muscle with
                {
                    Paint = Hex("#5B2A86"),
                    Accent = Hex("#D9DDE5"),
                    WheelSet = 5,
                },
                Figures(216, 2300, 2500, 0.25f, 35, 135, 16, turbo: true)
            ),
            new(
                "Lumira",
                120000,
                FamilyLooks.Coupe with
                {
                    Paint = Hex("#8E1B26"),
                    Accent = Hex("#16181D"),
                    Length = 4.6f,
                    Wheelbase = 2.75f,
                    Height = 1.26f,
                    Spoiler = SpoilerKind.Wing,
                    Exhaust = ExhaustKind.Quad,
                    Bumpers = BumperKind.Splitter,
                    WheelSet = 2,
                },
                Figures(222, 2380, 2600, 0.3125f, 36, 115, 12)
            ),
            new(
                "Vexa",
                150000,
                FamilyLooks.Supercar with
                {
                    Paint = Hex("#F7D21E"),
                    Accent = Hex("#16181D"),
                },
                Figures(230, 2480, 2700, 0.375f, 35, 110, 12, turbo: true)
            ),
        ];
}
