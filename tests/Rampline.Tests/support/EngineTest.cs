using Rampline.Engine.Diagnostics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Menus.Loading;
using Rampline.Game.Online.Client;

namespace Rampline.Tests.Support;

/// <summary>A fresh game for each test, with an in-memory store; any logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.ResetErrors();
        Prefs.UseMemory();
        Input.Reset();
        // No online client, stored account or reply of an earlier test reaches this one.
        OnlineBackend.Set(null);
        Credentials.Store = null;
        MainThreadReplies.Clear();
        SceneHandOver.Reset();
    }

    /// <summary>
    /// Starts a game whose only scene, numbered <paramref name="number"/>, is built by <paramref name="build"/>,
    /// and loads it.
    /// </summary>
    protected static void RunScene(Action<Scene> build, int seed = 1, int number = 0)
    {
        Runtime.Start(new SceneTable().Add(number, "Test", build), seed);
        Runtime.LoadNow(number.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Runs frames of the given length until the given seconds of unscaled time have passed.</summary>
    protected static void Run(float seconds, float frame = 1f / 60f)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += frame)
            Frame(frame);
    }

    protected static void Frame(float seconds = 1f / 60f)
    {
        Input.BeginFrame(seconds);
        Runtime.Tick(seconds);
        Input.EndFrame();
    }

    public virtual void Dispose()
    {
        Runtime.Shutdown();
        GC.SuppressFinalize(this);
        Assert.True(Log.ErrorCount == 0, $"An error was logged: {Log.LastError}");
    }
}
