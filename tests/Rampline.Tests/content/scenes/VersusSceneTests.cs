using Rampline.Content.Maps;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;

namespace Rampline.Tests.Content.Scenes;

/// <summary>A versus map holds both players' cars in its start area, and a car in that area sets the race running.</summary>
public sealed class VersusSceneTests : GameSceneTest
{
    [Fact]
    public void A_car_in_the_start_area_starts_play_with_no_countdown()
    {
        PrefKeys.Multi.Value = 1;
        PrefKeys.Player2.Value = 1;
        Load(VersusMaps.FirstScene + 4);
        Assert.NotNull(finishCtrl.car1);
        Assert.NotNull(finishCtrl.car2);
        // The race interface stops the race when it is created; only the start area sets it running again.
        gameManager.startGame = false;
        Frame();
        Frame();
        Assert.True(gameManager.startGame);
        Assert.NotNull(SceneObject.Find("2p"));
    }

    [Fact]
    public void In_single_player_the_two_player_panel_goes()
    {
        PrefKeys.Mode.Value = 1;
        Load(2);
        Frame();
        Assert.Null(SceneObject.Find("2p"));
    }
}
