namespace Rampline.Game.Common.Physics;

/// <summary>
/// The object layers the game names, one table for every rule that filters by them: the road and its walls, which
/// the cars' air handling pulls towards, and the cars themselves, which the chase camera's occlusion test skips.
/// </summary>
public static class GameLayers
{
    /// <summary>Everything without a layer of its own.</summary>
    public const int Default = 0;

    /// <summary>The track's road, kerbs, walls and ramps: "road".</summary>
    public const int Road = 8;

    /// <summary>Every car's body: "Dravik", the name the car settings give it.</summary>
    public const int Vehicle = 9;

    private static readonly Dictionary<string, int> Named = new(StringComparer.Ordinal)
    {
        ["Default"] = Default,
        ["road"] = Road,
        ["Dravik"] = Vehicle,
    };

    /// <summary>The layer of a name, or −1 for a name the game does not know.</summary>
    public static int NameToLayer(string name) => Named.GetValueOrDefault(name, -1);

    /// <summary>A mask with the named layers in it; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
            if (NameToLayer(name) is >= 0 and var layer)
                mask |= 1 << layer;
        return mask;
    }
}
