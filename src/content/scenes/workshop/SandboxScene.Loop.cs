using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Computer;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Navigation;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Race;

namespace Rampline.Content.Scenes.Workshop;

public static partial class SandboxScene
{
    /// <summary>The practice loop east of the toys: its two straights' x, its ends' z, and its bends' radius.</summary>
    public const float LoopWest = 40f,
        LoopEast = 100f,
        LoopEnd = 90f;

    /// <summary>Metres of road before each bend in which the computer driver eases off, and to what speed (km/h).</summary>
    public const float ZoneLength = 60f,
        ZoneSpeed = 40f;

    /// <summary>Laps of waypoints laid out: the route ends where they do, many minutes of driving on.</summary>
    private const int Laps = 40;

    /// <summary>
    /// A computer car lapping an oval painted on the yard, with a brake zone, striped red, before each of its two
    /// bends: it runs up to speed on the straights and eases off in the stripes before it turns.
    /// </summary>
    private static void Loop()
    {
        // There is no race here to raise the driving flag, and no mode: an arena's or police hunt's flag left
        // from the last play would send the loop's driver hunting for a target.
        gameManager.startGame = true;
        finishCtrl.isOver = false;
        PrefKeys.Derby.Value = 0;
        PrefKeys.Policeman.Value = 0;
        // The drivers' surface is the yard's ground; nothing stands on the loop to cut out of it.
        new SceneObject("NavigationSurface")
            .AddComponent<NavSurfaceBaker>()
            .Settings = new NavBakeSettings { SurfaceLayers = 1 << GameLayers.Default, ObstacleLayers = 0 };
        var lap = LapPoints();
        var route = new SceneObject("AIWaypoints").AddComponent<Dravik_AIWaypointsContainer>();
        for (var i = 0; i < Laps * lap.Count; i++)
        {
            var point = new SceneObject("Waypoint" + i, route.Transform);
            point.Transform.Position = lap[i % lap.Count];
            route.waypoints.Add(point.Transform);
        }
        var zones = new SceneObject("AIBrakeZones").AddComponent<Dravik_AIBrakeZonesContainer>();
        zones.brakeZones.Add(Zone(zones.Transform, new Vector3(LoopWest, 0f, LoopEnd - ZoneLength / 2f)));
        zones.brakeZones.Add(Zone(zones.Transform, new Vector3(LoopEast, 0f, -LoopEnd + ZoneLength / 2f)));
        var start = new Vector3(LoopWest, 0.6f, -LoopEnd);
        var car = ComputerCars.Template(CarCatalogue.Cars[0]).Instantiate(start, Quaternion.Identity);
        car.Name = "LoopCar";
        // Waypoints close together round the bends: each counts as passed from nearer than a race's.
        car.GetComponent<Dravik_AICarController>()!.nextWaypointPassRadius = 14;
    }

    /// <summary>One lap, anticlockwise seen from above: up the west straight, round the north bend, down the east.</summary>
    private static List<Vector3> LapPoints()
    {
        var points = new List<Vector3>();
        var radius = (LoopEast - LoopWest) / 2f;
        var middle = (LoopEast + LoopWest) / 2f;
        for (var z = -LoopEnd + 30f; z < LoopEnd; z += 30f)
            points.Add(new Vector3(LoopWest, 0f, z));
        for (var a = 0; a <= 180; a += 30)
            points.Add(
                new Vector3(
                    middle - radius * MathF.Cos(a * MathF.PI / 180f),
                    0f,
                    LoopEnd + radius * MathF.Sin(a * MathF.PI / 180f)
                )
            );
        for (var z = LoopEnd - 30f; z > -LoopEnd; z -= 30f)
            points.Add(new Vector3(LoopEast, 0f, z));
        for (var a = 0; a <= 180; a += 30)
            points.Add(
                new Vector3(
                    middle + radius * MathF.Cos(a * MathF.PI / 180f),
                    0f,
                    -LoopEnd - radius * MathF.Sin(a * MathF.PI / 180f)
                )
            );
        return points;
    }

    /// <summary>A brake zone across a straight, striped red and white on the asphalt so a player sees where it is.</summary>
    private static Transform Zone(Transform parent, Vector3 middle)
    {
        var zone = new SceneObject("BrakeZone", parent);
        zone.Transform.Position = middle;
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(30f, 6f, ZoneLength);
        box.Center = new Vector3(0f, 3f, 0f);
        zone.AddComponent<Dravik_AIBrakeZone>().targetSpeed = ZoneSpeed;
        var red = WorkshopParts.Paint("zone red", "#FF4757", 0.2f);
        var white = WorkshopParts.Paint("zone white", "#F4F7FB", 0.2f);
        for (var i = 0; i < 6; i++)
            WorkshopParts.Shape(
                "Stripe",
                zone.Transform,
                middle + new Vector3(0f, 0.02f, -ZoneLength / 2f + 5f + i * 10f),
                Engine.Graphics.Shapes.Box(new Vector3(14f, 0.02f, 5f)),
                i % 2 == 0 ? red : white
            );
        return zone.Transform;
    }
}
