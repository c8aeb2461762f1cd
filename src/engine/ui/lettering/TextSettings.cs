using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Lettering;

/// <summary>Everything a text layout depends on besides its box and pixel scale.</summary>
public readonly record struct TextSettings(
    string Text,
    bool Rich,
    float Size,
    FontWeight Weight,
    bool Italic,
    Color Color,
    Alignment Alignment,
    bool Wrap,
    TextOverflow Overflow,
    float LineSpacing,
    float CharacterSpacing
);
