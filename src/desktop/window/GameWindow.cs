using System.Numerics;
using Rampline.Engine.Input;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Window;

/// <summary>The game's native window: its OpenGL context, its size and the input it receives.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly HashSet<KeyboardKey> held = [];
    private readonly (MouseButton Native, PointerButton Game)[] buttons =
    [
        (MouseButton.Left, PointerButton.Left),
        (MouseButton.Right, PointerButton.Right),
        (MouseButton.Middle, PointerButton.Middle),
    ];

    private GameWindow(GL gl) => Gl = gl;

    public GL Gl { get; }

    /// <summary>Drawable size in pixels.</summary>
    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    /// <summary>True once the player has closed the window.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens a resizable window, or throws <see cref="WindowException"/> with a line for the player.</summary>
    public static GameWindow Open(int width, int height, string title)
    {
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            throw new WindowException("Rampline needs a graphical desktop, and none was found (DISPLAY is not set).");
        NativeLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            throw new WindowException(NativeLog.FatalLine ?? "The game window could not be opened.");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow(GlLoader.Load());
    }

    /// <summary>Moves this frame's key, text and pointer events into the game's input state.</summary>
    public void ReadInput(InputState state)
    {
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            var key = (KeyboardKey)k;
            var mapped = KeyMap.Translate(key);
            if (mapped == Key.None)
                continue;
            state.KeyDown(mapped);
            held.Add(key);
        }
        held.RemoveWhere(key =>
        {
            if (Raylib.IsKeyDown(key))
                return false;
            state.KeyUp(KeyMap.Translate(key));
            return true;
        });
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c <= 0xFFFF)
                state.Typed((char)c);
        state.PointerMoved(Raylib.GetMousePosition());
        foreach (var (native, game) in buttons)
        {
            if (Raylib.IsMouseButtonPressed(native) || Raylib.IsMouseButtonDown(native))
                state.ButtonDown(game);
            if (Raylib.IsMouseButtonReleased(native) || !Raylib.IsMouseButtonDown(native))
                state.ButtonUp(game);
        }
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
            state.Scrolled(wheel);
        if (!Raylib.IsWindowFocused())
            state.ReleaseAll();
    }

    public void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Shows the frame and collects the next events.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The pointer position in window pixels, for hosts that need it between frames.</summary>
    public static Vector2 Pointer => Raylib.GetMousePosition();
}

/// <summary>A window that cannot be opened, with a line fit to show the player.</summary>
public sealed class WindowException(string message) : Exception(message);
