using System.Collections;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Progress;

/// <summary>Small timed routines for the engine to run.</summary>
public static class RacetrackCoroutineUtil
{
    /// <summary>Runs the action at its first step, then waits one frame before ending.</summary>
    public static IEnumerator Do(Action action)
    {
        action();
        yield return null;
    }

    /// <summary>Runs one routine, then the other.</summary>
    public static IEnumerator Then(IEnumerator first, IEnumerator second)
    {
        yield return first;
        yield return second;
    }

    public static IEnumerator Then(IEnumerator first, Action action) => Then(first, Do(action));

    /// <summary>Ends at once.</summary>
    public static IEnumerator EmptyCoroutine()
    {
        yield break;
    }

    /// <summary>
    /// Calls the action each frame with the share of <paramref name="duration"/> gone by, in unscaled seconds,
    /// clamped to 0..1, until the duration is over.
    /// </summary>
    public static IEnumerator LerpUnscaled(float duration, Action<float> action)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Clock.UnscaledDeltaTime;
            action(Math.Clamp(elapsed / duration, 0f, 1f));
            yield return Wait.EndOfFrame;
        }
    }
}
