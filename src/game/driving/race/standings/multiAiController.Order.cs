using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.Race.Standings;

public sealed partial class multiAiController
{
    private static readonly string[] Places =
    [
        .. Enumerable.Range(0, 33).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
    ];

    private float[] progress = [];

    /// <summary>
    /// One ranking: by progress, leader first; of two cars level, the one later in the last ranking goes first.
    /// The standings texts, each computer car's place and the player's place follow.
    /// </summary>
    public void orderFonk()
    {
        if (finishCtrl.isOver)
            return;
        var list = orderPlayer;
        if (progress.Length < list.Count)
            progress = new float[list.Count];
        for (var i = 0; i < list.Count; i++)
            progress[i] = Progress(list[i]);
        SortAscendingStable(list, progress);
        list.Reverse();
        var texts = StandingsLinks.siralamaText?.Invoke();
        for (var place = 0; place < list.Count; place++)
        {
            var car = list[place];
            if (car.IsDestroyed)
                continue;
            var controller = car.GetComponent<Dravik_CarControllerV3>();
            var computer = car.GetComponent<Dravik_AICarController>();
            if (texts is not null && place < texts.Count)
            {
                texts[place].Value = controller?.playerName ?? "";
                texts[place].Color = computer is null ? Color.Yellow : Color.White;
            }
            if (computer is not null)
            {
                controller?.aiCanvasLeaderboardSiraTextFobk(place + 1);
                computer.getLeaderboardInfo(place);
            }
            else if (posTex is not null && !posTex.IsDestroyed)
            {
                posTex.Value = Places[Math.Min(place + 1, Places.Length - 1)];
                currentPos = place + 1;
            }
            else
                posTex = SceneObject.Find("posText")?.GetComponent<Text>();
        }
    }

    /// <summary>A car's progress: its driver's for a computer car, its waypoint tracker's for the player's.</summary>
    private static float Progress(SceneObject car)
    {
        if (car.IsDestroyed)
            return float.MinValue;
        if (car.GetComponent<Dravik_AICarController>() is { } driver)
            return driver.totalDistance;
        return car.GetComponent<WayPointCtrl>()?.totalDistance ?? float.MinValue;
    }

    /// <summary>Insertion sort by key, lowest first; equal keys keep their order.</summary>
    internal static void SortAscendingStable(List<SceneObject> cars, float[] keys)
    {
        for (var i = 1; i < cars.Count; i++)
        {
            var car = cars[i];
            var key = keys[i];
            var j = i - 1;
            while (j >= 0 && keys[j] > key)
            {
                cars[j + 1] = cars[j];
                keys[j + 1] = keys[j];
                j--;
            }
            cars[j + 1] = car;
            keys[j + 1] = key;
        }
    }
}
