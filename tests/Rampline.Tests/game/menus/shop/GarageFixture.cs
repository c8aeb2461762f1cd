using Rampline.Content.Cars;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Screens.Menu.Garage;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Driving.Looks;
using Rampline.Game.Menus.Selection;
using Rampline.Game.Menus.Shop;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Menus.Shop;

/// <summary>
/// A menu scene with the garage alone: the car selection's lists filled as the selection would fill them, a few
/// small garage cars (a painted body with an accent slot, a neon and a turbo each) or catalogue cars, and the real
/// garage screen on a canvas, opened.
/// </summary>
public abstract class GarageFixture : UiTest
{
    protected const int Cars = 8;

    protected shopManager Shop = null!;
    protected Playerselection Selection = null!;

    protected static readonly Color Red = new(0.8f, 0.1f, 0.1f);

    protected GarageFixture() => Playerselection.PlayerIndex = 0;

    /// <summary>Builds and opens the garage; <paramref name="real"/> lists cars built from the catalogue instead.</summary>
    protected void Open(params int[] real)
    {
        RunScene(
            _ =>
            {
                var manager = new SceneObject("MenuManager");
                Selection = manager.AddComponent<Playerselection>();
                Playerselection.Instance = Selection;
                for (var i = 0; i < Cars; i++)
                {
                    var car = real.Contains(i)
                        ? RaceCars
                            .Build(CarCatalogue.Cars[i], new(0, 0.5f, 0), System.Numerics.Quaternion.Identity)
                            .Object
                        : SmallCar(i);
                    car.SetActive(i == Playerselection.PlayerIndex);
                    Selection.cars.Add(car.Transform);
                    Selection.carName.Add("Car " + i);
                    Selection.CarPrices.Add(CarCatalogue.Cars[i].Price);
                    Selection.isCarBuyed.Add(false);
                }
                Shop = manager.AddComponent<shopManager>();
                GarageSetup.Configure(Shop, Selection);
                Kit.Canvas(GarageScreen.Build(Shop, Cars)).Build();
                GarageWings.Fit(Selection);
                GarageSetup.NeonChips(Shop, Selection);
            },
            number: 1
        );
        Frame();
        Shop.GarageBasePanel!.SetActive(true);
        Frame();
    }

    private static SceneObject SmallCar(int index)
    {
        var car = new SceneObject("Car" + index);
        var body = new SceneObject("Body", car.Transform);
        body.AddComponent(
            new MeshRenderer
            {
                Mesh = Rampline.Engine.Graphics.Shapes.Box(System.Numerics.Vector3.One),
                Materials = [new Material("paint") { BaseColor = Red }, new Material("accent")],
            }
        );
        body.AddComponent<bodyMatControl>();
        var neon = new SceneObject("Neon", car.Transform);
        neon.AddComponent<ParticleSystem>();
        neon.AddComponent<neonCtrl>();
        neon.SetActive(false);
        var turbo = new SceneObject("Turbo", car.Transform);
        turbo.AddComponent<turboCtrl>();
        new SceneObject("Blower", turbo.Transform).SetActive(false);
        return car;
    }

    /// <summary>Clicks the usable control of that name where it is drawn, as a player would.</summary>
    protected static void Click(string name)
    {
        var o = SceneObject.Find(name) ?? throw new InvalidOperationException($"no visible \"{name}\"");
        var centre = o.GetComponent<UiRect>()!.PixelRect.Center;
        ClickAt(centre.X, centre.Y);
    }

    protected static string TextOf(string name) => SceneObject.Find(name)?.GetComponentInChildren<Text>()?.Value ?? "";

    protected static bool Shown(string name) => SceneObject.Find(name) is { ActiveInHierarchy: true };

    protected MeshRenderer Body(int car) =>
        Selection.cars[car].Object.GetComponentInChildren<bodyMatControl>(true)!.GetComponent<MeshRenderer>()!;

    protected SceneObject Neon(int car) => Selection.cars[car].Object.GetComponentInChildren<neonCtrl>(true)!.Object;
}
