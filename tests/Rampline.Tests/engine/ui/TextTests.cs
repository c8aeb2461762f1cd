/*
 * Checks text from markup to pixels: rich text parsed into styled runs, the weights of the
 * embedded font, line breaking and overflow, and the size and memory cost of what is painted. The
 * parsing, font and plain layout checks call their classes directly and need no canvas. Auto size,
 * sharpness and garbage are checked on a label built through RunCanvas, which needs a Frame before
 * its results can be read. Widths are held to 120.5 for a box of 120, a tolerance of half a unit.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class TextTests : UiTest
{
    [Fact]
    public void Rich_text_parses_nested_bold_slant_colour_and_size_and_leaves_unknown_tags_as_text()
    {
        // The b tag is already closed before the x tag, so the final closing b matches nothing and
        // stays as text, joined with the unknown tag and f in one unstyled run. Nested tags add
        // up: e keeps the colour around it and gains the size.
        var runs = RichText.Parse("a<b>b<i>c</i></b><color=#FF6B1A>d<size=40>e</size></color><x>f</b>");
        Assert.Equal(
            [
                new TextRun("a", default),
                new TextRun("b", new RunStyle(true, false, null, null)),
                new TextRun("c", new RunStyle(true, true, null, null)),
                new TextRun("d", new RunStyle(false, false, Color.Hex("#FF6B1A"), null)),
                new TextRun("e", new RunStyle(false, false, Color.Hex("#FF6B1A"), 40f)),
                new TextRun("<x>f</b>", default),
            ],
            runs
        );
        Assert.Equal(
            "abcde<x>f</b>",
            RichText.Strip("a<b>b<i>c</i></b><color=#FF6B1A>d<size=40>e</size></color><x>f</b>")
        );
        // Angle brackets that form no known tag must pass through untouched, spaces included.
        Assert.Equal("1 < 2 > 0", RichText.Strip("1 < 2 > 0"));
    }

    [Fact]
    public void Inter_loads_from_the_embedded_resource_in_every_weight()
    {
        Assert.Contains("/Assets/Inter-Bold.ttf", Fonts.Files.Keys);
        var previous = 0;
        // GetValues returns the weights in ascending numeric order, so the enum's values must run
        // from light to heavy. The strict comparison also fails if two weights resolve to the same
        // face.
        foreach (var w in Enum.GetValues<FontWeight>())
        {
            var face = Fonts.Get(w);
            Assert.Equal("Inter", face.FamilyName);
            Assert.True(face.FontWeight > previous, $"{w} should be heavier than the weight before it");
            previous = face.FontWeight;
        }
        Assert.Equal(700, Fonts.Get(FontWeight.Bold).FontWeight);
    }

    [Fact]
    public void Text_wraps_at_word_boundaries_truncates_with_an_ellipsis_and_auto_size_shrinks_to_fit()
    {
        var settings = new TextSettings(
            "the quick brown fox jumps",
            false,
            20,
            FontWeight.Regular,
            false,
            Color.White,
            Alignment.TopLeft,
            true,
            TextOverflow.Overflow,
            1,
            0
        );
        // The box has no height, yet with Overflow the lines below it are still laid out.
        var wrapped = TextLayout.Make(settings, new Vector2(120, 0), 1);
        Assert.True(wrapped.Lines.Count >= 2);
        Assert.True(wrapped.Width <= 120.5f);
        // The space at a break must not open the next line. The count is tested first because an
        // empty line has no glyph of its own to look up.
        Assert.DoesNotContain(wrapped.Lines, l => l.Count > 0 && wrapped.Glyphs[l.First].Char == ' ');

        var cut = TextLayout.Make(
            settings with
            {
                Wrap = false,
                Overflow = TextOverflow.Ellipsis,
            },
            new Vector2(120, 30),
            1
        );
        Assert.Single(cut.Lines);
        Assert.Equal('…', cut.Glyphs[^1].Char);
        Assert.True(cut.Width <= 120.5f);
        // Fits reports whether the whole text had room, so it is false even though the shortened
        // line is within the width.
        Assert.False(cut.Fits);

        Text? label = null;
        RunCanvas(root =>
        {
            label = new Text
            {
                Value = "ACHIEVEMENTS",
                FontSize = 40,
                Wrap = false,
                AutoSize = true,
                MinSize = 8,
                MaxSize = 40,
            };
            Box(root, "caption", 0, 0, 120, 40).Object.AddComponent(label);
        });
        Frame();
        // Twelve capitals in 120 units leave 10 units each, far too little at size 40, so the size
        // has to drop to half or less without passing MinSize.
        Assert.InRange(label!.ResolvedSize, 8, 20);
        Assert.True(label.LastLayout!.Width <= 120.5f);
    }

    [Fact]
    public void Glyphs_are_painted_at_the_window_pixel_size_so_text_is_sharp_at_4k()
    {
        Display.Set(3840, 2160);
        var canvas = RunCanvas(root =>
            Box(root, "t", 0, 0, 400, 60).Object.AddComponent(new Text { Value = "H", FontSize = 20 })
        );
        Frame();
        var v = canvas.DrawList.Vertices;
        // Vertices 0 and 2 lie on opposite edges of the first glyph's quad, so their difference in
        // Y is its height in pixels.
        var height = v[2].Position.Y - v[0].Position.Y;
        // A capital of a 20 unit font at three pixels a unit: about 44 pixels of ink, drawn one texel to a pixel.
        Assert.InRange(height, 42, 50);
        // Texture coordinates are fractions of the texture, so multiplying by its height gives
        // texels. Equal counts mean that the glyph is not stretched.
        var uvHeight = (v[2].Uv.Y - v[0].Uv.Y) * canvas.DrawList.Batches[0].Texture.Height;
        Assert.Equal(height, uvHeight, 3);
    }

    [Fact]
    public void A_layout_redone_in_place_matches_a_fresh_one()
    {
        var plain = new TextSettings(
            "the quick brown fox jumps",
            true,
            20,
            FontWeight.Regular,
            false,
            Color.White,
            Alignment.Center,
            true,
            TextOverflow.Overflow,
            1,
            0
        );
        TextSettings[] cases =
        [
            plain,
            plain with
            {
                Text = "a longwordthatcannotfit in\ntwo lines",
            },
            plain with
            {
                Wrap = false,
                Overflow = TextOverflow.Ellipsis,
            },
            plain with
            {
                Overflow = TextOverflow.Truncate,
                Text = "one two three four five six seven",
            },
            plain with
            {
                Text = "<b>bold</b> and <color=#FF6B1A>orange</color> words",
            },
            plain with
            {
                Text = "",
            },
        ];
        // One instance goes through the cases in turn, so anything left from an earlier text would
        // show up as a difference: glyphs of the long text, colours of the rich one, or lines when
        // the last text is empty.
        var reused = new TextLayout();
        foreach (var settings in cases)
        {
            reused.Redo(settings, new Vector2(120, 50), 1.5f);
            var fresh = TextLayout.Make(settings, new Vector2(120, 50), 1.5f);
            Assert.Equal(fresh.Glyphs, reused.Glyphs);
            Assert.Equal(fresh.Lines, reused.Lines);
            Assert.Equal(
                (fresh.Width, fresh.Height, fresh.Fits, fresh.Length),
                (reused.Width, reused.Height, reused.Fits, reused.Length)
            );
        }
    }

    [Fact]
    public void A_clock_that_changes_every_frame_makes_no_garbage()
    {
        Text? clock = null;
        RunCanvas(root =>
        {
            clock = new Text
            {
                Value = "00:00.00",
                FontSize = 30,
                AutoSize = true,
                MaxSize = 30,
            };
            Box(root, "clock", 0, 0, 200, 40).Object.AddComponent(clock);
        });
        // The integer arithmetic runs left to right and spreads 60 frames over the hundredths: i =
        // 59 gives 295 / 3 = 98, and i = 60 gives 00:01.00. The strings are built here so that
        // their own allocation stays out of the measurement.
        var times = Enumerable.Range(0, 120).Select(i => $"00:{i / 60:00}.{i % 60 * 5 / 3:00}").ToArray();
        // Every digit painted once first, as a race's first seconds do.
        foreach (var t in times)
        {
            clock!.Value = t;
            Frame();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var t in times)
        {
            clock!.Value = t;
            Frame();
        }
        // 1024 bytes over 120 frames is under nine bytes a frame, less than the smallest object,
        // so even one allocation per frame fails.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }
}
