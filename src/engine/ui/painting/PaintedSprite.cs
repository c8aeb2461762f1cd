using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Painting;

/// <summary>
/// A small sprite painted by code at the pixel scale it is drawn at, usually nine-sliced: a rounded panel is
/// painted once per scale with sharp corners and stretched between its borders. Size and border are canvas units.
/// </summary>
public sealed class PaintedSprite(string key, System.Numerics.Vector2 size, Layout.Padding border, UiPaint paint)
    : SpriteSource
{
    private readonly Dictionary<int, Sprite> byScale = [];

    public string Key { get; } = key;

    public override Sprite Resolve(float pixelScale)
    {
        var q = (int)MathF.Round(pixelScale * 64f);
        if (byScale.TryGetValue(q, out var s) && UiAtlas.Painted.IsCurrent(Slot(s)))
            return s;
        var scale = q / 64f;
        var w = Math.Max(1, (int)MathF.Ceiling(size.X * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(size.Y * scale));
        var slot = PaintCache.Get(Key, new PaintArgs(w, h, scale, UiState.Normal), paint);
        var px = new Layout.Padding(
            MathF.Round(border.Left * scale),
            MathF.Round(border.Top * scale),
            MathF.Round(border.Right * scale),
            MathF.Round(border.Bottom * scale)
        );
        s = new Sprite(slot.Texture, new Rect(slot.X, slot.Y, slot.Width, slot.Height), px, scale)
        {
            Generation = slot.Generation,
        };
        byScale[q] = s;
        return s;
    }

    private static AtlasSlot Slot(Sprite s) =>
        new(s.Texture, (int)s.Region.X, (int)s.Region.Y, (int)s.Region.Width, (int)s.Region.Height, s.Generation);
}
