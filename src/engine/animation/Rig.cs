/*
 * Resolves a clip's curves to channels through three caches: path to target, target and property
 * to channel, clip to channel array. Clips that drive the same value share one channel, which lets
 * a cross-fade blend them. Mixer binds the new clip before it snapshots Channels, so that new
 * channels are included.
 */
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>The values a player animates on its object and the object's children, found once by path and kept.</summary>
internal sealed class Rig(SceneObject owner)
{
    /// <summary>
    /// A null value records a path that was not found.
    /// </summary>
    private readonly Dictionary<string, RigTarget?> targets = [];
    private readonly Dictionary<(RigTarget, AnimatedProperty, CustomProperty?), Channel> channels = [];
    private readonly Dictionary<AnimationClip, Channel?[]> clips = [];

    public IEnumerable<Channel> Channels => channels.Values;

    /// <summary>The channel of each of the clip's curves, null where its path leads nowhere.</summary>
    public Channel?[] Bind(AnimationClip clip)
    {
        // The array runs parallel to the clip's curves, so a different curve count means binding
        // again; known targets and channels are reused.
        if (clips.TryGetValue(clip, out var bound) && bound.Length == clip.Curves.Count)
            return bound;
        bound = new Channel?[clip.Curves.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            var curve = clip.Curves[i];
            var target = Target(curve.Path, clip);
            if (target is null)
                continue;
            // The custom property is part of the key, so two of them on one object get separate
            // channels.
            var key = (target, curve.Property, curve.Custom);
            if (!channels.TryGetValue(key, out var channel))
                channels[key] = channel = new Channel(target, curve.Property, curve.Custom);
            bound[i] = channel;
        }
        clips[clip] = bound;
        return bound;
    }

    private RigTarget? Target(string path, AnimationClip clip)
    {
        // Also true for a stored null, so a missing path is searched for and warned about only
        // once, whichever clip asks.
        if (targets.TryGetValue(path, out var target))
            return target;
        var transform = path.Length == 0 ? owner.Transform : owner.Transform.Find(path);
        if (transform is null)
            Log.Warning($"Clip '{clip.Name}' animates '{path}', which '{owner.Path}' does not have.");
        target = transform is null ? null : new RigTarget(transform);
        targets[path] = target;
        return target;
    }
}
