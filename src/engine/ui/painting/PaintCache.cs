using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui.Painting;

/// <summary>Painted textures by key, size and state, kept in <see cref="UiAtlas.Painted"/> until unused for a while.</summary>
public static class PaintCache
{
    private const long KeepFrames = 600;
    private static readonly Dictionary<(string Key, int W, int H, UiState State), (AtlasSlot Slot, long Used)> Slots =
    [];

    private static readonly List<(string, int, int, UiState)> Stale = [];

    /// <summary>
    /// Paintings are made here and copied into the atlas at once, so showing a panel for the first time makes no
    /// garbage of its pixels; one bigger than this (a megabyte, 512 × 512) gets bytes of its own.
    /// </summary>
    private static readonly byte[] Scratch = new byte[512 * 512 * 4];

    public static int Count => Slots.Count;

    /// <summary>The slot for a painting, painting it now when it is missing or its atlas page was dropped.</summary>
    public static AtlasSlot Get(string key, PaintArgs args, UiPaint paint)
    {
        var id = (key, args.Width, args.Height, args.State);
        if (Slots.TryGetValue(id, out var hit) && UiAtlas.Painted.IsCurrent(hit.Slot))
        {
            Slots[id] = (hit.Slot, Clock.FrameCount);
            return hit.Slot;
        }
        return PaintNow(id, args, paint);
    }

    // Apart from Get so that the hit path, taken every frame, allocates no closure.
    private static AtlasSlot PaintNow((string, int, int, UiState) id, PaintArgs args, UiPaint paint)
    {
        var size = args.Width * args.Height * 4;
        var pixels = size <= Scratch.Length ? Scratch : new byte[size];
        SkiaPixels.PaintInto(args.Width, args.Height, c => paint(c, args), pixels);
        var slot = UiAtlas.Painted.Add(args.Width, args.Height, pixels.AsSpan(0, size));
        Slots[id] = (slot, Clock.FrameCount);
        return slot;
    }

    /// <summary>Forgets paintings unused for a while, so window resizes do not pile up textures.</summary>
    public static void Sweep()
    {
        if (Clock.FrameCount % 120 != 0)
            return;
        Stale.Clear();
        foreach (var (id, entry) in Slots)
            if (Clock.FrameCount - entry.Used > KeepFrames || !UiAtlas.Painted.IsCurrent(entry.Slot))
                Stale.Add(id);
        foreach (var id in Stale)
            Slots.Remove(id);
    }
}
