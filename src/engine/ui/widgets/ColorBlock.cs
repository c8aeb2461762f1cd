/*
 * Pairs each look state of a control with a tint in one immutable value, and picks the tint for a
 * given state through For.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Engine.Ui.Widgets;

/// <summary>A tint for each look state of a control.</summary>
public readonly record struct ColorBlock(Color Normal, Color Hover, Color Pressed, Color Disabled, Color Selected)
{
    public static readonly ColorBlock Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f),
        Color.White
    );

    /// <summary>The same colour in every state.</summary>
    public static ColorBlock All(Color c) => new(c, c, c, c, c);

    /// <summary>
    /// Normal also answers for any state that has no arm here, so a newly added UiState would take
    /// the normal tint without an error.
    /// </summary>
    public Color For(UiState s) =>
        s switch
        {
            UiState.Hover => Hover,
            UiState.Pressed => Pressed,
            UiState.Disabled => Disabled,
            UiState.Selected => Selected,
            _ => Normal,
        };
}
