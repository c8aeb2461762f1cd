using Rampline.Content.Sidegame.Runner;

namespace Rampline.Content.Screens.Sidegame.Character;

/// <summary>
/// The side game's characters in catalogue order, as the runner's models are: name (also the unlock key) and price in
/// side-game coins. The first two are free.
/// </summary>
public static class CharacterCatalogue
{
    private static readonly int[] Prices = [0, 0, 250, 500, 800, 1200, 1800, 2500];

    public static IReadOnlyList<(string Name, int Price)> All { get; } =
    [.. RunnerLooks.All.Select((look, i) => (look.Name, i < Prices.Length ? Prices[i] : Prices[^1]))];

    public static int IndexOf(string name)
    {
        for (var i = 0; i < All.Count; i++)
            if (All[i].Name == name)
                return i;
        return 0;
    }
}
