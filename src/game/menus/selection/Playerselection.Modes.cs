using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Selection;

/// <summary>The mode carousel: eight positions, each writing its mode number and flags.</summary>
public sealed partial class Playerselection
{
    /// <summary>Positions on the carousel.</summary>
    public const int ModeCount = 8;

    /// <summary>Per position: "mode", "free", "hotPursuit", "derby", "policeman".</summary>
    private static readonly (int Mode, int Free, int Pursuit, int Derby, int Policeman)[] Carousel =
    [
        (3, 0, 0, 0, 0),
        (4, 0, 0, 0, 0),
        (0, 0, 0, 1, 0),
        (0, 0, 1, 0, 0),
        (2, 0, 0, 0, 0),
        (0, 0, 0, 0, 1),
        (5, 0, 0, 0, 0),
        (0, 1, 0, 0, 0),
    ];

    /// <summary>One position on, from the last back to Racing.</summary>
    public void nextModeButton() => MoveCarousel((playeSelectModeIndex + 1) % ModeCount);

    /// <summary>One position back, from Racing round to free driving.</summary>
    public void previousModeButton() => MoveCarousel((playeSelectModeIndex + ModeCount - 1) % ModeCount);

    private void MoveCarousel(int position)
    {
        playeSelectModeIndex = position;
        PrefKeys.Multi.Value = 0;
        PrefKeys.Vs.Value = 0;
        var row = Carousel[position];
        PrefKeys.Mode.Value = row.Mode;
        PrefKeys.Free.Value = row.Free;
        PrefKeys.HotPursuit.Value = row.Pursuit;
        PrefKeys.Derby.Value = row.Derby;
        PrefKeys.Policeman.Value = row.Policeman;
        levelSelectBtn?.SetActive(position == 0 && IsShownCarOwned);
        Write(modeText, position < modeNames.Length ? modeNames[position] : "");
        DrawModeIndicators();
    }
}
