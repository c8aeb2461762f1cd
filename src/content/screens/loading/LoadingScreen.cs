/*
 * Builds the loading canvas for a target scene and hands its working parts to the
 * loadingScreenCtrl that sits on it. Build describes the tree of picture, shade, words and bar,
 * and Wire then finds the nodes by name and stores them on the controller. The names given in
 * Build and the paths used in Wire must therefore change together. Nothing here moves the bar or
 * the percentage: they are only set to their starting state.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Loading;
using SkiaSharp;

namespace Rampline.Content.Screens.Loading;

/// <summary>
/// The loading screen: the full-screen picture, a shade along the foot for the words, "LOADING" with a tip under
/// it, and the bar filling from orange to gold with its percentage.
/// </summary>
public static class LoadingScreen
{
    /// <summary>Side margins and the bar's height, canvas units.</summary>
    private const float Margin = 56,
        BarHeight = 10;

    /// <summary>
    /// TipFor picks by scene number, wrapped to the length, so adding or reordering lines changes
    /// which tip a scene gets. With six tips, target 8 gives 8 % 6 = 2, the handbrake tip, and -1
    /// gives (-1 + 6) % 6 = 5, the garage tip. Keep at least one entry, since an empty array would
    /// make the remainder divide by zero.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Hold N for nitro on the straights, and let it go before the turn.",
        "Off the road for too long? Press R and your car is put back on it.",
        "Space is the handbrake: a tap swings the tail round a hairpin.",
        "Press C to change the camera, from the chase view to the bonnet.",
        "Air time, drifts and damage all pay out at the finish.",
        "Upgrades bought in the garage count from the next race.",
    ];

    /// <summary>The tip shown on the way to scene <paramref name="target"/>.</summary>
    public static string TipFor(int target) => Tips[((target % Tips.Length) + Tips.Length) % Tips.Length];

    public static UiNode Build(int target)
    {
        var t = Kit.Theme;
        return Kit.Canvas(
                new UiNode("Background").With<Image>(i => (i.Sprite, i.RaycastTarget) = (LoadingPictures.Dusk, false)),
                new UiNode("Shade").At(Place.BottomStrip(230)).With<Painted>(Shade),
                Kit.Heading("Loading", 40).At(Place.BottomLeft(Margin, 104, 480, 50)).Named("Title"),
                Kit.Label("TIP", t.SmallSize, FontWeight.Bold, t.Gold)
                    .At(Place.BottomLeft(Margin, 72, 40, 22))
                    .Named("TipCaption"),
                Kit.Label(TipFor(target), t.CaptionSize, FontWeight.Medium, t.Label)
                    .At(Place.BottomLeft(Margin + 36, 72, 900, 22))
                    .Named("Tip"),
                Kit.Label("%0", 30, FontWeight.Bold, t.TextColor, Alignment.Right, italic: true)
                    .At(Place.BottomRight(Margin, 66, 200, 40))
                    .Named("Percent"),
                new UiNode("BarTrack")
                    .At(Place.BottomStrip(BarHeight, 44, Margin, Margin))
                    .With<Image>(i => (i.Sprite, i.Type, i.Color) = (Pill, ImageType.Sliced, t.Edge))
                    .Holding(
                        new UiNode("BarFill").With<Image>(i =>
                        {
                            // The same sprite as the track, but cut off by FillAmount instead of
                            // resized, so progress is a single number from 0 to 1 and the layout
                            // stays put.
                            i.Sprite = Pill;
                            i.Type = ImageType.Filled;
                            i.FillMethod = FillMethod.Horizontal;
                            i.FillAmount = 0f;
                        })
                    )
            )
            .Named("LoadingCanvas")
            .With<loadingScreenCtrl>(c =>
            {
                // BarFill is given no colour above, unlike its track, because the controller holds
                // the two colours it runs between.
                c.StartColor = t.Action;
                c.EndColor = t.Gold;
                // The first entry is the picture Background already shows, so the list and the
                // first view agree.
                c.backGroundImages = [LoadingPictures.Dusk, LoadingPictures.Jump];
            })
            .Then(Wire);
    }

    /// <summary>
    /// White, so that an Image's own colour tints it, and shared by track and fill. The radius is
    /// half the bar's height, 10 / 2 = 5, which makes the ends half circles; taking it from
    /// BarHeight keeps them round if the height changes.
    /// </summary>
    private static readonly SpriteSource Pill = Kit.PanelSprite(Color.White, Color.White.WithAlpha(0f), BarHeight / 2f);

    /// <summary>
    /// Needs the controller on the canvas and the named nodes under it, so it comes last in Build.
    /// A renamed node makes Find return null and the line throws here, at build time. BarFill is a
    /// grandchild, hence the path through BarTrack.
    /// </summary>
    private static void Wire(SceneObject canvas)
    {
        var ctrl = canvas.GetComponent<loadingScreenCtrl>()!;
        ctrl.mainBackgroundImage = canvas.Transform.Find("Background")!.Object.GetComponent<Image>();
        ctrl.loadingBarImage = canvas.Transform.Find("BarTrack/BarFill")!.Object.GetComponent<Image>();
        ctrl.loadingStatusText = canvas.Transform.Find("Percent")!.Object.GetComponent<Text>();
        ctrl.infoPanels = [canvas.Transform.Find("Tip")!.Object];
    }

    /// <summary>Ink rising from the foot of the picture, so the words and the bar stand out on either picture.</summary>
    private static void Shade(Painted p)
    {
        p.Key = "loading-shade";
        p.MaxPixels = 512;
        p.RaycastTarget = false;
        var ink = Kit.Theme.Ink.Sk();
        p.Paint = (c, a) =>
        {
            // Clear at the top, alpha 170 at 55 percent of the height and 235 at the foot. On the
            // 230-unit strip the middle stop falls 126.5 down, about 104 above the foot, which is
            // where the title's box begins, so the tip and the bar lie in the darkest part.
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, 0),
                    new SKPoint(0, a.Height),
                    [ink.WithAlpha(0), ink.WithAlpha(170), ink.WithAlpha(235)],
                    [0f, 0.55f, 1f],
                    SKShaderTileMode.Clamp
                ),
            };
            c.DrawRect(0, 0, a.Width, a.Height, paint);
        };
    }
}
