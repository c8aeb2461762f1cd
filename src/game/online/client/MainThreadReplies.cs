using System.Collections.Concurrent;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Online.Client;

/// <summary>
/// Service replies waiting for the main thread. Any thread may post; the frame loop delivers what was queued
/// before it began, so a reply is never answered inside the call that asked for it and a callback that asks
/// again is answered on a later frame.
/// </summary>
public static class MainThreadReplies
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>Replies waiting to be delivered.</summary>
    public static int Pending => Queue.Count;

    /// <summary>Queues a reply for the next frame.</summary>
    public static void Post(Action reply) => Queue.Enqueue(reply);

    /// <summary>Makes sure the running game delivers the queue each frame; call it on the main thread.</summary>
    public static void EnsureDelivery()
    {
        // Adding re-sorts the engine's list, which must not happen while a frame walks it.
        if (Runtime.GetSystem<ReplyDelivery>() is null)
            Runtime.AddSystem(ReplyDelivery.Instance);
    }

    /// <summary>Runs the replies that were queued when it was called; a failing one is logged and the rest go on.</summary>
    public static void Deliver()
    {
        for (var n = Queue.Count; n > 0 && Queue.TryDequeue(out var reply); n--)
        {
            try
            {
                reply();
            }
            catch (Exception e)
            {
                Log.Error($"A service reply failed: {e}");
            }
        }
    }

    /// <summary>Drops what is waiting (a new game in the same process starts with none).</summary>
    public static void Clear() => Queue.Clear();

    private sealed class ReplyDelivery : EngineSystem
    {
        public static readonly ReplyDelivery Instance = new();

        public override int Order => -100;

        public override void BeginFrame() => Deliver();
    }
}
