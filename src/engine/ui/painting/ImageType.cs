namespace Rampline.Engine.Ui.Painting;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only part drawn, by <see cref="Image.FillAmount"/> and <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

/// <summary>How a filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep about the centre.</summary>
    Radial360,
}

/// <summary>Where a fill starts: left or right for horizontal, top or bottom for vertical, any for radial.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}
