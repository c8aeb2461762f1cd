namespace Rampline.Content.Cars;

public static partial class CarCatalogue
{
    /// <summary>Cars 16 to 24: three for player levels, three for gems and three for gold, the fastest of all.</summary>
    private static CarRecord[] Prizes =>
        [
            new(
                "Kavaro Evo",
                10,
                FamilyLooks.Rally with
                {
                    Paint = Hex("#D42A2A"),
                    Accent = Hex("#F4F6FA"),
                    Width = 1.84f,
                    ArchFlare = 0.09f,
                    Clearance = 0.17f,
                    Extras = CarExtras.MudFlaps | CarExtras.RoofLights | CarExtras.BonnetScoop,
                },
                Figures(236, 2560, 2800, 0.5625f, 38, 130, 14, turbo: true)
            ),
            new(
                "Thundrake Hellion",
                20,
                FamilyLooks.Muscle with
                {
                    Paint = Hex("#121317"),
                    Accent = Hex("#E0262E"),
                    ArchFlare = 0.07f,
                    Clearance = 0.12f,
                    Spoiler = SpoilerKind.Wing,
                    Bumpers = BumperKind.Splitter,
                    WheelSet = 6,
                },
                Figures(242, 2650, 2850, 0.25f, 34, 140, 18, turbo: true)
            ),
            new(
                "Stratova",
                30,
                FamilyLooks.Supercar with
                {
                    Paint = Hex("#2FBF71"),
                    Accent = Hex("#16181D"),
                    Spoiler = SpoilerKind.Wing,
                    WheelSet = 3,
                },
                Figures(250, 2740, 2950, 0.375f, 34, 115, 13, turbo: true)
            ),
            new(
                "Vyre",
                25,
                FamilyLooks.Supercar with
                {
                    Paint = Hex("#F4F6FA"),
                    Accent = Hex("#FF6B1A"),
                    Stripes = StripeKind.Twin,
                    Height = 1.1f,
                    WheelSet = 2,
                },
                Figures(256, 2820, 3050, 0.4375f, 33, 115, 14, turbo: true)
            ),
            new(
                "Quillon",
                50,
                FamilyLooks.Prototype with
                {
                    Paint = Hex("#1F5FE0"),
                    Accent = Hex("#F4F6FA"),
                },
                Figures(264, 2900, 3150, 0.4375f, 32, 105, 12, turbo: true)
            ),
            new(
                "Nyxar",
                100,
                FamilyLooks.Supercar with
                {
                    Paint = Hex("#101216"),
                    Accent = Hex("#27D3F5"),
                    Width = 2.02f,
                    ArchFlare = 0.08f,
                    Spoiler = SpoilerKind.BigWing,
                    Stripes = StripeKind.Side,
                    WheelSet = 6,
                },
                Figures(270, 2980, 3250, 0.4375f, 33, 120, 15, turbo: true)
            ),
            new(
                "Solace LM",
                20,
                FamilyLooks.Prototype with
                {
                    Paint = Hex("#F4F6FA"),
                    Accent = Hex("#E0262E"),
                    Stripes = StripeKind.Twin,
                },
                Figures(278, 3080, 3350, 0.5f, 32, 105, 13, turbo: true)
            ),
            new(
                "Aurivex",
                40,
                FamilyLooks.Prototype with
                {
                    Paint = Hex("#D8A93A"),
                    Accent = Hex("#121317"),
                    WheelSet = 1,
                },
                Figures(286, 3200, 3450, 0.5f, 31, 110, 14, turbo: true)
            ),
            new(
                "Zephyrion",
                80,
                FamilyLooks.Prototype with
                {
                    Paint = Hex("#E0218A"),
                    Accent = Hex("#121317"),
                    Length = 4.95f,
                    Height = 1.02f,
                    Stripes = StripeKind.Side,
                    WheelSet = 3,
                },
                Figures(295, 3350, 3600, 0.5f, 30, 115, 16, turbo: true)
            ),
        ];
}
