namespace Rampline.Engine.Graphics;

/// <summary>How edges are smoothed: not at all, by a post-process pass, or by four samples a pixel.</summary>
public enum Antialiasing
{
    None,
    Fxaa,
    Msaa4,

    /// <summary>The post-process pass with only its narrow blur along edges: about two thirds of its cost.</summary>
    FastFxaa,
}
