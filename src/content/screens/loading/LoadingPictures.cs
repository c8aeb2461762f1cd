using SkiaSharp;

namespace Rampline.Content.Screens.Loading;

/// <summary>The loading scene's two pictures, in the game's palette: a car on a road at dusk, and a car over a jump.</summary>
public static class LoadingPictures
{
    public static LoadingPicture Dusk { get; } = new("loading-dusk", DuskRoad.Paint);

    public static LoadingPicture Jump { get; } = new("loading-jump", CanyonJump.Paint);
}
