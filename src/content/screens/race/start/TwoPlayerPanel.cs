using System.Numerics;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Race.Start;

/// <summary>
/// The two-player panel "2p": each half of the split screen names its player and that player's keys. Player 1
/// drives the right half on the arrows, player 2 the left on W, A, S, D. Hidden in single player.
/// </summary>
public static class TwoPlayerPanel
{
    public const int SortOrder = 3;

    public static UiNode Build() =>
        Kit.Canvas(
                SortOrder,
                Side(0f, Half(2, "W A S D", "T", "TAB")).Named("LeftHalf"),
                Side(0.5f, Half(1, "ARROWS", "N", "R")).Named("RightHalf"),
                // A seam between the halves, so the two roads do not run into one picture.
                Kit.Fill(Kit.Theme.Ink)
                    .At(new Place(new(0.5f, 0f), new(0.5f, 1f), new(0.5f, 0.5f), Vector2.Zero, new(4f, 0f)))
                    .Named("Seam")
            )
            .Named("2p");

    /// <summary>
    /// One half of the window, from <paramref name="left"/> across, with its player's card at its top left, below
    /// the race clock in the middle.
    /// </summary>
    private static UiNode Side(float left, UiNode card) =>
        new UiNode("Half")
            .At(new Place(new(left, 0f), new(left + 0.5f, 1f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero))
            .Holding(card.At(Place.TopLeft(24, 104, 300, 50)));

    private static UiNode Half(int player, string steer, string nitro, string reset)
    {
        var t = Kit.Theme;
        return Kit.Column(
                Place.Sized(300, 50),
                6,
                Kit.Label("PLAYER " + player, 18, FontWeight.Bold, player == 1 ? t.Cyan : t.Gold, italic: true)
                    .At(Place.Sized(240, 22)),
                Kit.Row(
                    Place.Sized(240, 22),
                    10,
                    Alignment.Left,
                    Kit.KeyHint(steer),
                    Kit.KeyHint(nitro, "NITRO"),
                    Kit.KeyHint(reset, "RESET")
                )
            )
            .Named("Player" + player);
    }
}
