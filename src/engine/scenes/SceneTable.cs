namespace Rampline.Engine.Scenes;

/// <summary>Builds a scene's objects; it may yield progress fractions so a load can spread over frames.</summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);

/// <summary>One row of the scene table: the number the rules load, its name and how to build it.</summary>
public sealed record SceneEntry(int Number, string Name, SceneBuilder Build);

/// <summary>Maps scene numbers and names to their builders.</summary>
public sealed class SceneTable
{
    private readonly Dictionary<int, SceneEntry> byNumber = [];
    private readonly Dictionary<string, SceneEntry> byName = new(StringComparer.Ordinal);

    public IEnumerable<SceneEntry> Entries => byNumber.Values.OrderBy(e => e.Number);

    public SceneTable Add(int number, string name, SceneBuilder build)
    {
        var entry = new SceneEntry(number, name, build);
        if (!byNumber.TryAdd(number, entry))
            throw new InvalidOperationException($"Scene number {number} is listed twice.");
        if (!byName.TryAdd(name, entry))
            throw new InvalidOperationException($"Scene name '{name}' is listed twice.");
        return this;
    }

    /// <summary>Adds a scene built in one go.</summary>
    public SceneTable Add(int number, string name, Action<Scene> build) =>
        Add(number, name, scene => BuildAtOnce(scene, build));

    public SceneEntry? Find(int number) => byNumber.GetValueOrDefault(number);

    public SceneEntry? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Finds a scene by number or by name, as typed on a command line or in a script.</summary>
    public SceneEntry? Resolve(string numberOrName) =>
        int.TryParse(numberOrName, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? Find(n)
            : Find(numberOrName);

    private static IEnumerable<float> BuildAtOnce(Scene scene, Action<Scene> build)
    {
        build(scene);
        yield return 1f;
    }
}
