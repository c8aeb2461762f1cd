/*
 * Turns the clip events that playback has passed into method calls on the owner's components. Fire
 * takes the due list in the order given and looks up each index in the clip's table. For builds
 * that table on first need and keeps it, row i holding the receivers of event i.
 */
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>Delivers a player's clip events to the components of its object, resolving each clip's receivers once.</summary>
internal sealed class EventRelay(SceneObject owner)
{
    private readonly Dictionary<AnimationClip, EventReceiver[][]> receivers = [];

    /// <summary>Calls the receivers of each due event in order while <paramref name="player"/> stays live.</summary>
    public void Fire(AnimationClip clip, List<EventDue> due, Component player)
    {
        if (due.Count == 0)
            return;
        var table = For(clip);
        foreach (var d in due)
        {
            if (d.Index >= table.Length)
                continue;
            foreach (var r in table[d.Index])
            {
                // Checked before each call because a receiver may disable or destroy the player;
                // the rest of the list is then dropped.
                if (!player.IsLive)
                    return;
                if (!r.IsGone)
                    r.Call();
            }
        }
    }

    private EventReceiver[][] For(AnimationClip clip)
    {
        // A changed event count forces a rebuild, as rows must match event indices.
        if (receivers.TryGetValue(clip, out var table) && table.Length == clip.Events.Count)
            return table;
        table = new EventReceiver[clip.Events.Count][];
        for (var i = 0; i < table.Length; i++)
        {
            var e = clip.Events[i];
            var found = new List<EventReceiver>();
            foreach (var c in owner.Components)
                if (!c.IsDestroyed && EventReceiver.For(c, e) is { } r)
                    found.Add(r);
            if (found.Count == 0)
                Log.Error(
                    $"Animation event '{e.Method}' of clip '{clip.Name}' has no receiver on '{owner.Path}'; it is skipped."
                );
            // An event without receivers gets an empty row, so its error is logged once per build
            // and not at each firing.
            table[i] = [.. found];
        }
        receivers[clip] = table;
        return table;
    }
}
