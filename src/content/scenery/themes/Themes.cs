namespace Rampline.Content.Scenery.Themes;

/// <summary>The six worlds: four by day, a harbour at dusk and a city at night.</summary>
public static partial class Themes
{
    public static IReadOnlyList<SceneryTheme> All => [Coast, Canyon, Alpine, Forest, HarbourDusk, NeonNight];

    /// <summary>The theme of that name, case ignored; none when there is no such theme.</summary>
    public static SceneryTheme? Find(string name) =>
        All.FirstOrDefault(t => string.Equals(t.Name, name, StringComparison.OrdinalIgnoreCase));
}
