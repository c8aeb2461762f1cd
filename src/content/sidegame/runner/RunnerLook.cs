using Rampline.Engine.Maths;

namespace Rampline.Content.Sidegame.Runner;

/// <summary>One of the side game's characters: its name, its colours and what it wears on its head.</summary>
public sealed record RunnerLook(string Name, Color Skin, Color Belly, Color Feet, RunnerHat Hat, Color HatColor);

/// <summary>What a character wears on its head, which tells it apart by its outline.</summary>
public enum RunnerHat
{
    None,
    Cap,
    BunnyEars,
    Antenna,
    Crown,
    Beanie,
    Sprout,
    Headband,
}
