using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Hub;

/// <summary>On the car selection's panel: as it is shown, the selection resets to the stored car and the level is redrawn.</summary>
public sealed class playerSec : Component
{
    protected override void OnEnable()
    {
        Selection.Playerselection.Instance?.Initial();
        MainMenu.Static?.levelSystemCalculate_Fonk();
    }
}
