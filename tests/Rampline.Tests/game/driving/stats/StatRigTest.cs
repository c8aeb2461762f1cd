using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Driving.Stats;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Tests.Game.Driving.Stats;

/// <summary>Bare rigs of the first car that know a small car list, with a turbo object, as a race scene wakes them.</summary>
public abstract class StatRigTest : DrivingTest
{
    protected static readonly CarStatTable Table = new([
        new(200f, 1800f, 1900f, 0.3f, 40f, 100f, 10f),
        new(220f, 2000f, 2000f, 0.5f, 38f, 120f, 12f),
        new(240f, 2200f, 2100f, 0.4f, 36f, 140f, 14f),
    ]);

    protected StatRigTest() => CarLinks.Clear();

    /// <summary>A rig under the named holder, woken after <paramref name="fit"/> has added what it carries.</summary>
    protected static Dravik_CarControllerV3 Rig(
        string holder = "cars1p",
        Action<SceneObject>? fit = null,
        CarStatTable? table = null,
        Vector3 at = default
    )
    {
        var parent = SceneObject.Find(holder) ?? new SceneObject(holder);
        var car = new SceneObject("car", parent.Transform);
        car.SetActive(false);
        car.Transform.Position = at;
        var c = CarRig.Fit(car, FirstCar.Tuning with { UseNOS = true }, CarRigParts.Bare(car));
        c.statTable = table ?? Table;
        var turbo = new SceneObject("Turbo", car.Transform);
        turbo.AddComponent<turboCtrl>();
        new SceneObject("Blower", turbo.Transform).SetActive(false);
        fit?.Invoke(car);
        car.SetActive(true);
        return c;
    }

    protected static SceneObject Blower(Dravik_CarControllerV3 car) => car.turboGM!.Transform.GetChild(0).Object;
}
