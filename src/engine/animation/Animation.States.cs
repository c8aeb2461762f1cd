namespace Rampline.Engine.Animation;

public sealed partial class Animation
{
    private AnimationState? Find(string name)
    {
        Sync();
        return byName.GetValueOrDefault(name);
    }

    /// <summary>
    /// Keeps a state for each clip. A copy made from a template starts with references to the original's
    /// states; it makes its own, keeping their speeds, so the two never play each other's time.
    /// </summary>
    private void Sync()
    {
        if (statesMixer != Mixer)
        {
            statesMixer = Mixer;
            var old = order;
            order = [];
            byName = new(StringComparer.Ordinal);
            foreach (var s in old)
                Add(new AnimationState(s.Clip, s.Name) { Speed = s.Speed });
        }
        if (order.Count == Clips.Count)
            return;
        foreach (var clip in Clips)
            if (!byName.ContainsKey(clip.Name))
                Add(new AnimationState(clip, clip.Name));
    }

    private void Add(AnimationState state)
    {
        order.Add(state);
        byName[state.Name] = state;
    }
}
