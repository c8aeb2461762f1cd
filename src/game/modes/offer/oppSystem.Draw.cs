using Rampline.Engine.Maths;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Offer;

public sealed partial class oppSystem
{
    /// <summary>The offered modes' shown names, by entry.</summary>
    public static readonly string[] Names =
    [
        "'Time Travel'",
        "'Stunt'",
        "'Racing'",
        "'CheckPoint'",
        "'Fly'",
        "'Derby Crash'",
        "'Most Wanted'",
        "'Hot Pursuit'",
    ];

    /// <summary>Free driving's shown name, which sets the text without an entry.</summary>
    public const string FreeDrivingName = "'Free Driving'";

    private const int Stunt = 1,
        Racing = 2,
        CheckPoint = 3,
        Fly = 4,
        DerbyCrash = 5,
        HotPursuit = 7;

    /// <summary>The offer's text for a mode's shown name.</summary>
    public static string TextFor(string name) => "Play once in " + name + " mode now and get 2X rewards.";

    /// <summary>
    /// The entries one of which is offered after the mode just played, or none after a versus race.
    /// </summary>
    public static int[]? ListAfter()
    {
        if (PrefKeys.HotPursuit.Value == 1)
            return [CheckPoint, DerbyCrash, Stunt, Fly, Racing];
        if (PrefKeys.Derby.Value == 1)
            return [CheckPoint, HotPursuit, Racing, Fly, Racing];
        if (PrefKeys.Policeman.Value == 1)
            return [CheckPoint, DerbyCrash, Stunt, Fly, Racing];
        return PrefKeys.Mode.Value switch
        {
            1 or 2 => [CheckPoint, DerbyCrash, HotPursuit, Fly, Racing],
            3 => [CheckPoint, DerbyCrash, HotPursuit, Fly, Stunt],
            4 => [Stunt, DerbyCrash, HotPursuit, Fly, Racing],
            5 => [CheckPoint, DerbyCrash, HotPursuit, Stunt, Racing],
            _ => null,
        };
    }

    /// <summary>Draws one entry of the list for the mode just played; after a versus race the last one stays.</summary>
    public void randomOppFonk()
    {
        if (ListAfter() is not { } list)
            return;
        Offer(list[Chance.Play.Range(0, list.Length)]);
    }

    /// <summary>Offers entry <paramref name="entry"/>.</summary>
    public void Offer(int entry)
    {
        index = entry;
        modeName = Names[entry];
        if (defText is not null)
            defText.Value = TextFor(modeName);
    }
}
