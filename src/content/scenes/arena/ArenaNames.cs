namespace Rampline.Content.Scenes.Arena;

/// <summary>The 113 display names the arena's computer cars are given at random.</summary>
internal static class ArenaNames
{
    private static readonly string[] Firsts =
    [
        "Rusty",
        "Crash",
        "Dizzy",
        "Blaze",
        "Turbo",
        "Sparky",
        "Bolt",
        "Nitro",
        "Grit",
        "Skid",
        "Rook",
        "Vex",
        "Jolt",
        "Dash",
        "Moxie",
        "Brick",
    ];

    private static readonly string[] Lasts = ["Bumper", "Wrecker", "Rammer", "Piston", "Crusher", "Spinner", "Buster"];

    /// <summary>Every first name with every last, first names varying fastest, cut to 113.</summary>
    public static string[] All { get; } =
    [.. Lasts.SelectMany(last => Firsts.Select(first => first + " " + last)).Take(113)];
}
