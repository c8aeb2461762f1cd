namespace Rampline.Desktop.Rendering;

/// <summary>The features one compiled copy of the lit program has; each is a #define in its source.</summary>
[Flags]
internal enum LitVariant
{
    None = 0,
    Lit = 1,
    Albedo = 2,
    Shadow = 4,
    Spec = 8,
    Lamps = 16,
    Coat = 32,
    Fog = 64,
    Ribbon = 128,
}
