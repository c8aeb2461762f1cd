/*
 * Drives the side game's screens by loading a scene by number, pressing buttons or calling view
 * methods, and running game time before looking at the result. Scenes 300, 301 and 302 open the
 * home, character and run screens. The views hang under one ViewManager that is kept from scene to
 * scene, so a test can leave state in them on one screen and check it on the next. Preferences and
 * settings are written before the load that is meant to see them.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Engine.Ui;
using Rampline.Game.Sidegame.Character;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Tests.Content.Scenes.Sidegame;

/// <summary>The side game's home and character screens and its kept views, played headless.</summary>
public sealed class SideScreensTests : GameSceneTest
{
    /// <summary>
    /// Read through Instance on each use, so a test that loads a second time doesn't hold on to an
    /// earlier manager.
    /// </summary>
    private static ViewManager Views => ViewManager.Instance!;

    /// <summary>
    /// The path runs from the view manager's own object, through child names separated by slashes;
    /// a wrong name ends in a null reference instead of a failed assertion.
    /// </summary>
    private static void Press(string path) =>
        Views.Object.Transform.Find(path)!.Object.GetComponent<Rampline.Engine.Ui.Widgets.Button>()!.Press();

    /// <summary>
    /// The title is judged by its scale, not its active flag: 1 is fully shown and 0 is put away,
    /// compared to three decimals.
    /// </summary>
    private static float TitleScale => Views.HomeViewController!.gameNameTrans!.Object.Transform.LocalScale.X;

    [Fact]
    public void Closing_the_calendar_brings_the_title_and_buttons_back_and_scenes_share_one_set_of_views()
    {
        Load(300);
        Run(2f);
        Assert.Equal(1f, TitleScale, 3);
        Press("homeViewControl/REWARD");
        Run(1.5f);
        Assert.True(Views.HomeViewController!.dailyRewardViewControl!.Object.ActiveSelf);
        Assert.Equal(0f, TitleScale, 3);
        Press("homeViewControl/dailyRewardViewControl/CloseDailyReward");
        Run(1.5f);
        Assert.Equal(1f, TitleScale, 3);
        Views.LoadScene("Character", 0f);
        Run(2f);
        Assert.Equal("Character", Runtime.ActiveScene!.Name);
        // Single fails on two managers as well as on none, so a scene bringing its own set of
        // views beside the kept one is caught here.
        Assert.Single(Runtime.FindAll<ViewManager>());
        Assert.True(Views.CharacterViewController!.Object.ActiveSelf);
        Assert.False(Views.HomeViewController!.Object.ActiveSelf);
    }

    [Fact]
    public void The_home_shown_again_puts_away_a_web_leaderboard_left_open()
    {
        Load(300);
        Run(0.5f);
        // The board is opened directly and not through the home view, so OnShow has to close it
        // without having opened it.
        Rampline.Game.Online.Web.LeaderboardViewController.Open(100);
        Assert.True(Rampline.Game.Sidegame.Home.SideLeaderboard.IsShowing!());
        Views.HomeViewController!.OnShow();
        Assert.False(Rampline.Game.Sidegame.Home.SideLeaderboard.IsShowing!());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://share.example/dialog", true)]
    public void The_share_buttons_show_and_post_to_the_feed_dialog_only_when_the_settings_name_one(
        string dialog,
        bool shown
    )
    {
        // The space in the app id is deliberate input for the escaping checked below, where "app
        // 7" must come out as "app%207".
        var links = new Rampline.Game.Common.LinkSettings { ShareDialog = dialog, ShareAppId = "app 7" };
        Rampline.Game.Common.GameSettings.Current = new() { Links = links };
        try
        {
            Load(300);
            Run(0.5f);
            Assert.Equal(shown, Views.Object.Transform.Find("homeViewControl/SHARE")!.Object.ActiveSelf);
            var end = "ingameViewControl/endGameViewControl/";
            Assert.Equal(shown, Views.Object.Transform.Find(end + "SHARE")!.Object.ActiveSelf);
            // The two buttons left close up round the middle.
            var character = Views.Object.Transform.Find(end + "CHARACTER")!.Object.GetComponent<UiRect>()!;
            var home = Views.Object.Transform.Find(end + "HOME")!.Object.GetComponent<UiRect>()!;
            // With the share button hidden the two positions must cancel out, such as -80 and 80;
            // with it shown their sum must be 110, which leaves room for the third button.
            Assert.Equal(0f, character.Position.X + home.Position.X - (shown ? 110f : 0f), 1);
            var share = ServicesManager.Instance!.ShareManager!;
            // Without a dialog the feed address is null and the null-conditional call keeps it so;
            // with one, the cut at "&link" leaves just the dialog and the escaped app id to
            // compare.
            Assert.Equal(
                shown ? "https://share.example/dialog?app_id=app%207" : null,
                ShareAddress.Feed(share.feedDialogAddress, share.fbAppID, share.appUrl, "", "", "")?.Split("&link")[0]
            );
        }
        finally
        {
            // The settings are static, so they are put back even when an assertion fails;
            // otherwise later tests would load with these links.
            Rampline.Game.Common.GameSettings.Current = new();
        }
    }

    [Fact]
    public void Leaving_for_the_racing_menu_hides_the_views_and_puts_the_clock_and_sound_back()
    {
        Prefs.SetInt("sound", 1);
        Load(300);
        Run(1f);
        // Both values are moved away from normal first, so the final check passes only if leaving
        // restores them.
        Clock.TimeScale = 0f;
        AudioListener.Pause = true;
        Views.HomeViewController!.CarGameBtn();
        Run(1f);
        Assert.Equal(1, Runtime.ActiveScene!.Number);
        // The home view is still reachable from scene 1, so it has to be hidden explicitly;
        // changing scene doesn't remove it.
        Assert.False(Views.HomeViewController.Object.ActiveSelf);
        Assert.Equal((1f, false), (Clock.TimeScale, AudioListener.Pause));
    }

    [Fact]
    public void A_second_character_manager_takes_over_and_the_first_one_goes()
    {
        Load(301);
        Run(0.5f);
        var first = CharacterManager.Instance!;
        var second = new SceneObject("CharacterManager").AddComponent(new CharacterManager());
        // The handover is given a few frames; after it the older manager is destroyed and Instance
        // points to the newer, the reverse of a singleton that keeps its first holder.
        Run(0.2f);
        Assert.True(first.IsDestroyed);
        Assert.Same(second, CharacterManager.Instance);
    }

    [Fact]
    public void A_pause_pressed_on_the_way_out_of_a_run_does_not_freeze_the_next_screen()
    {
        Load(302);
        Run(1f);
        // The clock is stopped before the scene change is requested, so the next screen must set
        // it running again itself.
        Clock.TimeScale = 0f;
        Runtime.Load("Character");
        Run(1f);
        Assert.Equal(("Character", 1f), (Runtime.ActiveScene!.Name, Clock.TimeScale));
        Views.CharacterViewController!.BackBtn();
        Run(2f);
        Assert.Equal("Home", Runtime.ActiveScene!.Name);
    }

    [Fact]
    public void A_character_dearer_than_the_coins_offers_nothing_and_one_bought_is_paid_for_and_offered_at_once()
    {
        Prefs.SetInt("TOTALCOINS", 300);
        Load(301);
        Run(1f);
        var view = Views.CharacterViewController!;
        var container = ServicesManager.Instance!.CharacterContainer!;
        // The two sequences are compared in order, character by character: on a fresh save a price
        // of zero means unlocked and any other price means locked.
        Assert.Equal(
            container.CharacterInforControllers.Select(c => c.CharacterPrice == 0),
            container.CharacterInforControllers.Select(c => c.IsUnlocked)
        );
        var dear = container.CharacterInforControllers.First(c => c.CharacterPrice > 300);
        CharacterManager.Instance!.OnSelectedCharacter(dear.CharacterName);
        Assert.False(view.selectBtn!.ActiveSelf || view.unlockBtn!.ActiveSelf);
        // Free characters are left out because they are unlocked already and would show no unlock
        // button.
        var cheap = container.CharacterInforControllers.First(c => c.CharacterPrice is > 0 and <= 300);
        CharacterManager.Instance.OnSelectedCharacter(cheap.CharacterName);
        Assert.True(view.unlockBtn!.ActiveSelf);
        view.UnlockBtn();
        Assert.True(view.selectBtn.ActiveSelf && cheap.IsUnlocked);
        // The unlock and the select button are checked straight after the purchase, but the coins
        // only a second later; a price of 100 would leave 200.
        Run(1f);
        Assert.Equal(300 - cheap.CharacterPrice, Prefs.GetInt("TOTALCOINS"));
        view.SelectBtn();
        // Selecting writes the same sequence number under two keys, and both must agree.
        Assert.Equal(
            (cheap.SequenceNumber, cheap.SequenceNumber),
            (Prefs.GetInt("TARNWICK_CURRENT_CHARACTER"), Prefs.GetInt("playerIndex"))
        );
        // Loading the character screen again must leave one item per character; items added again
        // to the kept view would break the count.
        Load(301);
        Run(1f);
        Assert.Equal(
            container.CharacterInforControllers.Count,
            Views.CharacterViewController!.dicCharacterItemControl.Count
        );
    }

    [Fact]
    public void A_run_started_before_the_last_ones_end_view_is_due_never_gets_that_end_view()
    {
        Load(302);
        Run(1f);
        // The end view is taken before the reload and checked after it, which works because the
        // views outlive the scene.
        var end = Views.IngameViewController!.endGameViewControl!;
        Assert.Equal(IngameState.Ingame_Playing, IngameManager.Instance!.IngameState);
        IngameManager.Instance.GameOver();
        Run(0.5f);
        // The new run starts 0.5 s after the game over. The end view needs at most 2 s to appear,
        // as the last step shows, so the 2 s run below goes past the moment the old one was due.
        Runtime.LoadNow("Ingame");
        Run(2f);
        Assert.Equal(IngameState.Ingame_Playing, IngameManager.Instance!.IngameState);
        Assert.False(end.Object.ActiveSelf);
        // The new run's own end still shows after its delay.
        IngameManager.Instance.GameOver();
        Run(2f);
        Assert.True(end.Object.ActiveSelf);
    }
}
