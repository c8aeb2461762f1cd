using Rampline.Content.Cars.Model;
using Rampline.Content.Scenery.Showroom;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Looks;

namespace Rampline.Content.Scenes.Menu;

/// <summary>The showroom's car slot, camera and the garage markers on each car shown there.</summary>
internal static class ShowroomCars
{
    public static SceneObject Slot(SceneObject room) =>
        Find(room, ShowroomRoom.CarSlot) ?? throw new InvalidOperationException("The showroom has no car slot.");

    public static SceneObject Camera(SceneObject room) =>
        Find(room, "MenuCamera") ?? throw new InvalidOperationException("The showroom has no camera.");

    /// <summary>The garage cars under the slot, in car order.</summary>
    public static List<Transform> Cars(SceneObject room) => [.. Slot(room).Transform.Children];

    /// <summary>The paintable body, the neon and the siren (with its two lamps) marked for the garage.</summary>
    public static void Mark(SceneObject car)
    {
        CarParts.Find(car, CarParts.Body)?.AddComponent<bodyMatControl>();
        CarParts.Find(car, CarParts.Neon)?.AddComponent<neonCtrl>();
        if (CarParts.Find(car, CarParts.Siren) is { } siren)
        {
            var bar = siren.AddComponent<sirenCtrl>();
            bar.siren1 = CarParts.Find(car, CarParts.SirenRed);
            bar.siren2 = CarParts.Find(car, CarParts.SirenBlue);
        }
    }

    private static SceneObject? Find(SceneObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.Object.Name == name)
                return child.Object;
            if (Find(child.Object, name) is { } found)
                return found;
        }
        return null;
    }
}
