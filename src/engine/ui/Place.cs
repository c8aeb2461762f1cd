using System.Numerics;

namespace Rampline.Engine.Ui;

/// <summary>
/// Where an element goes in its parent, as anchors, pivot, position and size, in canvas units with y down;
/// x and y count inwards from the named edges.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static Place Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new(0.5f, 0.5f),
            new((left - right) / 2f, (top - bottom) / 2f),
            new(-left - right, -top - bottom)
        );

    public static Place TopLeft(float x, float y, float w, float h) => Corner(0, 0, x, y, w, h);

    public static Place TopRight(float x, float y, float w, float h) => Corner(1, 0, -x, y, w, h);

    public static Place BottomLeft(float x, float y, float w, float h) => Corner(0, 1, x, -y, w, h);

    public static Place BottomRight(float x, float y, float w, float h) => Corner(1, 1, -x, -y, w, h);

    /// <summary>Centred across, <paramref name="y"/> below the top edge.</summary>
    public static Place Top(float y, float w, float h, float dx = 0) => Corner(0.5f, 0, dx, y, w, h);

    /// <summary>Centred across, <paramref name="y"/> above the bottom edge.</summary>
    public static Place Bottom(float y, float w, float h, float dx = 0) => Corner(0.5f, 1, dx, -y, w, h);

    /// <summary>Centred up and down, <paramref name="x"/> from the left edge.</summary>
    public static Place Left(float x, float w, float h, float dy = 0) => Corner(0, 0.5f, x, dy, w, h);

    public static Place Right(float x, float w, float h, float dy = 0) => Corner(1, 0.5f, -x, dy, w, h);

    public static Place Center(float w, float h, float dx = 0, float dy = 0) => Corner(0.5f, 0.5f, dx, dy, w, h);

    /// <summary>A full-width strip along the top, inset from the sides.</summary>
    public static Place TopStrip(float height, float y = 0, float left = 0, float right = 0) =>
        new(Vector2.Zero, new(1, 0), new(0.5f, 0), new((left - right) / 2f, y), new(-left - right, height));

    public static Place BottomStrip(float height, float y = 0, float left = 0, float right = 0) =>
        new(new(0, 1), Vector2.One, new(0.5f, 1), new((left - right) / 2f, -y), new(-left - right, height));

    /// <summary>A size alone, for a child that a layout group places.</summary>
    public static Place Sized(float w, float h) => Corner(0, 0, 0, 0, w, h);

    public Place Resized(float w, float h) => this with { Size = new(w, h) };

    public Place Moved(float dx, float dy) => this with { Position = Position + new Vector2(dx, dy) };

    public void Apply(UiRect r)
    {
        r.AnchorMin = AnchorMin;
        r.AnchorMax = AnchorMax;
        r.Pivot = Pivot;
        r.Position = Position;
        r.SizeDelta = Size;
    }

    private static Place Corner(float ax, float ay, float x, float y, float w, float h) =>
        new(new(ax, ay), new(ax, ay), new(ax, ay), new(x, y), new(w, h));
}
