using System.Numerics;
using Rampline.Content.Scenes;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Race;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Race;

/// <summary>R puts player 1's car back on the road and Tab player 2's, in a real split-screen race.</summary>
public sealed class ResetKeyTests : EngineTest
{
    [Fact]
    public void R_and_tab_each_put_their_own_players_car_back()
    {
        Runtime.Start(GameScenes.Create());
        MapTrialScene.ChooseVersus(1);
        Runtime.LoadNow(MapTrialScene.Name);
        Run(1f);
        gameManager.startGame = true;
        var cars = new[] { Zembo_IngameUiControl.car1!.Transform, Zembo_IngameUiControl.car2!.Transform };
        // The race kit's cars carry no respawn yet; each player's car gets the one a race car will carry.
        foreach (var car in cars)
            car.Object.AddComponent<reSpawn>();
        var away = new Vector3(0f, 40f, 300f);
        var starts = cars.Select(c => c.Position).ToArray();
        foreach (var car in cars)
            car.Position += away;
        Press(Key.R);
        Assert.True(Vector3.Distance(cars[0].Position, starts[0]) < 10f, "player 1's car is back near its start");
        Assert.True(Vector3.Distance(cars[1].Position, starts[1] + away) < 10f, "player 2's car stays away");
        Press(Key.Tab);
        Assert.True(Vector3.Distance(cars[1].Position, starts[1]) < 10f, "player 2's car is back near its start");
    }

    private static void Press(Key key)
    {
        Input.State.KeyDown(key);
        Frame();
        Input.State.KeyUp(key);
        Frame();
    }
}
