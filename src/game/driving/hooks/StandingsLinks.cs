using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Driving.Hooks;

/// <summary>Where the racing standings are shown: set by the in-race interface when it starts; left unset, nothing shows them.</summary>
public static class StandingsLinks
{
    /// <summary>The interface's standings texts, leader first (eight or more).</summary>
    public static Func<IReadOnlyList<Text>>? siralamaText;

    /// <summary>Clears the link, as a new scene does.</summary>
    public static void Clear() => siralamaText = null;
}
