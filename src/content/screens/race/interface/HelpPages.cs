/*
 * Holds the help texts as one static array, each entry a title with its lines. PauseMenuView.Build
 * turns the entries into page nodes in array order and passes those nodes to the interface in the
 * same order, so a position here is also the index of the page in pausePanelInfoPanels.
 */
namespace Rampline.Content.Screens.Race.Interface;

/// <summary>The pause menu's help, a page for each way to play, in the order the interface counts them.</summary>
internal static class HelpPages
{
    /// <summary>
    /// Indexes run from 0 for AGAINST TIME through 2 for RACING to 8 for POLICE-MAN; inserting or
    /// moving an entry shifts the pages after it for whoever picks by index. Each string becomes
    /// one label 26 high with gaps of 10, in an area 118 high: three lines take 3 * 26 + 2 * 10 =
    /// 98, a fourth would need 134. The title also names the page's node, without spaces and
    /// hyphens, so titles should stay distinct.
    /// </summary>
    public static readonly (string Title, string[] Lines)[] Pages =
    [
        (
            "AGAINST TIME",
            [
                "Reach the finish as fast as you can.",
                "Within one minute earns three stars, within two minutes two.",
                "Air time, drifts and hits add coins on top of the award.",
            ]
        ),
        (
            "STUNT",
            [
                "Get to the finish over ramps, loops and gaps.",
                "Stay airborne and drift for extra points.",
                "Fall off and press R to go back on the road.",
            ]
        ),
        (
            "RACING",
            [
                "Seven rivals race you to the line.",
                "Finish third or better to pass: first earns three stars.",
                "Your place shows at the top left.",
            ]
        ),
        (
            "CHECK POINT",
            [
                "Drive through every gate on the way to the finish.",
                "The quicker your time, the more stars you earn.",
                "Missed a turn? Press R to get back on the road.",
            ]
        ),
        (
            "FLY PARKOUR",
            [
                "Launch from ramp to ramp high above the ground.",
                "Steer in the air to land on the next platform.",
                "Every second in the air pays air points.",
            ]
        ),
        (
            "HOT PURSUIT",
            [
                "The police are after you: keep moving and stay free.",
                "The longer you last, the more you earn.",
                "If they box you in, you are busted.",
            ]
        ),
        (
            "ARENA",
            [
                "Last car standing wins.",
                "Ram the others to wreck them, and keep your own health up.",
                "Pick up power-ups to hit harder.",
            ]
        ),
        (
            "FREE DRIVING",
            [
                "Drive anywhere you like, with no finish line.",
                "Every three minutes your drifts, jumps and hits are paid out.",
                "Start a police chase from the pursuit button.",
            ]
        ),
        (
            "POLICE-MAN",
            [
                "You are the police: wreck the criminals before the clock runs out.",
                "Each wave gives you 80 seconds.",
                "Clear a wave to face the next, bigger one.",
            ]
        ),
    ];
}
