using Rampline.Engine.Maths;

namespace Rampline.Content.Screens.Sidegame.Character;

/// <summary>The side game's eight characters in catalogue order: name (also the unlock key), price and colour.</summary>
public static class CharacterCatalogue
{
    public static readonly (string Name, int Price, Color Color)[] All =
    [
        ("Bloop", 0, Color.Hex("#FF7A2F")),
        ("Pip", 0, Color.Hex("#3DDC97")),
        ("Ziggy", 250, Color.Hex("#5CC8FF")),
        ("Mochi", 500, Color.Hex("#FF5FA2")),
        ("Bolt", 800, Color.Hex("#FFC83D")),
        ("Nova", 1200, Color.Hex("#8E6CFF")),
        ("Taffy", 1800, Color.Hex("#FF4757")),
        ("Rex", 2500, Color.Hex("#2B2F3A")),
    ];

    public static Color ColorOf(string name) => All.FirstOrDefault(c => c.Name == name).Color;
}
