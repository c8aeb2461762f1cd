/*
 * Measures where render time goes and prints averages to standard error; with Profiling off its
 * methods return at once. ProfileFrameBegin sets the first mark, each PassEnd charges the time
 * since the last mark to its pass and sets a new one, and ProfileFrameEnd starts the clock for the
 * time between frames. PassBegin moves the mark without charging anyone. The fragment counter
 * brackets the opaque pass, and DumpView lists the draws of one chosen frame.
 */
using System.Diagnostics;
using Rampline.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rampline.Desktop.Rendering;

public sealed partial class GlRenderer
{
    // Per-pass wall-clock timings, on when RAMPLINE_RENDER_PROFILE is set: each pass ends with a finish so the
    // software rasteriser's deferred work is charged to the pass that queued it. Printed every 300 frames.
    private static readonly bool Profiling =
        Environment.GetEnvironmentVariable("RAMPLINE_RENDER_PROFILE") is { Length: > 0 };
    /// <summary>
    /// The position here is the number given to PassEnd, and it sizes both total arrays. "outside"
    /// must stay last, since ProfileFrameBegin adds to the last element.
    /// </summary>
    private static readonly string[] PassNames =
    [
        "gather",
        "shadow",
        "opaque",
        "sky",
        "worldui",
        "blend",
        "post",
        "ui",
        "outside",
    ];

    // The frame whose draw lists are dumped: RAMPLINE_RENDER_DUMP, or the 150th.
    private static readonly long DumpFrame = long.TryParse(
        Environment.GetEnvironmentVariable("RAMPLINE_RENDER_DUMP"),
        out var f
    )
        ? f
        : 150;
    private readonly double[] passMs = new double[PassNames.Length];
    private readonly double[] passCpu = new double[PassNames.Length];
    /// <summary>
    /// Process CPU time at the last mark, used both between passes and between frames.
    /// </summary>
    private double passCpuStart;
    private readonly Stopwatch passClock = new();
    private readonly Stopwatch outsideClock = new();
    private int profiledFrames;
    /// <summary>
    /// DrawShadowMap overwrites this for each view it draws, so it holds the last such view's
    /// count, not a sum.
    /// </summary>
    private int casterCount;
    private TimeSpan lastCpu;
    private uint fragmentQuery;
    private double opaqueFragments;
    private double viewPixels;

    // Pixels the opaque pass shaded (those that passed the depth test), over the views' pixels: its overdraw.
    private void CountFragmentsBegin()
    {
        if (!Profiling)
            return;
        // GL never hands out the name 0, so 0 means the query is not made yet. One query is reused
        // from then on.
        if (fragmentQuery == 0)
            fragmentQuery = gl.GenQuery();
        gl.BeginQuery(QueryTarget.SamplesPassed, fragmentQuery);
    }

    private void CountFragmentsEnd(RenderView view)
    {
        if (!Profiling)
            return;
        gl.EndQuery(QueryTarget.SamplesPassed);
        // Asking for the result waits until the device has finished the counted draws.
        gl.GetQueryObject(fragmentQuery, QueryObjectParameterName.Result, out uint samples);
        opaqueFragments += samples;
        viewPixels += view.PixelRect.Width * view.PixelRect.Height;
    }

    private void PassBegin()
    {
        if (!Profiling)
            return;
        passClock.Restart();
        passCpuStart = ProcessCpu.Milliseconds();
    }

    private void PassEnd(int pass)
    {
        if (!Profiling)
            return;
        gl.Finish();
        passMs[pass] += passClock.Elapsed.TotalMilliseconds;
        passClock.Restart();
        var cpu = ProcessCpu.Milliseconds();
        passCpu[pass] += cpu - passCpuStart;
        passCpuStart = cpu;
    }

    private void ProfileFrameBegin()
    {
        if (!Profiling)
            return;
        var cpu = ProcessCpu.Milliseconds();
        // The clock first starts in ProfileFrameEnd, so the first frame has no outside time to
        // charge.
        if (outsideClock.IsRunning)
        {
            passMs[^1] += outsideClock.Elapsed.TotalMilliseconds;
            passCpu[^1] += cpu - passCpuStart;
        }
        passClock.Restart();
        passCpuStart = cpu;
    }

    private void DumpView(RenderView view)
    {
        // Every view of the chosen frame, each under a line naming its part of the window.
        if (!Profiling || frameNumber != DumpFrame)
            return;
        var rect = view.PixelRect;
        Console.Error.WriteLine(
            $"DUMP view {rect.Width}x{rect.Height} at {rect.X},{rect.Y}{(view.Target is null ? "" : " into a target")}"
        );
        foreach (var item in view.Opaque)
            Dump("opaque", item, VariantFor(item, view).ToString());
        foreach (var item in view.Casters)
            Dump("caster", item, "");
        foreach (var item in view.Transparent)
            Dump("blend", item, "");
    }

    /// <summary>
    /// Fields are mesh, material, triangles, distance and variant; 36 indices print as 12
    /// triangles.
    /// </summary>
    private static void Dump(string kind, in DrawItem item, string variant) =>
        Console.Error.WriteLine(
            $"DUMP {kind} {item.Mesh.Name}|{item.Material.Name}|{item.Mesh.GetTriangles(item.SubMesh).Length / 3}|{item.Distance:F0}|{variant}"
        );

    private void ProfileFrameEnd()
    {
        if (!Profiling)
            return;
        // Restarted before the report, so the cost of printing falls under "outside" in the next
        // round.
        outsideClock.Restart();
        passCpuStart = ProcessCpu.Milliseconds();
        // Counts this frame first, so the 300th call reports and the averages divide by 300.
        if (++profiledFrames < 300)
            return;
        var parts = new List<string>();
        for (var i = 0; i < passMs.Length; i++)
            parts.Add($"{PassNames[i]} {passMs[i] / profiledFrames:F2} ({passCpu[i] / profiledFrames:F1})");
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        // Processor time adds up all the process's threads, so this can exceed the wall-clock time
        // of a frame.
        var cpuMs = (cpu - lastCpu).TotalMilliseconds / profiledFrames;
        lastCpu = cpu;
        // Draws, triangles and casters are the latest figures, not averages. The shaded figure is
        // a ratio: 1,843,200 samples over a 1280 × 720 view print 2.00, and the floor of 1 avoids
        // dividing by zero when no view was counted.
        Console.Error.WriteLine(
            $"render profile ms/frame (cpu ms in brackets): {string.Join(", ", parts)}; cpu {cpuMs:F1}; draws {LastStats.DrawCalls}, tris {LastStats.Triangles}, casters {casterCount}, opaque shaded {opaqueFragments / Math.Max(1.0, viewPixels):F2} a pixel"
        );
        opaqueFragments = 0;
        viewPixels = 0;
        Array.Clear(passMs);
        Array.Clear(passCpu);
        profiledFrames = 0;
    }
}
