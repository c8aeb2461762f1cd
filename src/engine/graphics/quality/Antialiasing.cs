namespace Rampline.Engine.Graphics;

/// <summary>How edges are smoothed: not at all, by a post-process pass, or by four samples a pixel.</summary>
public enum Antialiasing
{
    None,
    Fxaa,
    Msaa4,
}
