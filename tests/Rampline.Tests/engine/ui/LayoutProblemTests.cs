/*
 * Checks that UiQuery.LayoutProblems reports labels that overlap, are cut short or leave the
 * window, and accepts labels that merely stand close. ProblemsOf puts the given nodes on a canvas
 * and returns the messages.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Query;
using Rampline.Engine.Ui.Theme;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class LayoutProblemTests : EngineTest
{
    /// <summary>
    /// The frame must run before the query, because rectangles are worked out during it.
    /// </summary>
    private static List<string> ProblemsOf(params UiNode[] nodes)
    {
        RunScene(_ => Kit.Canvas(nodes).Build());
        Frame();
        return UiQuery.LayoutProblems();
    }

    /// <summary>
    /// The first label ends at 110 and the second starts at 120.
    /// </summary>
    [Fact]
    public void Labels_side_by_side_are_fine() =>
        Assert.Empty(
            ProblemsOf(
                Kit.Label("Coins").At(Place.TopLeft(10, 10, 100, 30)),
                Kit.Label("Gems").At(Place.TopLeft(120, 10, 100, 30))
            )
        );

    /// <summary>
    /// The boxes share 90 by 28 units, and the pair must give one message, not one for each label.
    /// </summary>
    [Fact]
    public void Labels_drawn_over_each_other_are_reported() =>
        Assert.Contains(
            "overlap",
            Assert.Single(
                ProblemsOf(
                    Kit.Label("Coins").At(Place.TopLeft(10, 10, 100, 30)),
                    Kit.Label("Gems").At(Place.TopLeft(20, 12, 100, 30))
                )
            )
        );

    [Fact]
    public void A_label_cut_short_or_off_the_window_is_reported()
    {
        var cut = Kit.Label("A name far too long for its box")
            .At(Place.TopLeft(10, 100, 60, 30))
            .Then(o => o.GetComponent<Text>()!.Overflow = TextOverflow.Ellipsis);
        // This box runs from 1250 to 1450, past the window's width of 1280.
        var off = Kit.Label("Off the edge").At(Place.TopLeft(1250, 200, 200, 30));
        var problems = ProblemsOf(cut, off);
        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.Contains("does not fit", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("runs off the window", StringComparison.Ordinal));
    }
}
