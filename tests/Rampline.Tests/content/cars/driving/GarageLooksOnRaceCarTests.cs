/*
 * Stores a paint, a wheel set and a skin number for car 6, builds that car as player 1 and checks
 * what its body and wheels carry. The values are stored before RunScene, since the car is built
 * inside it.
 */
using System.Numerics;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Maths;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Looks;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Content.Cars.Driving;

/// <summary>What the garage stored, on the race car: its paint, a wheel set, and a stored skin out of range ignored.</summary>
public sealed class GarageLooksOnRaceCarTests : CatalogueDrivingTest
{
    [Fact]
    public void The_race_car_wears_its_garage_paint_and_wheels_and_ignores_a_skin_out_of_range()
    {
        PrefKeys.Player1.Value = 6;
        PrefKeys.ColorData.Value = 1;
        PrefKeys.PaintRed[6].Value = 0.1f;
        PrefKeys.PaintGreen[6].Value = 0.7f;
        PrefKeys.PaintBlue[6].Value = 0.3f;
        PrefKeys.CurrentSkin[6].Value = 50;
        PrefKeys.CurrentWheels[6].Value = 4;
        Dravik_CarControllerV3 car = null!;
        RunScene(_ =>
        {
            Ground(200f, 40f);
            car = RaceCars.Player(1, new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        });
        Run(0.2f);
        var body = CarPaint.Body(car.Object)!;
        // The stored red, green and blue must arrive unchanged in the body's first material.
        Assert.Equal(new Color(0.1f, 0.7f, 0.3f), body.Materials[0].BaseColor);
        // Looks through all the body's materials, so a skin put on another slot by mistake would
        // fail too.
        Assert.DoesNotContain(body.Materials, m => CarSkins.All.Contains(m));
        // Passing true counts fitted wheels on inactive objects as well; there must be one for
        // each of the four corners.
        Assert.Equal(4, car.Object.GetComponentsInChildren<FittedWheel>(true).Count);
    }
}
