using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Engine.Ui.Theme;

/// <summary>
/// Builders for the themed widgets, each returning a <see cref="UiNode"/>: a screen reads as nested calls, a line
/// to a widget. Sizes are canvas units at the 1280×720 reference; <see cref="UiNode.At"/> places any of them.
/// </summary>
public static partial class Kit
{
    /// <summary>The theme every builder paints with.</summary>
    public static UiTheme Theme { get; set; } = UiTheme.Default;

    /// <summary>A screen canvas scaled to fit the window, with its widgets.</summary>
    public static UiNode Canvas(params UiNode?[] children) => Canvas(0, children);

    public static UiNode Canvas(int sortOrder, params UiNode?[] children) =>
        new UiNode("Canvas").With<CanvasScaler>().With<Ui.Canvas>(c => c.SortOrder = sortOrder).Holding(children);

    /// <summary>The screen's backdrop: ink lit towards the middle.</summary>
    public static UiNode Backdrop() =>
        new UiNode("Backdrop").With<Painted>(p =>
        {
            p.Key = "backdrop";
            p.MaxPixels = 480;
            p.RaycastTarget = false;
            var (ink, glow) = (Theme.Ink.Sk(), Theme.Glow.Sk());
            p.Paint = (c, a) =>
            {
                using var paint = new SKPaint
                {
                    Shader = SKShader.CreateRadialGradient(
                        new SKPoint(a.Width * 0.5f, a.Height * 0.42f),
                        MathF.Max(a.Width, a.Height) * 0.62f,
                        [glow, ink],
                        SKShaderTileMode.Clamp
                    ),
                };
                c.DrawRect(0, 0, a.Width, a.Height, paint);
            };
        });

    /// <summary>An empty element, to group or place others.</summary>
    public static UiNode Group(Place at, params UiNode?[] children) => new UiNode("Group").At(at).Holding(children);

    /// <summary>Children top to bottom at their own sizes.</summary>
    public static UiNode Column(Place at, float spacing, params UiNode?[] children) =>
        new UiNode("Column")
            .At(at)
            .With<VerticalLayout>(l =>
            {
                l.Spacing = spacing;
                l.ChildAlignment = Alignment.TopLeft;
            })
            .Holding(children);

    /// <summary>Children left to right at their own sizes, centred up and down.</summary>
    public static UiNode Row(Place at, float spacing, Alignment align, params UiNode?[] children) =>
        new UiNode("Row")
            .At(at)
            .With<HorizontalLayout>(l =>
            {
                l.Spacing = spacing;
                l.ChildAlignment = align;
            })
            .Holding(children);

    /// <summary>A panel: the panel colour with rounded corners and a thin edge.</summary>
    public static UiNode Panel(Place at, params UiNode?[] children) =>
        new UiNode("Panel")
            .At(at)
            .With<Image>(i => (i.Sprite, i.Type) = (PanelSprite(Theme.Panel, Theme.Edge), ImageType.Sliced))
            .Holding(children);

    /// <summary>A rounded, edged nine-slice sprite, painted per scale.</summary>
    public static SpriteSource PanelSprite(Color fill, Color edge, float radius = -1)
    {
        var r = radius >= 0 ? radius : Theme.Radius;
        var size = 2 * r + 4;
        var key = $"panel:{fill.ToRgba32()}:{edge.ToRgba32()}:{r}";
        var (f, e) = (fill.Sk(), edge.Sk());
        var edgeUnits = Theme.EdgeWidth;
        return new PaintedSprite(
            key,
            new(size, size),
            Padding.All(r + 1),
            (c, a) =>
            {
                var w = Shapes.EdgePixels(edgeUnits, a.Scale);
                var rect = new SKRect(w / 2, w / 2, a.Width - w / 2, a.Height - w / 2);
                var rad = a.Px(r);
                using var fp = Shapes.Fill(f);
                c.DrawRoundRect(rect, rad, rad, fp);
                if (e.Alpha > 0)
                {
                    using var ep = Shapes.Stroke(e, w);
                    c.DrawRoundRect(rect, rad, rad, ep);
                }
            }
        );
    }

    /// <summary>
    /// A soft shade that darkens the scene from the element's left edge and fades out to the right, so text laid
    /// over a busy 3D view stays readable without a hard panel edge.
    /// </summary>
    public static UiNode SideShade(Place at, float strength = 0.7f)
    {
        var ink = Theme.Band.Sk();
        var key = $"side-shade:{ink}:{strength}";
        var sprite = new PaintedSprite(
            key,
            new(64, 4),
            Padding.All(0),
            (c, a) =>
            {
                using var paint = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 0),
                        new SKPoint(a.Width, 0),
                        [
                            ink.WithAlpha((byte)(255 * strength)),
                            ink.WithAlpha((byte)(160 * strength)),
                            ink.WithAlpha(0),
                        ],
                        [0f, 0.45f, 1f],
                        SKShaderTileMode.Clamp
                    ),
                };
                c.DrawRect(0, 0, a.Width, a.Height, paint);
            }
        );
        return new UiNode("SideShade").At(at).With<Image>(i => (i.Sprite, i.RaycastTarget) = (sprite, false));
    }

    /// <summary>A flat colour over the element.</summary>
    public static UiNode Fill(Color color, bool blocksPointer = false) =>
        new UiNode("Fill").With<Image>(i => (i.Color, i.RaycastTarget) = (color, blocksPointer));
}
