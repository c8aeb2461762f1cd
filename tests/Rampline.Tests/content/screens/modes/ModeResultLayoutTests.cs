/*
 * Builds the arena, hunt and pursuit screens together in a bare scene, then shows one end panel at
 * a time and checks its layout. The test hides all three canvases first; Show turns one on, fills
 * it with long figures, measures it and hides it again, so each call relies on the others being
 * off.
 */
using Rampline.Content.Screens.Modes.Arena;
using Rampline.Content.Screens.Modes.Policeman;
using Rampline.Content.Screens.Modes.Pursuit;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Query;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Screens.Modes;

/// <summary>
/// The special modes' end panels read whole at every common window size, with long figures in them, and each
/// offers the boards beside its other ways on.
/// </summary>
public sealed class ModeResultLayoutTests : EngineTest
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_arena_and_hunt_results_and_the_pursuit_offer_lay_out_cleanly(int width, int height)
    {
        Display.Set(width, height);
        // Filled inside the RunScene callback, hence nullable here and asserted non-null
        // afterwards.
        SceneObject? arena = null,
            hunt = null,
            pursuit = null;
        RunScene(_ =>
        {
            arena = ArenaScreen.Build(8).Object;
            hunt = PoliceManScreen.Build().Object;
            pursuit = PursuitScreen.Build().Object;
        });
        Frame();
        foreach (var canvas in new[] { arena!, hunt!, pursuit! })
            canvas.SetActive(false);
        Show(arena!, "resultPanel", "Boards in the arena");
        Show(hunt!, "resultPanel", "Boards in the hunt");
        Show(pursuit!, "adsPanel", "");
    }

    private static void Show(SceneObject canvas, string panel, string boards)
    {
        canvas.SetActive(true);
        // Every direct child goes off first, so a problem reported later belongs to the panel
        // under test.
        foreach (var child in canvas.Transform.Children)
            child.Object.SetActive(false);
        var shown = canvas.Transform.Find(panel)!.Object;
        shown.SetActive(true);
        // The name is spelt with a dotless ı and must match exactly. This sibling of the panel was
        // hidden by the loop above and comes back only with a result panel; a canvas without it is
        // skipped.
        canvas.Transform.Find("rewardTımeCanvas")?.Object.SetActive(panel == "resultPanel");
        // Money and time texts are known by their endings, so "50$" becomes "123456$". This
        // happens before Run, so the layout is measured with the wide text.
        foreach (var text in shown.GetComponentsInChildren<Text>())
            if (text.Value.EndsWith('$') || text.Value.EndsWith("SEC", StringComparison.Ordinal))
                text.Value = text.Value.EndsWith('$') ? "123456$" : "9999 SEC";
        Run(0.3f);
        var problems = UiQuery.LayoutProblems();
        Assert.True(problems.Count == 0, panel + ": " + string.Join("; ", problems));
        // An empty label means the panel is not checked for a leaderboard button, as with the
        // pursuit offer.
        if (boards.Length > 0)
        {
            var found = UiQuery.Find("LeaderboardBtn");
            Assert.True(found.Usable, $"{boards}: {found.Problem}");
        }
        canvas.SetActive(false);
    }

    public override void Dispose()
    {
        Display.Set(1280, 720);
        base.Dispose();
    }
}
