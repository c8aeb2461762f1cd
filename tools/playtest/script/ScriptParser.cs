/*
 * Turns script text into ScriptLine records. Parse walks the text line by line and hands each to
 * Split, which cuts it into words; the first word becomes the command and the rest its arguments.
 * Blank and comment-only lines yield nothing, and an unclosed quote stops the parse with a
 * StepFailedException.
 */
using System.Text;

namespace Rampline.Playtest.Script;

/// <summary>Reads a play script: one command a line, '#' starts a comment, double quotes hold spaces.</summary>
public static class ScriptParser
{
    public static List<ScriptLine> Parse(string text)
    {
        var lines = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counts blank and comment lines too, so the number matches what an editor shows.
            number++;
            var words = Split(raw.TrimEnd('\r'), number);
            if (words.Count > 0)
                lines.Add(new ScriptLine(number, words[0], words.Skip(1).ToList()));
        }
        return lines;
    }

    private static List<string> Split(string line, int number)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var quoted = false;
        var inWord = false;
        foreach (var c in line)
        {
            if (quoted)
            {
                if (c == '"')
                    quoted = false;
                else
                    word.Append(c);
                continue;
            }
            // Reached only outside quotes, so "a#b" in quotes keeps its '#', while a bare a#b ends
            // as a.
            if (c == '#')
                break;
            if (c == '"')
            {
                // Marks a word as begun even if nothing follows, so "" gives an empty argument;
                // quotes may also open mid-word, and x"a b" reads as xa b.
                quoted = inWord = true;
                continue;
            }
            if (char.IsWhiteSpace(c))
            {
                if (inWord)
                    words.Add(word.ToString());
                word.Clear();
                inWord = false;
                continue;
            }
            word.Append(c);
            inWord = true;
        }
        if (quoted)
            throw new StepFailedException($"line {number}: a quote is not closed");
        if (inWord)
            words.Add(word.ToString());
        return words;
    }
}
