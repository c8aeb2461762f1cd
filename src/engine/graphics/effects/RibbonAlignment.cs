namespace Rampline.Engine.Graphics;

/// <summary>Which way a ribbon's flat side faces.</summary>
public enum RibbonAlignment
{
    /// <summary>Turned to face each camera (trails, beams).</summary>
    View,

    /// <summary>Lying flat across a surface's normal (skid marks on the road).</summary>
    Surface,
}
