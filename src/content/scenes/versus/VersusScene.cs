using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenes.Career;
using Rampline.Content.Scenes.Race;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;

namespace Rampline.Content.Scenes.Versus;

/// <summary>
/// A split-screen map (scenes 185 to 196): both players' cars on their starts inside a start area, no countdown;
/// the race runs from the moment a car is in the area.
/// </summary>
public static class VersusScene
{
    /// <summary>The start area round both starts: metres across, up and along the road.</summary>
    public static readonly Vector3 StartArea = new(22f, 6f, 16f);

    /// <summary>Versus map <paramref name="map"/>, 1 to 12.</summary>
    public static Action<Scene> For(int map) =>
        _ =>
        {
            RaceSceneKit.HandOver(0, split: true);
            RaceSceneKit.Begin();
            var def = VersusMaps.All[map - 1];
            var built = def.Build(new SceneObject(def.Name).Transform);
            StartAreaAround(built);
            RaceLayout.Around(built, field: false, levelStart: false);
        };

    /// <summary>The start area round both of a map's starts: the race runs once a car stands in it.</summary>
    internal static void StartAreaAround(MapBuild map)
    {
        var area = new SceneObject("StartArea");
        area.Transform.SetPositionAndRotation((map.Start.Position + map.Start2.Position) / 2f, map.Start.Rotation);
        area.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = StartArea;
            b.Center = new Vector3(0f, StartArea.Y / 2f - 1f, 0f);
        });
        area.AddComponent<startpointStartAreaCtrl>();
    }
}
