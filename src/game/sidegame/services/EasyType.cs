namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// The easing functions of <see cref="LerpType"/>; the progress is not clamped. The elastic curves divide by the
/// distance from their singular point (t = 0, 1 or 0.5), where they return their limit instead of NaN.
/// </summary>
public static class EasyType
{
    /// <summary>The curve's value at progress <paramref name="t"/>; a type outside 1 to 15 gives t.</summary>
    public static float MatchedLerpType(LerpType type, float t) =>
        type switch
        {
            LerpType.EaseInQuad => t * t,
            LerpType.EaseOutQuad => t * (2f - t),
            LerpType.EaseInOutQuad => t < 0.5f ? 2f * t * t : (4f - 2f * t) * t - 1f,
            LerpType.EaseInCubic => t * t * t,
            LerpType.EaseOutCubic => (t - 1f) * (t - 1f) * (t - 1f) + 1f,
            LerpType.EaseInOutCubic => t < 0.5f ? 4f * t * t * t : (t - 1f) * (2f * t - 2f) * (2f * t - 2f) + 1f,
            LerpType.EaseInQuart => t * t * t * t,
            LerpType.EaseOutQuart => 1f - Pow(t - 1f, 4),
            LerpType.EaseInOutQuart => t < 0.5f ? 8f * Pow(t, 4) : 1f - 8f * Pow(t - 1f, 4),
            LerpType.EaseInQuint => Pow(t, 5),
            LerpType.EaseOutQuint => 1f + Pow(t - 1f, 5),
            LerpType.EaseInOutQuint => t < 0.5f ? 16f * Pow(t, 5) : 1f + 16f * Pow(t - 1f, 5),
            LerpType.EaseInElastic => t == 0f ? 0f : (0.04f - 0.04f / t) * (float)Math.Sin(25.0 * t) + 1f,
            LerpType.EaseOutElastic => t == 1f ? 1f : 0.04f * t / (t - 1f) * (float)Math.Sin(25.0 * (t - 1f)),
            LerpType.EaseInOutElastic => InOutElastic(t - 0.5f),
            _ => t,
        };

    private static float InOutElastic(float u) =>
        u == 0f ? 0.5f
        : u < 0f ? (0.02f + 0.01f / u) * (float)Math.Sin(50.0 * u)
        : (0.02f - 0.01f / u) * (float)Math.Sin(50.0 * u) + 1f;

    private static float Pow(float x, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++)
            r *= x;
        return r;
    }
}
