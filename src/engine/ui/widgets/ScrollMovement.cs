namespace Rampline.Engine.Ui.Widgets;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>Lets the content pass the ends under the finger, then springs back.</summary>
    Elastic,

    /// <summary>Stops the content at the ends.</summary>
    Clamped,
}
