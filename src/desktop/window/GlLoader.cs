/*
 * Builds the Silk.NET GL object by giving it a lookup from function name to address that suits the
 * platform. GameWindow.Open calls Load after the window is ready, and that order matters because
 * wglGetProcAddress needs a current context.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Window;

/// <summary>Finds OpenGL entry points of the window's context; the window library exports none itself.</summary>
internal static partial class GlLoader
{
    public static GL Load()
    {
        if (OperatingSystem.IsWindows())
            return GL.GetApi(WindowsProc);
        if (OperatingSystem.IsMacOS())
            return GL.GetApi(MacProc);
        // Any system other than Windows and macOS comes here and needs libGL.so.1, which is loaded
        // on the first call.
        return GL.GetApi(name => glXGetProcAddressARB(name));
    }

    private static nint WindowsProc(string name)
    {
        var p = wglGetProcAddress(name);
        // wglGetProcAddress can signal failure with 1, 2, 3 or -1 as well as 0, and it fails for
        // the OpenGL 1.1 functions. Those, such as glClear, are exported by opengl32.dll itself; a
        // name found in neither place gives 0.
        if (p is 0 or 1 or 2 or 3 or -1)
            p =
                NativeLibrary.TryLoad("opengl32.dll", out var lib) && NativeLibrary.TryGetExport(lib, name, out var e)
                    ? e
                    : 0;
        return p;
    }

    private static nint MacProc(string name)
    {
        // The framework exports its functions directly, so a plain export lookup is enough.
        const string framework = "/System/Library/Frameworks/OpenGL.framework/OpenGL";
        return NativeLibrary.TryLoad(framework, out var lib) && NativeLibrary.TryGetExport(lib, name, out var e)
            ? e
            : 0;
    }

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport("opengl32.dll", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint wglGetProcAddress(string name);
}
