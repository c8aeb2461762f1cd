using Rampline.Game.Driving.AI;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The computer car's floating canvas, found among the children on first use.</summary>
    public aicanvasCtrl? aicanvasCtrl;

    /// <summary>Writes the car's display name into its floating canvas.</summary>
    public void aiCanvasNameAssigmentFonk()
    {
        aicanvasCtrl ??= GetComponentInChildren<aicanvasCtrl>(true);
        aicanvasCtrl?.ShowName(playerName);
    }

    /// <summary>Writes the car's place into its floating canvas; the first call only finds the canvas.</summary>
    public void aiCanvasLeaderboardSiraTextFobk(int sira)
    {
        if (aicanvasCtrl is null)
        {
            aicanvasCtrl = GetComponentInChildren<aicanvasCtrl>(true);
            return;
        }
        aicanvasCtrl.ShowPlace(sira);
    }
}
