namespace Rampline.Engine.Ui.Lettering;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Draws past the edges.</summary>
    Overflow,

    /// <summary>Drops the lines below the bottom, and with wrapping off, what passes the right edge.</summary>
    Truncate,

    /// <summary>As truncate, ending the last line shown with "…".</summary>
    Ellipsis,
}
