using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Run;

/// <summary>
/// The rule of the side game's per-scene singletons: the newest wins, destroying the object of an older live one
/// at once, and a destroyed one clears the class-wide reference only when it is the one stored.
/// </summary>
public static class Newest
{
    /// <summary>What the class-wide reference becomes when <paramref name="self"/> wakes.</summary>
    public static T Take<T>(T? stored, T self)
        where T : Component
    {
        if (stored is { IsDestroyed: false } older && older != self)
            SceneObject.DestroyImmediate(older.Object);
        return self;
    }

    /// <summary>What the class-wide reference becomes when <paramref name="self"/> is destroyed.</summary>
    public static T? Release<T>(T? stored, T self)
        where T : Component => stored == self ? null : stored;
}
