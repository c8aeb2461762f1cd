/*
 * Runs one free drive past its three-minute clock and follows the bonus from opening to closing,
 * then checks that points and clock start afresh.
 */
using Rampline.Engine.Physics;
using Rampline.Game.Common.Prefs;

namespace Rampline.Tests.Game.Modes.Race;

/// <summary>Free driving pays its bonus every three minutes, freezing the cars for the 7 s it shows.</summary>
public sealed class FreeDrivingTests : InterfaceTest
{
    /// <summary>
    /// The bonus is shut at 179.9 s and open by 180.2 s. It pays 500 + 120 + 31 = 651, with the
    /// half drift point dropped, and adds nothing to LevelPoints.
    /// </summary>
    [Fact]
    public void The_bonus_opens_as_the_clock_runs_out_pays_coins_and_lets_the_drive_go_on()
    {
        PrefKeys.Free.Value = 1;
        StartRace(7, 0);
        Ui.driftPoint = 120.5f;
        Ui.damageBaseControlFonk(31);
        Run(179.9f, 0.05f);
        Assert.False(Ui.rewardTimeCanvas!.ActiveSelf);
        Run(0.3f, 0.05f);
        Assert.True(Ui.rewardTimeCanvas.ActiveSelf);
        Assert.False(PhysicsWorld.Current.Simulate);
        Assert.Equal(500 + 120 + 31, PrefKeys.Money.Value);
        Assert.Equal("651$", Ui.totalPointText!.Value);
        Assert.Equal(0, PrefKeys.LevelPoints.Value);
        Run(6.5f, 0.05f);
        Assert.True(Ui.rewardTimeCanvas.ActiveSelf);
        while (Ui.rewardTimeCanvas.ActiveSelf)
            Frame(0.05f);
        Assert.True(PhysicsWorld.Current.Simulate);
        Assert.Equal((0f, 0), (Ui.driftPoint, Ui.totalDamage));
        Assert.Equal((180f, "03:00"), (Ui.lapTimeCounter, Ui.minutes + ":" + Ui.seconds));
    }
}
