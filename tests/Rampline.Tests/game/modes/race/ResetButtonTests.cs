using Rampline.Game.Common.Prefs;
using Rampline.Game.Modes.Panels;

namespace Rampline.Tests.Game.Modes.Race;

/// <summary>The race display's reset button goes in the arena, the police hunt and hot pursuit, and stays elsewhere.</summary>
public sealed class ResetButtonTests : InterfaceTest
{
    [Theory]
    [InlineData(3, 2, "", true)]
    [InlineData(7, 0, "free", true)]
    [InlineData(9, 0, "derby", false)]
    [InlineData(10, 0, "policeman", false)]
    [InlineData(8, 0, "hotPursuit", false)]
    public void The_reset_button_shows_only_where_a_car_may_be_put_back(int scene, int mode, string flag, bool shown)
    {
        PrefKeys.Free.Value = flag == "free" ? 1 : 0;
        PrefKeys.Derby.Value = flag == "derby" ? 1 : 0;
        PrefKeys.Policeman.Value = flag == "policeman" ? 1 : 0;
        PrefKeys.HotPursuit.Value = flag == "hotPursuit" ? 1 : 0;
        StartRace(scene, mode);
        // The display waits hidden behind the countdown or the mode's start panel; the button is judged when it shows.
        Ui.gamePlayPanel!.SetActive(true);
        Frame();
        var reset = Ui.gamePlayPanel.GetComponentsInChildren<rotateCatBtnCtrl>(true).Single();
        Assert.Equal(shown, reset.Object.ActiveInHierarchy);
    }
}
