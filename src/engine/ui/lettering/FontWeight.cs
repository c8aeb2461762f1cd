namespace Rampline.Engine.Ui.Lettering;

/// <summary>The Inter weights the engine carries; there are no italics, slant is a skew.</summary>
public enum FontWeight
{
    Thin = 100,
    Light = 300,
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
}
