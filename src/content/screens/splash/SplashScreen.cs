/*
 * Builds the node tree of the studio splash and attaches the clip that animates it. Build lays out
 * the emblem, the wordmark with its masked light band, and the line below, all inside a Logo node
 * that carries the animation. SplashClip finds its targets by node name, so the tree and the clip
 * have to change together. Sweep only sets up the band's painting; the clip moves it.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Content.Screens.Splash;

/// <summary>The studio splash: emblem, wordmark and a line under it, on the lit ink backdrop, played by one clip.</summary>
public static class SplashScreen
{
    /// <summary>
    /// The clip's paths start at Logo: an empty path is Logo itself, and "Wordmark/Shine/Sweep"
    /// follows the names below it, so renaming or moving a node breaks its curve. The groups start
    /// at alpha 0 and rely on the clip to raise them. Sweep starts at x -160 and is 120 wide, so it
    /// waits outside the mask until its curve carries it across to 700.
    /// </summary>
    public static UiNode Build() =>
        Kit.Canvas(
                Kit.Backdrop(),
                new UiNode("Logo")
                    .At(Place.Center(640, 360, dy: -10))
                    .With<CanvasGroup>(g => g.Alpha = 0f)
                    .Holding(
                        new UiNode("Emblem")
                            .At(Place.Top(0, 176, 176))
                            .With<CanvasGroup>(g => g.Alpha = 0f)
                            .With<Painted>(p =>
                            {
                                // The key holds no parameters because the emblem takes none;
                                // ToyKit's keys include the colours their pictures depend on.
                                p.Key = "studio-emblem";
                                p.Aspect = 1f;
                                p.RaycastTarget = false;
                                p.Paint = StudioEmblem.Paint;
                            }),
                        new UiNode("Wordmark")
                            .At(Place.Top(178, 640, 106))
                            .With<CanvasGroup>(g => g.Alpha = 0f)
                            .Holding(
                                Kit.Label("VELQUOR", 84, FontWeight.Bold, align: Alignment.Center, italic: true)
                                    .Then(o => o.GetComponent<Text>()!.CharacterSpacing = 0.06f),
                                new UiNode("Shine")
                                    .At(Place.Fill())
                                    .With<RectMask>()
                                    .Holding(new UiNode("Sweep").At(Place.Left(-160, 120, 140)).With<Painted>(Sweep))
                            ),
                        new UiNode("Line")
                            .At(Place.Top(290, 640, 28))
                            .With<CanvasGroup>(g => g.Alpha = 0f)
                            .Holding(
                                Kit.Label("GAMES", 17, FontWeight.SemiBold, Kit.Theme.Muted, Alignment.Center)
                                    .Then(o => o.GetComponent<Text>()!.CharacterSpacing = 0.7f)
                            )
                    )
                    .With<LegacyAnimation>(a => a.Clips.Add(SplashClip.Create()))
            )
            .Named("SplashCanvas");

    /// <summary>A soft slanted band of light, run across the wordmark once.</summary>
    private static void Sweep(Painted p)
    {
        p.Key = "splash-sweep";
        p.RaycastTarget = false;
        p.Color = new Color(1f, 1f, 1f, 0.22f);
        p.Paint = (c, a) =>
        {
            using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
            // The gradient spans the node's width, clear at both sides and white in the middle, so
            // the band has no hard edge.
            paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(
                new SkiaSharp.SKPoint(0, 0),
                new SkiaSharp.SKPoint(a.Width, 0),
                [SkiaSharp.SKColors.Transparent, SkiaSharp.SKColors.White, SkiaSharp.SKColors.Transparent],
                SkiaSharp.SKShaderTileMode.Clamp
            );
            // The slanted path is made anew for each painting and disposed once it has been drawn.
            using var band = Shapes.Slanted(new SkiaSharp.SKRect(0, 0, a.Width, a.Height), 0.35f);
            c.DrawPath(band, paint);
        };
    }
}
