using Rampline.Engine.Scenes;

namespace Rampline.Tests.Game.Track;

/// <summary>Walks a built track's object tree.</summary>
internal static class TrackObjects
{
    /// <summary>Every transform below the given one (not itself), depth first in sibling order.</summary>
    public static IEnumerable<Transform> All(Transform root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var below in All(child))
                yield return below;
        }
    }
}
