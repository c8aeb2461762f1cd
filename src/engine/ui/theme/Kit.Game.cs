/*
 * Builds the game's own nodes: icons, stars, level cells, key hints, page dots and the
 * speedometer. Stars, LevelCell and Avatar reuse IconImage, and Dots reuses Disc; both of these
 * paint a shape and leave its tint to the node's colour. Speedometer needs a further step once its
 * children exist: it looks them up by name and hands them to its Gauge, which then updates the
 * arc, speed and gear every late frame.
 */
using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Widgets;
using SkiaSharp;

namespace Rampline.Engine.Ui.Theme;

public static partial class Kit
{
    /// <summary>An icon painted at its drawn size; tintable ones take <paramref name="tint"/>.</summary>
    public static UiNode IconImage(Icon icon, Color? tint = null) =>
        new UiNode(icon.ToString())
            .At(Place.Sized(24, 24))
            .With<Painted>(p =>
            {
                // The tint is left out of the key because it is set as the node's colour, not
                // painted into the shape. IconButton uses the same key with the same painter, so
                // the two must stay in step.
                p.Key = $"icon:{icon}";
                p.Paint = Icons.Painter(icon, Theme);
                p.Aspect = 1;
                p.RaycastTarget = false;
                // A tint passed for an icon with its own colours is ignored, and white lets those
                // colours show as painted.
                p.Color = Icons.IsTintable(icon) ? tint ?? Theme.TextColor : Color.White;
            });

    /// <summary>The round player picture.</summary>
    public static UiNode Avatar(float size = 40) => IconImage(Icon.Avatar).Named("Avatar").At(Place.Sized(size, size));

    /// <summary>Up to three stars, gold for those earned.</summary>
    public static UiNode Stars(int earned, float size = 16, float spacing = 3)
    {
        // The width is three stars and two gaps: 3 * 16 + 2 * 3 = 54 by default, the width
        // LevelCell reserves for its stars.
        var row = Row(Place.Sized(3 * size + 2 * spacing, size), spacing, Alignment.Center).Named("Stars");
        // Three stars are added whatever the count: an earned value of 3 or more turns them all
        // gold, and 0 or less leaves them all empty.
        for (var i = 0; i < 3; i++)
            row.Add(IconImage(i < earned ? Icon.Star : Icon.StarEmpty).At(Place.Sized(size, size)));
        return row;
    }

    /// <summary>A level in the level grid: its number, and its stars or a lock; the current one is edged orange.</summary>
    public static UiNode LevelCell(int number, int stars, bool locked, bool current = false, Action? onClick = null)
    {
        // Locking fades the panel, mutes the number, disables the button and shows a lock in place
        // of the stars, so the stars argument then has no effect. The current level's edge is
        // chosen separately and appears on a locked cell too.
        var fill = locked ? Theme.Panel.WithAlpha(0.7f) : Theme.Panel;
        var edge = current ? Theme.Action : Theme.Edge;
        // The same culture-independent text serves as the caption and the end of the node's name,
        // so level 12 is named "Level12".
        var text = number.ToString(CultureInfo.InvariantCulture);
        return new UiNode($"Level{text}")
            .At(Place.Sized(92, 76))
            .With<Image>(i => (i.Sprite, i.Type) = (PanelSprite(fill, edge, 6), ImageType.Sliced))
            .With<Button>(b =>
            {
                // The listener is attached below even when the cell is locked; this flag is what
                // marks the button as not usable.
                b.Interactable = !locked;
                b.Colors = new ColorBlock(
                    Color.White,
                    UiTheme.Shade(Color.White, 0) with
                    {
                        A = 1,
                    },
                    new Color(0.8f, 0.8f, 0.8f),
                    Color.White,
                    Color.White
                );
                if (onClick is not null)
                    b.OnClick.AddListener(onClick);
            })
            .Holding(
                new UiNode("Number")
                    .At(Place.TopStrip(40, 6))
                    .With<Text>(t =>
                    {
                        t.Value = text;
                        t.FontSize = 28;
                        t.Weight = FontWeight.Bold;
                        t.Italic = true;
                        t.Alignment = Alignment.Center;
                        t.Wrap = false;
                        t.Color = locked ? Theme.Muted : Theme.TextColor;
                    }),
                locked
                    ? IconImage(Icon.Lock, Theme.Muted).At(Place.Bottom(10, 20, 20))
                    : Stars(stars).At(Place.Bottom(12, 54, 16))
            );
    }

