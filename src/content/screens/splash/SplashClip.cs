using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;

namespace Rampline.Content.Screens.Splash;

/// <summary>
/// The splash's 2.7 s: the emblem pops in, the wordmark rises and a light runs over it, the line fades up,
/// and all of it fades out as the menu loads.
/// </summary>
public static class SplashClip
{
    private static readonly CustomProperty Alpha = new(
        "group alpha",
        (o, v) => o.GetComponent<CanvasGroup>()!.Alpha = v,
        o => o.GetComponent<CanvasGroup>()!.Alpha
    );

    private static readonly CustomProperty RectY = new(
        "rect y",
        (o, v) => o.GetComponent<UiRect>()!.Position.Y = v,
        o => o.GetComponent<UiRect>()!.Position.Y
    );

    private static readonly CustomProperty RectX = new(
        "rect x",
        (o, v) => o.GetComponent<UiRect>()!.Position.X = v,
        o => o.GetComponent<UiRect>()!.Position.X
    );

    public static AnimationClip Create()
    {
        var clip = new AnimationClip("LogoIntro", 2.7f);
        clip.Curves.Add(new CurveBinding("", Alpha, Keys((0f, 1f), (2.3f, 1f), (2.65f, 0f))));
        var pop = Keys((0f, 0.55f), (0.42f, 1.08f), (0.62f, 1f));
        clip.Curves.Add(new CurveBinding("Emblem", AnimatedProperty.ScaleX, pop));
        clip.Curves.Add(new CurveBinding("Emblem", AnimatedProperty.ScaleY, pop));
        clip.Curves.Add(new CurveBinding("Emblem", Alpha, Keys((0f, 0f), (0.28f, 1f))));
        clip.Curves.Add(new CurveBinding("Wordmark", Alpha, Keys((0.32f, 0f), (0.7f, 1f))));
        clip.Curves.Add(new CurveBinding("Wordmark", RectY, Keys((0.32f, 202f), (0.8f, 178f))));
        clip.Curves.Add(new CurveBinding("Wordmark/Shine/Sweep", RectX, Keys((0.95f, -160f), (1.65f, 700f))));
        clip.Curves.Add(new CurveBinding("Line", Alpha, Keys((0.85f, 0f), (1.2f, 1f))));
        return clip;
    }

    /// <summary>A curve through the points, eased at each key.</summary>
    private static Curve Keys(params (float Time, float Value)[] points) =>
        new(points.Select(p => new CurveKey(p.Time, p.Value)).ToArray());
}
