/*
 * Plays the offer held by oppSystem.Static in the arena and in a pursuit, forcing it open instead
 * of waiting for its own count. Both tests then start play, lose, and check that the alert keeps
 * back until the result panel is up. The pursuit test goes on through the launch: the same offer
 * object must survive the change to scene 10, where the hunt's payout is compared with a total
 * rebuilt from its parts.
 */
using Rampline.Content.Scenes;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Air;
using Rampline.Game.Modes.Offer;
using Rampline.Game.Modes.Policeman;
using Rampline.Game.Modes.Pursuit;
using Rampline.Game.Modes.Race;

namespace Rampline.Tests.Content.Scenes.Offer;

/// <summary>
/// The offer played through: shown on the busted screen of a pursuit, taken, the police hunt launched through the
/// loading scene and driven, and its one payout doubled.
/// </summary>
public sealed class OfferLaunchTests : GameSceneTest
{
    private const float Dt = 1f / 30f;

    [Fact]
    public void In_the_arena_the_open_offer_waits_for_the_result_panel_and_then_shows()
    {
        Runtime.Start(GameScenes.Create(), 2);
        Runtime.LoadNow("9");
        Frame(Dt);
        var offer = oppSystem.Static!;
        offer.offerOpen = true;
        SceneObject.Find("START")!.GetComponent<Rampline.Engine.Ui.Widgets.Button>()!.OnClick.Invoke();
        Run(1f, Dt);
        var arena = Rampline.Game.Modes.Arena.arenaModeCanvasCtrl.Instance!;
        arena.Die(0);
        Frame(Dt);
        // One frame after the death is too early for the alert; the 1.5 s that follow leave time
        // for the result panel, and the alert with it.
        Assert.False(offer.alertCanvas!.ActiveSelf);
        Run(1.5f, Dt);
        Assert.True(arena.resultPanel!.ActiveSelf);
        Assert.True(offer.alertCanvas.ActiveSelf);
    }

    [Fact]
    public void A_taken_offer_launches_its_mode_drivable_and_doubles_exactly_one_payout()
    {
        // Set to two players on purpose: the later check for 0 shows that launching the offer
        // cleared it.
        PrefKeys.Multi.Value = 1;
        Runtime.Start(GameScenes.Create(), 4);
        Runtime.LoadNow("8");
        Frame(Dt);
        Frame(Dt);
        var offer = oppSystem.Static!;
        // The 180 s count is the rules' business; here the offer is open from the start.
        offer.offerOpen = true;
        hotPursuitCtrl.Static!.infoPanelStartButonFonk();
        Run(2f, Dt);
        // Two seconds into play the offer is open but must stay hidden: being open is not enough
        // to show it.
        Assert.False(offer.alertCanvas!.ActiveSelf);
        hotPursuitCtrl.Static.calculateDamage(1000f);
        // The revive offer comes first; turned down, the arrest.
        hotPursuitCtrl.Static.DeclineRevive();
        Run(1.5f, Dt);
        // The alert waits for the busted screen, then shows with a drawn offer.
        Assert.True(hotPursuitCtrl.Static.resultPanel!.ActiveSelf);
        Assert.True(offer.alertCanvas.ActiveSelf);
        Assert.Contains(offer.index, new[] { 3, 5, 1, 4, 2 });
        Assert.DoesNotContain("(2X)", hotPursuitCtrl.Static.totalPointText!.Value);
        // Replaces the drawn offer, whose index is between 1 and 5, so the launch into scene 10
        // does not depend on the draw.
        offer.Offer(7);
        offer.playNowBtn();
        // The launch takes a varying number of frames, so this steps until scene 10 is active, for
        // at most 30 game seconds.
        for (var t = 0f; t < 30f && Scene != 10; t += Dt)
            Frame(Dt);
        Assert.Equal(10, Scene);
        Assert.Equal(0, PrefKeys.Multi.Value);
        Assert.Same(offer, oppSystem.Static);
        Frame(Dt);
        var canvas = policeManModeCanvasCtrl.Instance!;
        canvas.infoPanelStartButonFonk();
        var car = policeManModeCtrl.targetPlayer!;
        var from = car.Position;
        Input.State.KeyDown(Key.Up);
        Run(3f, Dt);
        Input.State.KeyUp(Key.Up);
        Assert.True(
            System.Numerics.Vector3.Distance(from, car.Position) > 10f,
            "the launched mode's car did not drive"
        );
        // Read just before the clock is cut to 0.1 s, so the difference afterwards is what the end
        // of the hunt paid.
        var money = PrefKeys.Money.Value;
        Zembo_IngameUiControl.Static!.lapTimeCounter = 0.1f;
        Run(2f, Dt);
        Assert.True(canvas.isOver);
        var ui = Zembo_IngameUiControl.Static;
        // The undoubled points, each part rounded by itself: a 60 s hunt with 3 s of air, 10 drift
        // and 7 damage gives 120 + 3 + 10 + 7 = 140, so the result must read 280.
        var raw =
            (int)MathF.Round(2f * canvas.huntSeconds)
            + (int)MathF.Round(airControl.airTime)
            + (int)MathF.Round(ui.driftPoint)
            + ui.totalDamage;
        Assert.Equal(2 * raw, canvas.totalPointInt);
        Assert.Contains("(2X)", canvas.totalPointText!.Value);
        // totalPointInt is already doubled here, while the award is added once as it stands.
        Assert.Equal(money + canvas.figrArenaReameninAwardValue + canvas.totalPointInt, PrefKeys.Money.Value);
        // The offer's flag and the shared reward must both be used up by this payout, or a later
        // one would be doubled too.
        Assert.False(offer.prizeTime);
        Assert.False(DoubleRewardOffer.Take());
    }
}
