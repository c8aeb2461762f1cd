using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Maps.Flyparkour;

/// <summary>
/// A timed course of platforms in the sky: a road laid as any other, lifted high over the ground, every piece
/// of it the floating sky deck, its gaps long flights from ramp to ramp.
/// </summary>
internal static class SkyCourse
{
    /// <summary>Metres from the ground to the road.</summary>
    public const float Height = 120f;

    public static ThemedTrack Begin(SceneryTheme theme, Transform parent)
    {
        var themed = ThemedTrack.Begin(theme, "Track", parent);
        themed.Track.Transform.LocalPosition = new System.Numerics.Vector3(0f, Height, 0f);
        return themed;
    }

    /// <summary>Metres before a take-off ramp where its boost pad lies.</summary>
    private const float PadBefore = 20f;

    /// <summary>
    /// Swaps every piece of road for the sky deck and closes the course as every course is closed; then sets a
    /// boost pad on the platform before each take-off and strings coins along each flight, over the gap.
    /// </summary>
    public static MapBuild Close(ThemedTrack themed, Transform parent)
    {
        var deck = SkyDeck.For(themed.Theme);
        foreach (var curve in themed.Track.Curves)
            if (curve.Template is not null)
                curve.Template = deck;
        var build = Course.Close(themed, parent);
        var at = new Spots(build.Track, parent);
        var curves = build.Track.Curves;
        var start = 0f;
        for (var i = 0; i < curves.Count; i++)
        {
            if (curves[i].IsJump && i > 0)
            {
                HazardKit.ForcePad(parent, at.Boost(start - curves[i - 1].Length - PadBefore), 12f);
                at.Coins(start + 8f, (int)(curves[i].Length / 8f), up: 5f);
            }
            start += curves[i].Length;
        }
        return build;
    }
}
