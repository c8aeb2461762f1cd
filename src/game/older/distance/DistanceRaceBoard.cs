using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Older.Distance;

/// <summary>
/// The distance race's result: it takes the finish report the cars send to a race interface and shows the first
/// car over the line as the winner.
/// </summary>
public sealed class DistanceRaceBoard : Component
{
    /// <summary>The result panel, hidden until the finish, and its winner line.</summary>
    public SceneObject? panel;

    public Text? winnerText;

    /// <summary>"1" or "2" once a car has finished; empty before.</summary>
    public string winner = "";

    private Action<string>? listener;

    protected override void OnEnable() => RaceReports.GameFinishMenuActive = listener ??= Show;

    protected override void OnDisable()
    {
        if (RaceReports.GameFinishMenuActive == listener)
            RaceReports.GameFinishMenuActive = null;
    }

    public void Show(string number)
    {
        if (winner.Length > 0)
            return;
        winner = number;
        winnerText?.Value = number == "1" ? "PLAYER 1 WON" : "PLAYER 2 WON";
        panel?.SetActive(true);
    }
}
