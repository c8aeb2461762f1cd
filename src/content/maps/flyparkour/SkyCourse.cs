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

    /// <summary>Metres before a take-off ramp where its boost pad lies.</summary>
    private const float PadBefore = 20f;

    private static MapKind Kind { get; } = new(Course.Kind.Ends with { Embankment = false });

    /// <summary>
    /// A sky course: its road lifted to <see cref="Height"/> and laid by <paramref name="lay"/>, every piece of it
    /// swapped for the sky deck, closed as every course is (no pad under its end walls: the deck has no embankment);
    /// then a boost pad on the platform before each take-off, coins strung along each flight over the gap, and
    /// the map's own <paramref name="place"/>.
    /// </summary>
    public static MapDef Map(
        string name,
        string remembered,
        SceneryTheme theme,
        Func<ThemedTrack, ThemedTrack> lay,
        Action<LaidMap> place
    ) =>
        Kind.Map(
            name,
            remembered,
            theme,
            road => OnDeck(lay(Lift(road))),
            at =>
            {
                Flights(at);
                place(at);
            }
        );

    private static ThemedTrack Lift(ThemedTrack themed)
    {
        themed.Track.Transform.LocalPosition = new System.Numerics.Vector3(0f, Height, 0f);
        return themed;
    }

    private static ThemedTrack OnDeck(ThemedTrack themed)
    {
        var deck = SkyDeck.For(themed.Theme);
        foreach (var curve in themed.Track.Curves)
            if (curve.Template is not null)
                curve.Template = deck;
        return themed;
    }

    private static void Flights(LaidMap at)
    {
        var parent = at.Parent;
        var curves = at.Track.Curves;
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
    }
}
