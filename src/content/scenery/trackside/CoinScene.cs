using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Sounds.Hazards;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Track.Props;
using SkiaSharp;

namespace Rampline.Content.Scenery.Trackside;

/// <summary>
/// What the coins of a scene share, made with the first coin: the pick-up sound on "startPoint" and the
/// pick-up flash "flash", a gold glow round the screen's edge that fades as it is shown.
/// </summary>
internal static class CoinScene
{
    /// <summary>Above the race interface, so the glow rims it too.</summary>
    private const int FlashOrder = 60;

    public static void Ensure()
    {
        if (SceneObject.Find("startPoint") is null)
            HazardParts.Sound(new SceneObject("startPoint"), HazardSounds.Coin, 0.8f, spatial: 0f);
        if (SceneObject.Find("flash") is null)
            Kit.Canvas(FlashOrder, Glow()).Named("flash").Build();
    }

    private static UiNode Glow() =>
        new UiNode("CoinFlash")
            .With<Painted>(p =>
            {
                p.Key = "coin flash";
                p.MaxPixels = 512;
                p.RaycastTarget = false;
                var (gold, clear) = (HazardLooks.Gold.Sk().WithAlpha(150), HazardLooks.Gold.Sk().WithAlpha(0));
                p.Paint = (c, a) =>
                {
                    using var paint = new SKPaint
                    {
                        Shader = SKShader.CreateRadialGradient(
                            new SKPoint(a.Width * 0.5f, a.Height * 0.5f),
                            MathF.Max(a.Width, a.Height) * 0.72f,
                            [clear, clear, gold],
                            [0f, 0.55f, 1f],
                            SKShaderTileMode.Clamp
                        ),
                    };
                    c.DrawRect(0, 0, a.Width, a.Height, paint);
                };
            })
            .With<CanvasGroup>(g => g.BlocksPointer = false)
            .With<PickupFlash>();
}
