/*
 * Builds bars, stat panels, counters and the top bar as trees of UiNode. Smaller builders nest in
 * larger ones: StatPanel stacks StatBar nodes, each holding a Bar, and PlayerBadge holds a
 * ProgressBar that wraps another. Builders give their nodes a default place, which a caller can
 * override with a further At, as StatBar does with Bar. Bar fractions are handed on as given and
 * are clamped in the Bar component when it shows them.
 */
using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using SkiaSharp;

namespace Rampline.Engine.Ui.Theme;

public static partial class Kit
{
    /// <summary>A rounded bar; <paramref name="extra"/> shows fainter beyond the value, as an upgrade's gain.</summary>
    public static UiNode Bar(float value, float extra = 0, Color? fill = null, float height = 8) =>
        new UiNode("Bar")
            .At(Place.Sized(200, height))
            .With<Painted>(p => p.RaycastTarget = false)
            .With<Bar>(b =>
            {
                b.Value = value;
                // Extra is the point where the faint segment ends, not an amount added to the
                // value: 0.5 with an extra of 0.7 shows the faint part from 0.5 to 0.7. The
                // component raises an extra below the value to the value, so the default 0 leaves
                // nothing visible.
                b.Extra = extra;
                b.Fill = fill ?? Theme.Action;
                // The faint segment is derived from the chosen fill, so a bar with a custom colour
                // gets a matching one.
                b.ExtraFill = (fill ?? Theme.Action).WithAlpha(0.38f);
                b.Track = Theme.Edge;
            });

    /// <summary>A named stat: small capitals over a bar.</summary>
    public static UiNode StatBar(string label, float value, float extra = 0, float width = 236) =>
        new UiNode(label)
            .At(Place.Sized(width, 34))
            .Holding(SmallCaps(label).At(Place.TopStrip(16)), Bar(value, extra).At(Place.BottomStrip(8)));

    /// <summary>A panel of stat bars, top to bottom.</summary>
    public static UiNode StatPanel(Place at, params (string Label, float Value, float Extra)[] stats)
    {
        // The 32 is the column's left and right inset of 16 each, so a panel 300 wide gets bars of
        // 268.
        var width = at.Size.X - 32;
        var column = Column(Place.Fill(16, 18, 16, 18), 18);
        foreach (var (label, value, extra) in stats)
            column.Add(StatBar(label, value, extra, width));
        // A positive height is kept; otherwise it is summed from insets of 18 + 18, 34 per stat
        // and gaps of 18. Three stats give 36 + 102 + 36 = 174, and none gives 36, as Math.Max
        // stops the gap count going negative. These numbers must follow the column's insets and
        // spacing and StatBar's height.
        var height = at.Size.Y > 0 ? at.Size.Y : 36 + stats.Length * 34 + Math.Max(0, stats.Length - 1) * 18;
        return Panel(at with { Size = new(at.Size.X, height) }, column).Named("StatPanel");
    }

    /// <summary>A level bar between two numbers, "4 ▬▬▬── 5", in cyan.</summary>
    public static UiNode ProgressBar(int from, int to, float fraction, float width = 150) =>
        Row(
                Place.Sized(width, 16),
                8,
                Alignment.Left,
                Label(from.ToString(CultureInfo.InvariantCulture), Theme.SmallSize, FontWeight.Medium, Theme.Muted)
                    .At(Place.Sized(10, 16))
                    .Named("From"),
                Bar(fraction, 0, Theme.Cyan, 6).At(Place.Sized(width - 36, 6)),
                Label(to.ToString(CultureInfo.InvariantCulture), Theme.SmallSize, FontWeight.Medium, Theme.Muted)
                    .At(Place.Sized(10, 16))
                    .Named("To")
            )
            .Named("Progress");

    /// <summary>A counter in a capsule: an icon and a number, as for coins and gems.</summary>
    public static UiNode Pill(Icon icon, string text, float minWidth = 104) =>
        new UiNode($"Pill{icon}")
            .At(Place.Sized(minWidth, 36))
            .With<Painted>(p =>
            {
                // One constant key fits, since the painting depends on the theme and size but not
                // on the icon or text. Anything that varied per pill would belong in the key, as
                // the fractions do in Bar.Repaint.
                p.Key = "pill";
                p.RaycastTarget = false;
                var fill = Theme.Panel.Sk();
                p.Paint = (c, a) =>
                {
                    using var paint = Shapes.Fill(fill);
                    // A corner radius of half the height makes the ends semicircles: 18 at the
                    // default height of 36.
                    c.DrawRoundRect(new SKRect(0, 0, a.Width, a.Height), a.Height / 2f, a.Height / 2f, paint);
                };
            })
            .With<HorizontalLayout>(l =>
            {
                // Padding, icon and spacing take 10 + 20 + 8 + 18 = 56, so at the default minimum
                // of 104 a number up to 48 wide fits before the capsule has to grow.
                l.Padding = new Padding(10, 0, 18, 0);
                l.Spacing = 8;
                l.ChildAlignment = Alignment.Left;
            })
            .FitWidth()
            .With<LayoutElement>(e => e.MinWidth = minWidth)
            .Holding(
                IconImage(icon).At(Place.Sized(20, 20)),
                Label(text, Theme.BodySize, FontWeight.SemiBold).At(Place.Sized(10, 36)).Named("Value").FitWidth()
            );

    /// <summary>The bar across the top of a screen: the player on the left, counters and buttons on the right.</summary>
    public static UiNode TopBar(UiNode left, params UiNode?[] right) =>
        new UiNode("TopBar")
            .At(Place.TopStrip(64))
            .With<Painted>(p =>
            {
                p.Key = "topbar";
                // The colours are converted once here and captured, so a repaint does not read the
                // theme again.
                var (band, edge) = (Theme.Band.WithAlpha(0.94f).Sk(), Theme.Edge.WithAlpha(0.6f).Sk());
                p.Paint = (c, a) =>
                {
                    using var fill = Shapes.Fill(band);
                    c.DrawRect(0, 0, a.Width, a.Height, fill);
                    using var line = Shapes.Fill(edge);
                    // The line is drawn after the band and starts its own thickness above the
                    // bottom, so it stays wholly inside the node.
                    var w = Shapes.EdgePixels(1, a.Scale);
                    c.DrawRect(0, a.Height - w, a.Width, w, line);
                };
            })
            .Holding(
                left.At(Place.Left(24, 260, 44)),
                Row(Place.Right(24, 760, 44), 12, Alignment.Right, right).Named("Counters")
            );

    /// <summary>The player's avatar, name and level progress, for the top bar.</summary>
    public static UiNode PlayerBadge(string name, int level, float progress) =>
        new UiNode("Player")
            .At(Place.Sized(260, 44))
            .Holding(
                Avatar(40).At(Place.Left(0, 40, 40)),
                Label(name, Theme.BodySize, FontWeight.SemiBold).At(Place.TopLeft(52, 0, 200, 22)).Named("Name"),
                ProgressBar(level, level + 1, progress).At(Place.TopLeft(52, 26, 150, 16))
            );
}
