using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.Race;

/// <summary>A start area: any car driving into it sets the race running and brings up the gameplay panel.</summary>
public sealed class startpointStartAreaCtrl : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetComponentInParent<Dravik_CarControllerV3>() is null)
            return;
        gameManager.startGame = true;
        RaceReports.ShowGamePlayPanel?.Invoke();
    }
}
