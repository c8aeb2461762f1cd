using Rampline.Content.Maps.Plan;
using Rampline.Content.Maps.Stunt;
using Rampline.Content.Scenery;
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

    /// <summary>Swaps every piece of road for the sky deck, then closes the course as every course is closed.</summary>
    public static MapBuild Close(ThemedTrack themed, Transform parent)
    {
        var deck = SkyDeck.For(themed.Theme);
        foreach (var curve in themed.Track.Curves)
            if (curve.Template is not null)
                curve.Template = deck;
        return Course.Close(themed, parent);
    }
}
