using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>Steps every live animation player once a frame, after the components' frame step.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<AnimationPlayer> players = [];
    private readonly HashSet<AnimationPlayer> tracked = [];

    /// <summary>Puts a player on the list of the running game's system, adding the system on first use.</summary>
    public static void Track(AnimationPlayer player)
    {
        var system = Runtime.GetSystem<AnimationSystem>();
        if (system is null)
            Runtime.AddSystem(system = new AnimationSystem());
        if (system.tracked.Add(player))
            system.players.Add(player);
    }

    public override void OnRuntimeStart()
    {
        players.Clear();
        tracked.Clear();
    }

    public override void Frame()
    {
        // Players enabled by an event join the end of the list and start next frame.
        var n = players.Count;
        var anyGone = false;
        for (var i = 0; i < n; i++)
        {
            var p = players[i];
            if (!p.IsLive)
            {
                anyGone = true;
                continue;
            }
            if (!p.IsStarted)
                continue;
            var seconds = p.UpdateMode == AnimationUpdateMode.Unscaled ? Clock.UnscaledDeltaTime : Clock.FrameDelta;
            // Not through Runtime.Guard: a closure for every player every frame is garbage for nothing.
            try
            {
                p.Advance(seconds);
            }
            catch (Exception e)
            {
                Log.Exception($"{p.GetType().Name}.Advance on '{p.Object.Path}'", e);
            }
        }
        if (anyGone)
            players.RemoveAll(Drop);
    }

    public override void SceneUnloaded(Scene scene) => players.RemoveAll(Drop);

    private bool Drop(AnimationPlayer p) => !p.IsLive && tracked.Remove(p);
}
