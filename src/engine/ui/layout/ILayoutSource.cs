namespace Rampline.Engine.Ui.Layout;

/// <summary>A component with a natural size, such as a text or an image, that layouts and fitters ask.</summary>
public interface ILayoutSource
{
    LayoutSize Horizontal();

    /// <summary>The vertical needs at a given width, since wrapped text grows taller as it narrows.</summary>
    LayoutSize Vertical(float width);
}
