namespace Rampline.Engine.Ui.Painting;

/// <summary>Gives the sprite to draw at a given number of pixels per canvas unit; painted ones paint to fit it.</summary>
public abstract class SpriteSource
{
    public abstract Sprite? Resolve(float pixelScale);
}
