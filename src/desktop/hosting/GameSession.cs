using System.Runtime.InteropServices;
using Rampline.Desktop.Online;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common;

namespace Rampline.Desktop.Hosting;

/// <summary>
/// One running game: its save folder (locked to this process), preferences, settings and scene table, stepped a
/// frame at a time by a window or a script. Saves are flushed at scene changes and when the session ends.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly DataFolder folder;
    private readonly List<PosixSignalRegistration> signals = [];
    private static OnlineSetup? online;
    private bool disposed;

    private GameSession(DataFolder folder) => this.folder = folder;

    public string DataPath => folder.Path;

    /// <summary>Opens the save folder, loads the preferences and settings, and starts the game's runtime.</summary>
    /// <exception cref="LaunchException">With a line for the player when something stands in the way.</exception>
    public static GameSession Open(string dataPath, string settingsPath, SceneTable scenes, int seed)
    {
        DataFolder folder;
        try
        {
            folder = DataFolder.Open(dataPath);
            GameSettings.Current = GameSettings.Load(settingsPath);
        }
        catch (DataFolderException e)
        {
            throw new LaunchException(e.Message);
        }
        var session = new GameSession(folder);
        Prefs.Open(folder.SavePath);
        Input.Reset();
        Runtime.Start(scenes, seed);
        Runtime.CollectAfterLoads = true;
        online = OnlineSetup.Open(folder.Path, GameSettings.Current);
        Runtime.SceneLoaded += FlushOnSceneChange;
        session.CatchTerminationSignals();
        return session;
    }

    /// <summary>Loads the first scene: the splash, or the one asked for.</summary>
    public static void Begin(string? scene)
    {
        var first = scene ?? "0";
        if (!Runtime.HasScene(first))
            throw new LaunchException(
                $"There is no scene '{first}'. Scenes: {string.Join(", ", Runtime.Table.Entries.Select(e => $"{e.Number} {e.Name}"))}."
            );
        Runtime.LoadNow(first);
    }

    /// <summary>
    /// Runs one frame of the given unscaled seconds for a drawable area of the given pixels, with the input
    /// already in <see cref="Input.State"/>.
    /// </summary>
    public static void Frame(float seconds, int width, int height)
    {
        Display.Set(width, height);
        Input.BeginFrame(seconds);
        Tilt();
        Runtime.Tick(seconds);
        Input.EndFrame();
        online?.AfterFirstFrame();
    }

    /// <summary>A desktop has no tilt sensor: the steering keys tip it, left and right, as far as a phone held at 90°.</summary>
    public static void Tilt() => Input.Acceleration = Input.Acceleration with { X = Input.GetAxis("Horizontal") };

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Runtime.SceneLoaded -= FlushOnSceneChange;
        try
        {
            Runtime.Shutdown();
        }
        finally
        {
            online?.Dispose();
            online = null;
            Prefs.Close();
            foreach (var s in signals)
                s.Dispose();
            folder.Dispose();
        }
    }

    private static void FlushOnSceneChange(Scene _) => Prefs.Flush();

    /// <summary>A polite kill ends the frame loop, so the save is flushed on the way out.</summary>
    private void CatchTerminationSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                signals.Add(
                    PosixSignalRegistration.Create(
                        signal,
                        ctx =>
                        {
                            ctx.Cancel = true;
                            Log.Info($"Asked to stop ({ctx.Signal}); saving and quitting.");
                            Runtime.Quit();
                        }
                    )
                );
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal.
            }
        }
    }
}
