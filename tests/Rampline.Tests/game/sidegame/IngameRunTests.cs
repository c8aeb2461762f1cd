/*
 * Plays the side game's run in its real scene and checks what the managers hold after a number of
 * frames. Load starts the runtime, stores the level, loads the scene and runs the first frame; a
 * test can change the IngameManager between the load and that frame. The tests then step the run
 * with a fixed frame time and read the run, the runner and the stacker piles through their static
 * instances. Static state that a test changes, such as the level folder, the music hook or an
 * event listener, is put back afterwards.
 */
using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Runner;
using Rampline.Game.Sidegame.Stack;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Sidegame;

/// <summary>The run in the real "Ingame" scene: its start, its states, the stacker piles and the revive.</summary>
public sealed class IngameRunTests : EngineTest
{
    private const float Step = 1f / 30f;
    private string? folder;

    /// <summary>
    /// The order counts: the level is stored before the scene loads, and the callback runs after
    /// the load but before the first frame, so that startup work done in that frame sees the
    /// changed fields.
    /// </summary>
    private static IngameManager Load(int level, Action<IngameManager>? before = null)
    {
        Runtime.Start(GameScenes.Create(), 5);
        PrefKeys.SideLevel.Value = level;
        Runtime.LoadNow("Ingame");
        before?.Invoke(IngameManager.Instance!);
        Frame(Step);
        return IngameManager.Instance!;
    }

    /// <summary>
    /// The level folder is static and would carry over into the next test, so it is reset before
    /// the temporary folder is deleted. Taking the notice clears a message left by a failed level.
    /// </summary>
    public override void Dispose()
    {
        LevelLibrary.Folder = LevelLibrary.DefaultFolder;
        RunNotice.Take();
        if (folder is not null)
            Directory.Delete(folder, true);
        base.Dispose();
    }