    /// <summary>A key cap with its key, after an optional label: "NITRO [N]".</summary>
    public static UiNode KeyHint(string key, string label = "")
    {
        // The cap widens with the key's name but is never narrower than it is high: one letter
        // gives 19, raised to 22, while "SHIFT" gives 10 + 45 = 55.
        var cap = new UiNode($"Key{key}")
            .At(Place.Sized(MathF.Max(22, 10 + 9 * key.Length), 22))
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    PanelSprite(Theme.Ink.WithAlpha(0.6f), Theme.Muted, 4),
                    ImageType.Sliced,
                    false
                )
            )
            .Holding(
                Label(key.ToUpperInvariant(), Theme.SmallSize, FontWeight.Bold, Theme.TextColor, Alignment.Center)
                    .Named("Key")
            );
        // Without a label the cap itself is returned, named "Key" plus the key; with one, the
        // result is a row named "Hint" plus the key, which matters to code that finds it by name.
        if (string.IsNullOrEmpty(label))
            return cap;
        // The widths 200 and 10 are starting values, as FitWidth sizes both the row and the label
        // to their content.
        return Row(Place.Sized(200, 22), 8, Alignment.Left, SmallCaps(label).At(Place.Sized(10, 22)).FitWidth(), cap)
            .Named($"Hint{key}")
            .FitWidth();
    }

    /// <summary>Page dots, the current one orange.</summary>
    public static UiNode Dots(int count, int current, float size = 6)
    {
        // Five dots of 6 get 60 units, while they fill 30 + 2 for the larger current dot + 24 for
        // the gaps = 56. The extra 2 of height makes room for that larger dot.
        var row = Row(Place.Sized(count * (size + 6), size + 2), 6, Alignment.Center).Named("Dots");
        for (var i = 0; i < count; i++)
        {
            // A current index outside 0 to count - 1 matches no dot, so all of them stay muted.
            var on = i == current;
            var color = on ? Theme.Action : Theme.Muted.WithAlpha(0.7f);
            row.Add(Disc(color, on ? size + 2 : size).Named(on ? "Dot*" : "Dot"));
        }
        return row;
    }

    /// <summary>A filled circle.</summary>
    public static UiNode Disc(Color color, float size) =>
        new UiNode("Disc")
            .At(Place.Sized(size, size))
            .With<Painted>(p =>
            {
                // The circle is painted white and coloured through the node, so discs of different
                // colours can share this key.
                p.Key = "disc";
                p.Aspect = 1;
                p.RaycastTarget = false;
                p.Color = color;
                p.Paint = (c, a) =>
                {
                    using var paint = Shapes.Fill(SKColors.White);
                    c.DrawCircle(a.Width / 2f, a.Height / 2f, MathF.Min(a.Width, a.Height) / 2f, paint);
                };
            });

    /// <summary>A speedometer ring with a 270° arc, the speed and its unit in the middle and the gear below.</summary>
    public static UiNode Speedometer(float size = 160, string unit = "KM/H")
    {
        // Track and arc share one sprite, so the coloured arc lies exactly over the grey one.
        var ring = RingSprite(size);
        return new UiNode("Speedometer")
            .At(Place.Sized(size, size))
            .With<Painted>(p =>
            {
                p.Key = "dial";
                p.Aspect = 1;
                p.RaycastTarget = false;
                var (fill, edge) = (Theme.Ink.WithAlpha(0.88f).Sk(), Theme.Edge.Sk());
                p.Paint = (c, a) =>
                {
                    var r = MathF.Min(a.Width, a.Height) / 2f;
                    using var f = Shapes.Fill(fill);
                    c.DrawCircle(a.Width / 2f, a.Height / 2f, r, f);
                    using var e = Shapes.Stroke(edge, Shapes.EdgePixels(1.5f, a.Scale));
                    // A stroke is centred on its path, so the radius shrinks by half the stroke's
                    // width to keep the edge inside the dial.
                    c.DrawCircle(a.Width / 2f, a.Height / 2f, r - e.StrokeWidth / 2f, e);
                };
            })
            .With<Gauge>()
            .Holding(
                Arc(ring, Theme.Edge, Gauge.Sweep).Named("Track"),
                Arc(ring, Theme.Action, 0).Named("Arc"),
                Label("0", size * 0.3f, FontWeight.Bold, Theme.TextColor, Alignment.Center, italic: true)
                    .At(Place.Center(size, size * 0.38f, 0, -size * 0.06f))
                    .Named("Speed"),
                Label(unit, size * 0.07f, FontWeight.SemiBold, Theme.Muted, Alignment.Center)
                    .At(Place.Center(size, size * 0.1f, 0, size * 0.19f))
                    .Named("Unit"),
                Label("1", size * 0.13f, FontWeight.Bold, Theme.Action, Alignment.Center, italic: true)
                    .At(Place.Center(size, size * 0.17f, 0, size * 0.335f))
                    .Named("Gear")
            )
            .Then(o =>
            {
                // These lookups depend on the names given to the children above and must come
                // after Holding has added them. A renamed child leaves its field null, and Gauge
                // then skips that part without an error. The track is not wired, as its fill stays
                // at the full sweep.
                var g = o.GetComponent<Gauge>()!;
                g.Arc = o.Transform.Find("Arc")?.Object.GetComponent<Image>();
                g.Number = o.Transform.Find("Speed")?.Object.GetComponent<Text>();
                g.GearLabel = o.Transform.Find("Gear")?.Object.GetComponent<Text>();
            });
    }

    private static UiNode Arc(SpriteSource ring, Color color, float amount) =>
        new UiNode("Arc")
            .At(Place.Fill(10, 10, 10, 10))
            .With<Image>(i =>
            {
                i.Sprite = ring;
                i.Color = color;
                i.Type = ImageType.Filled;
                i.FillMethod = FillMethod.Radial360;
                i.FillOrigin = FillOrigin.Bottom;
                // A 270 degree arc leaves a 90 degree gap; starting 45 degrees, half of that, away
                // from the bottom centres the gap there. A different Gauge.Sweep needs a matching
                // offset.
                i.FillOffsetDegrees = 45;
                // The amount is a share of a full turn, not of the arc: a full gauge is 0.75 and a
                // half-full one 0.375, which is why Gauge multiplies its fraction by Sweep.
                i.FillAmount = amount;
                i.RaycastTarget = false;
            });

    /// <summary>A white ring, painted per scale, for a gauge's arcs to fill.</summary>
    private static PaintedSprite RingSprite(float size) =>
        new(
            $"ring:{size}",
            new(size - 20, size - 20),
            default,
            (c, a) =>
            {
                var w = a.Px(size * 0.06f);
                using var stroke = Shapes.Stroke(SKColors.White, w);
                stroke.StrokeCap = SKStrokeCap.Butt;
                // The radius is pulled in by half the stroke and one more pixel, so the ring's
                // smoothed outer edge is not cut off at the sprite's border. A 140 pixel sprite
                // with a stroke of 9.6 gives 70 - 4.8 - 1 = 64.2.
                var r = MathF.Min(a.Width, a.Height) / 2f - w / 2f - 1;
                c.DrawCircle(a.Width / 2f, a.Height / 2f, r, stroke);
            }
        );
}
