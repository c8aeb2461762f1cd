using Rampline.Content.Cars.Computer;
using Rampline.Content.Maps.Plan;
using Rampline.Engine.Navigation;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Race.Standings;

namespace Rampline.Content.Scenes.Race;

public static partial class RaceSceneKit
{
    /// <summary>
    /// A racing field on a map: the computer drivers' route along the road's centre line (with brake zones before
    /// corners too tight to take flat out), the eight grid slots, the standings controller with the computer car
    /// templates, the player's waypoint tracker on every car of player 1's group (<paramref name="players"/>), and the navigation surface,
    /// baked once the road's colliders exist. Call it after <see cref="Cars"/>.
    /// </summary>
    public static multiAiController Field(MapBuild map, SceneObject players)
    {
        FieldRoute.Build(map);
        var slots = new SceneObject("AICarsRef");
        var refs = new Transform[map.Grid.Count];
        for (var k = 0; k < refs.Length; k++)
        {
            var slot = new SceneObject(
                "Slot" + k.ToString(System.Globalization.CultureInfo.InvariantCulture),
                slots.Transform
            );
            slot.Transform.SetPositionAndRotation(map.Grid[k].Position, map.Grid[k].Rotation);
            refs[k] = slot.Transform;
        }
        // The group as built: a look-up by name sees only a running scene's objects.
        foreach (var car in players.Transform.Children)
            if (car.Object.GetComponent<WayPointCtrl>() is null)
                car.Object.AddComponent<WayPointCtrl>();
        // Nothing is cut out of the road: its deck is laid in strips as wide as the road, so a lamp or a vent
        // standing on a strip's verge would cut a gap right across it that no driver could plan over. What
        // stands in a driver's way is its rays' business.
        new SceneObject("NavigationSurface")
            .AddComponent<NavSurfaceBaker>()
            .Settings = new NavBakeSettings { SurfaceLayers = 1 << GameLayers.Road, ObstacleLayers = 0 };
        var field = new SceneObject("multiAiController").AddComponent<multiAiController>();
        field.aiCars = ComputerCars.All();
        field.aiCarsRef = refs;
        field.carsCount = refs.Length;
        return field;
    }
}
