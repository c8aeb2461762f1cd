/*
 * Holds the fixed table of characters and the lookup that icons, meshes and models share. A
 * character is known elsewhere only by its position in the table, and At turns that number into a
 * look, giving the first entry for a negative or too large index, so callers need no range check
 * of their own.
 */
using Rampline.Engine.Maths;

namespace Rampline.Content.Sidegame.Runner;

/// <summary>The eight characters of the side game, in catalogue order: bright, toy-like beans with feet.</summary>
public static class RunnerLooks
{
    /// <summary>
    /// The order is part of the contract: inserting or moving an entry changes which character an
    /// index means. The colours run skin, belly, feet, then the hat and its colour. Bean wears no
    /// hat, so its white never shows.
    /// </summary>
    public static readonly IReadOnlyList<RunnerLook> All =
    [
        new("Bean", Color.Hex("#FF8A3D"), Color.Hex("#FFD3A8"), Color.Hex("#3A4A6B"), RunnerHat.None, Color.White),
        new(
            "Minty",
            Color.Hex("#3DDCA0"),
            Color.Hex("#C8F7E3"),
            Color.Hex("#1E6B5A"),
            RunnerHat.Cap,
            Color.Hex("#FF4757")
        ),
        new(
            "Bubbles",
            Color.Hex("#FF7EB6"),
            Color.Hex("#FFD9EA"),
            Color.Hex("#8A2D5C"),
            RunnerHat.BunnyEars,
            Color.Hex("#FFF3F8")
        ),
        new(
            "Skipper",
            Color.Hex("#3FA9F5"),
            Color.Hex("#CDEBFF"),
            Color.Hex("#1B3F73"),
            RunnerHat.Antenna,
            Color.Hex("#FFC83D")
        ),
        new(
            "Lemon",
            Color.Hex("#FFD43D"),
            Color.Hex("#FFF4C2"),
            Color.Hex("#7A5A12"),
            RunnerHat.Crown,
            Color.Hex("#FF9F1A")
        ),
        new(
            "Grape",
            Color.Hex("#9B6BFF"),
            Color.Hex("#E2D4FF"),
            Color.Hex("#3C2670"),
            RunnerHat.Beanie,
            Color.Hex("#27D3F5")
        ),
        new(
            "Tomato",
            Color.Hex("#FF4D4D"),
            Color.Hex("#FFD0C8"),
            Color.Hex("#6B1E1E"),
            RunnerHat.Sprout,
            Color.Hex("#3DDC84")
        ),
        new(
            "Shadow",
            Color.Hex("#39414F"),
            Color.Hex("#8E9AAF"),
            Color.Hex("#151A22"),
            RunnerHat.Headband,
            Color.Hex("#FF4757")
        ),
    ];

    /// <summary>The character at an index, the first for one out of range.</summary>
    public static RunnerLook At(int index) => All[index >= 0 && index < All.Count ? index : 0];
}
