namespace Rampline.Game.Modes.Race;

/// <summary>What a Racing place earns: the place as shown, the award in coins and its text, and the stars.</summary>
public readonly record struct RacingAward(string Place, int Coins, string Text, int Stars)
{
    public static RacingAward ForPlace(int place) =>
        place switch
        {
            1 => new(" 1 ", 5000, "5.000 $", 3),
            2 => new(" 2 ", 1500, "1.500 $", 2),
            3 => new(" 3 ", 500, "500 $", 1),
            _ => new("FAILED", 0, "0.00 $", 0),
        };
}
