using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenes.Race;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes;

/// <summary>
/// The proving ground: a closed, banked circuit with a jump, for one car or two in split screen (preference
/// "multi"), with the garage's chosen cars ("player1", "player2"). Free driving: play runs from the start.
/// </summary>
public static class ProvingGroundScene
{
    public const int Number = 240;
    public const string Name = "ProvingGround";

    /// <summary>Where the grid stands on the start straight, and how far apart the two cars are.</summary>
    private static readonly Vector3 Grid = new(0f, 0.6f, 24f);

    private const float Apart = 3f;

    public static void Build(Scene scene)
    {
        RaceSceneKit.Begin();
        ProvingGroundTrack.Build(Themes.Alpine);
        RaceSceneKit.Cars(
            new TrackPose(Grid + new Vector3(-Apart, 0f, 0f), Quaternion.Identity),
            new TrackPose(Grid + new Vector3(Apart, 0f, 0f), Quaternion.Identity)
        );
    }
}