    [Theory]
    [InlineData(null, "There is no level file 1.json")]
    [InlineData("", "The level file 1.json is empty.")]
    [InlineData(
        "{\"FinishLineData\":{\"FinishLineID\":\"Green_Finish_Line\"",
        "The level file 1.json is not a valid level"
    )]
    [InlineData("{\"FinishLineData\":{\"FinishLineID\":\"Blue_Finish\"}}", "names a finish line \"Blue_Finish\"")]
    [InlineData(
        "{\"FinishLineData\":{\"FinishLineID\":\"Green_Finish_Line\"},\"ListPlatformData\":[{\"PlatformID\":\"green_platform_0\"}]}",
        "names a platform \"green_platform_0\""
    )]
    public void A_level_that_cannot_be_played_goes_back_home_with_a_message_naming_the_file(
        string? text,
        string message
    )
    {
        // A new, empty folder. With null text no file is written, which is the missing-file case;
        // empty text writes a file of no length.
        folder = Directory.CreateTempSubdirectory("levels").FullName;
        LevelLibrary.Folder = folder;
        if (text is not null)
            File.WriteAllText(Path.Combine(folder, "1.json"), text);
        Load(1);
        Run(0.5f, Step);
        Assert.Equal("Home", Runtime.ActiveScene?.Name);
        Assert.Contains(message, RunNotice.Message);
        Assert.Null(PlayerController.Instance);
        // The home screen shows the message on a banner that fits it and covers none of its texts.
        Assert.Contains(UiQuery.VisibleTexts(), t => t.Contains(message, StringComparison.Ordinal));
        // Only problems that quote the message's opening words count, so an unrelated layout
        // problem on the home screen does not fail this test.
        Assert.DoesNotContain(
            UiQuery.LayoutProblems(),
            p =>
                p.Contains("The level file", StringComparison.Ordinal)
                || p.Contains("There is no", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_tune_still_being_made_when_the_run_starts_plays_once_it_is_made()
    {
        var clip = new Rampline.Engine.Audio.AudioClip("tune", new float[64]);
        var made = false;
        // Its type equals the manager's EnvironmentType and it is the only entry, so the run has
        // no other music to choose. The maker returns null until the flag is set, as a tune still
        // in the making would.
        var sky = new EnvironmentSelectionData
        {
            environmentType = IngameManager.EnvironmentType,
            backgroundMusicMaker = () => made ? clip : null,
        };
        var run = Load(1, r => r.environmentSelectionDatas = [sky]);
        var played = new List<Rampline.Engine.Audio.AudioClip?>();
        // The hook is static, so the earlier one is kept and put back in the finally block even
        // when a check fails.
        var before = RunMusic.PlayHook;
        RunMusic.PlayHook = (c, _) => played.Add(c);
        try
        {
            Run(1.5f, Step);
            Assert.Empty(played);
            made = true;
            Run(0.5f, Step);
            // Exactly one entry: the run goes on asking until the clip exists, then plays it once
            // and not on each later frame.
            Assert.Equal([clip], played);
            Assert.Equal(IngameState.Ingame_Playing, run.IngameState);
        }
        finally
        {
            RunMusic.PlayHook = before;
        }
    }

    [Fact]
    public void A_state_set_twice_is_announced_once_and_a_testing_level_leaves_the_saved_level()
    {
        // Level 2 is stored but the testing level 1 is played. Completing the run must therefore
        // leave the stored 2 as it is.
        var run = Load(2, r => r.testingLevel = 1);
        Assert.Equal(1, run.CurrentLevel);
        var heard = new List<IngameState>();
        void Listen(IngameState s) => heard.Add(s);
        // The event is static and outlives the scene, so the listener has to be removed again in
        // the finally block.
        IngameManager.GameStateChanged += Listen;
        try
        {
            run.GameOver();
            run.GameOver();
            run.CompletedLevel();
        }
        finally
        {
            IngameManager.GameStateChanged -= Listen;
        }
        Assert.Equal([IngameState.Ingame_GameOver, IngameState.Ingame_CompletedLevel], heard);
        Assert.Equal(2, PrefKeys.SideLevel.Value);
        // By the end of the run the piles are empty, though nothing here removes a stacker
        // directly.
        Assert.Equal(0, StackerManager.Instance!.StackerCount);
    }

    [Fact]
    public void Stackers_go_on_the_piles_in_turn_and_come_off_one_a_frame_the_second_pile_first()
    {
        Load(1);
        var piles = StackerManager.Instance!;
        // Clears the stackers the run began with, so the counts below start from zero.
        piles.DisableAllStackers();
        for (var i = 0; i < 5; i++)
            piles.CreateStacker();
        // Stackers 1, 3 and 5 go on the first pile, 2 and 4 on the second.
        Assert.Equal((3, 2), (piles.listStackerOfFirstContainer.Count, piles.listStackerOfSecondContainer.Count));
        piles.RemoveStacker();
        piles.RemoveStacker();
        // Two removals in the same frame take off only one stacker, from the second pile: (3, 2)
        // becomes (3, 1).
        Assert.Equal((3, 1), (piles.listStackerOfFirstContainer.Count, piles.listStackerOfSecondContainer.Count));
        // A new frame lets the next removal count, and it is the first pile's turn.
        Frame(Step);
        piles.RemoveStacker();
        Assert.Equal((2, 1), (piles.listStackerOfFirstContainer.Count, piles.listStackerOfSecondContainer.Count));
        // A pile's stackers stand one on another.
        var first = piles.listStackerOfFirstContainer;
        Assert.True(first[1].Transform.LocalPosition.Y > first[0].Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_revived_runner_is_back_at_its_safe_place_with_fresh_stackers_and_the_stair_items_ahead()
    {
        var run = Load(2);
        var runner = PlayerController.Instance!;
        // Read before the run moves on, as the place the revive should lead back to.
        var start = runner.savedPosition;
        // Left alone, the runner drops into the first gap; the advert manager has a video, so the offer comes.
        for (var t = 0f; t < 15f && run.IngameState == IngameState.Ingame_Playing; t += Step)
            Frame(Step);
        Assert.Equal(IngameState.Ingame_Revive, run.IngameState);
        // Three items more than one unit ahead of the start are switched off, as if they had been
        // collected. The revive has to switch them on again.
        var ahead = run.listStackerController.Where(i => i.Transform.Position.Z > start.Z + 1f).Take(3).ToList();
        foreach (var item in ahead)
            item.Object.SetActive(false);
        run.SetContinueGame();
        Run(0.2f, Step);
        Assert.True(run.IsRevived);
        Assert.Equal(PlayerState.Player_Living, runner.PlayerState);
        // The runner may already have moved in the 0.2 seconds since the revive, so a distance
        // under 2 is accepted in place of an exact position.
        Assert.True(
            System.Numerics.Vector3.Distance(start, runner.Transform.Position) < 2f,
            $"at {runner.Transform.Position}"
        );
        Assert.Equal(run.FirstStairNumber, StackerManager.Instance!.StackerCount);
        Assert.All(ahead, i => Assert.True(i.Object.ActiveSelf));
    }
}
