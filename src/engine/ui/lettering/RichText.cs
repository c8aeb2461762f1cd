/*
 * Turns marked-up text into runs of one style each, scanning from left to right. Parse keeps depth
 * counts for bold and italic and stacks for colour and size. Apply changes these when it
 * recognises a tag, and Flush closes the text gathered so far under the style in force. Strip
 * joins the runs back into plain text.
 */
using System.Globalization;
using System.Text;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Lettering;

/// <summary>The look of a run of rich text; null fields take the label's own.</summary>
public readonly record struct RunStyle(bool Bold, bool Italic, Color? Color, float? Size);

/// <summary>A stretch of text in one style.</summary>
public readonly record struct TextRun(string Text, RunStyle Style);

/// <summary>
/// Rich-text markup: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB&gt; (or #RRGGBBAA, or a name such as red) and
/// &lt;size=N&gt; in canvas units, each closed by its end tag. Tags nest; an unknown or broken tag stays as text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["orange"] = new(1f, 0.647f, 0f),
        ["cyan"] = new(0f, 1f, 1f),
    };

    /// <summary>
    /// Empty text gives an empty list, and a tag left unclosed lasts to the end of the text.
    /// </summary>
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var bold = 0;
        var italic = 0;
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var current = new StringBuilder();
        // The innermost open colour and size win; popping one brings back the one around it.
        RunStyle Style() =>
            new(bold > 0, italic > 0, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null);
        void Flush()
        {
            if (current.Length == 0)
                return;
            var style = Style();
            // Equal neighbours are merged, so a flush at a broken or empty tag does not split a
            // run: "a<b></b>b" gives the single run "ab".
            if (runs.Count > 0 && runs[^1].Style == style)
                runs[^1] = runs[^1] with { Text = runs[^1].Text + current };
            else
                runs.Add(new TextRun(current.ToString(), style));
            current.Clear();
        }
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i)
            {
                // Text so far belongs to the style before the tag; a broken tag stays as text.
                Flush();
                if (Apply(text[(i + 1)..close], ref bold, ref italic, colors, sizes))
                {
                    i = close + 1;
                    continue;
                }
            }
            // A rejected tag gives up only its "<", so a real tag further on is still found: in "1
            // < 2 <b>" the first try reads " 2 <b" and fails, and the later "<b>" works.
            current.Append(text[i++]);
        }
        Flush();
        return runs;
    }

    /// <summary>The text without its markup, as a player reads it.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder();
        foreach (var run in Parse(text))
            sb.Append(run.Text);
        return sb.ToString();
    }

    private static bool Apply(string tag, ref int bold, ref int italic, Stack<Color> colors, Stack<float> sizes)
    {
        // Tags close by kind, not by nesting order, so "<b><i></b>" leaves italic on. An end tag
        // with nothing open fails its guard and stays as text.
        switch (tag.ToLowerInvariant())
        {
            case "b":
                bold++;
                return true;
            case "/b" when bold > 0:
                bold--;
                return true;
            case "i":
                italic++;
                return true;
            case "/i" when italic > 0:
                italic--;
                return true;
            case "/color" when colors.Count > 0:
                colors.Pop();
                return true;
            case "/size" when sizes.Count > 0:
                sizes.Pop();
                return true;
        }
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = tag[6..].Trim('"', '\'');
            // Seven or nine characters are the "#" with six or eight digits; "#FFF" fails here, is
            // no known name either, and stays as text.
            if (value.StartsWith('#') && value.Length is 7 or 9 && IsHex(value[1..]))
            {
                colors.Push(Color.Hex(value));
                return true;
            }
            if (Named.TryGetValue(value, out var named))
            {
                colors.Push(named);
                return true;
            }
            return false;
        }
        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            var value = tag[5..].Trim('"', '\'');
            // Quotes are gone by now, so "20px" in quotes reads as 20. Zero, negative or
            // unreadable sizes fall through to false.
            if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase))
                value = value[..^2];
            if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
            {
                sizes.Push(size);
                return true;
            }
        }
        return false;
    }

    private static bool IsHex(string s)
    {
        foreach (var c in s)
            if (!char.IsAsciiHexDigit(c))
                return false;
        return true;
    }
}
