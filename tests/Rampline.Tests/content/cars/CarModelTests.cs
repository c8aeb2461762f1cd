/*
 * Builds cars as scene objects and checks the structure that other code looks up by name. The
 * first test runs once per car and follows the parts from the body and its material slots to the
 * wheels, cameras, exhausts and siren. The second makes two copies from one template and paints
 * them differently, to show which materials belong to a copy and which are shared. Both build
 * inside RunScene, then examine the objects it leaves behind.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Cars;

public sealed class CarModelTests : EngineTest
{
    public static TheoryData<int> AllCars()
    {
        var data = new TheoryData<int>();
        // The loop runs one past the last index on purpose: Car maps that extra number to the
        // police car. With 25 cars, indexes 0 to 24 are the catalogue and 25 is the police car.
        for (var i = 0; i <= CarCatalogue.Cars.Count; i++)
            data.Add(i);
        return data;
    }

    private static CarRecord Car(int i) => i < CarCatalogue.Cars.Count ? CarCatalogue.Cars[i] : CarCatalogue.Police;

    /// <summary>
    /// Each car must have all of these, even parts it does not show, such as the siren on a car
    /// without a light bar. Code can then find a part without asking which car it has.
    /// </summary>
    private static string[] NamedParts =>
        [
            CarParts.Chassis,
            CarParts.Body,
            CarParts.Lights,
            CarParts.HeadLamps,
            CarParts.TailLamps,
            CarParts.HeadLightLeft,
            CarParts.HeadLightRight,
            CarParts.BrakeLightLeft,
            CarParts.BrakeLightRight,
            CarParts.ReverseLight,
            .. CarParts.Indicators,
            CarParts.Exhausts,
            CarParts.Exhaust(1),
            CarParts.Smoke,
            CarParts.Flame,
            CarParts.FlameLight,
            CarParts.Siren,
            CarParts.SirenRed,
            CarParts.SirenBlue,
            CarParts.Turbo,
            CarParts.Blower,
            CarParts.Neon,
            CarParts.Effects,
            .. CarParts.EffectAnchors,
            CarParts.Wing,
            CarParts.LeftWing,
            CarParts.RightWing,
            CarParts.LeftWingExtra,
            CarParts.RightWingExtra,
            CarParts.LeftWingFire,
            CarParts.RightWingFire,
            .. CarParts.WheelModels,
            CarParts.WheelColliders,
            .. CarParts.WheelColliderNames,
            CarParts.CentreOfMass,
            CarParts.ContactShadow,
            CarParts.PlayerCircle,
            .. CarParts.Views,
            CarParts.FarAwayCam,
            CarParts.HoodCamera,
            CarParts.WheelCamera,
            CarParts.NitroDetector,
            CarParts.CanvasPoint,
        ];

    [Theory]
    [MemberData(nameof(AllCars))]
    public void Every_car_builds_with_every_named_part_where_the_game_looks_for_it(int index)
    {
        var record = Car(index);
        SceneObject? car = null;
        RunScene(_ => car = CarModel.Build(record));
        foreach (var name in NamedParts)
            Assert.True(CarParts.Find(car!, name) is not null, $"{record} has no {name}");

        // Single throws unless exactly one direct child has this text in its name, so a second
        // such child fails the test too.
        var wing = car!.Transform.Children.Single(c => c.Object.Name.Contains("FireWing", StringComparison.Ordinal));
        Assert.Equal("Wing", wing.Object.Tag);
        var body = CarPaint.Body(car)!;
        // Slots are used as indexes into both the materials and the submeshes, so each array needs
        // one entry per slot, including slots that a car leaves empty.
        Assert.Equal(Enum.GetValues<BodySlot>().Length, body.Materials.Length);
        Assert.Equal(record.Look.Paint, body.Materials[(int)BodySlot.Paint].BaseColor);
        Assert.Equal(Enum.GetValues<BodySlot>().Length, body.Mesh!.SubMeshCount);
        // An empty glass slot is accepted just for open-topped cars.
        Assert.True(body.Mesh.GetTriangles((int)BodySlot.Glass).Length > 0 || record.Look.OpenTop);

        // The wheel code tells rear wheels by their collider's name; models are objects of their own at the hubs.
        var colliders = CarParts
            .Find(car, CarParts.WheelColliders)!
            .Transform.Children.Select(c => c.Object.Name)
            .ToList();
        // The order of the children matters as well: the two front colliders come first and must
        // not match the rear pattern, and those after them must.
        Assert.All(colliders.Take(2), n => Assert.DoesNotMatch("RL|RR|[Bb]ack", n));
        Assert.All(colliders.Skip(2), n => Assert.Matches("RL|RR", n));
        foreach (var name in CarParts.WheelModels)
        {
            var model = CarParts.Find(car, name)!;
            Assert.Same(car.Transform, model.Transform.Parent);
            Assert.NotNull(model.GetComponent<MeshRenderer>()!.Mesh);
            var outer = model.GetComponent<MeshRenderer>()!.Mesh!.Bounds.Center.X;
            // The mesh must be centred on the side of its hub toward the car's middle: a wheel at
            // X -0.8 needs a positive centre. A mesh centred exactly on the hub has sign 0 and
            // fails.
            Assert.True(
                MathF.Sign(outer) == -MathF.Sign(model.Transform.LocalPosition.X),
                $"{name}'s face looks inward"
            );
        }
        Assert.All(
            CarParts.Views.Append(CarParts.FarAwayCam),
            v =>
            {
                var view = CarParts.Find(car, v)!;
                // Views are built switched off, so a new car does not bring extra running cameras
                // into the scene.
                Assert.False(view.ActiveSelf);
                Assert.NotNull(view.GetComponent<Camera>());
            }
        );
        var tips = CarParts.Find(car, CarParts.Exhausts)!.Transform.Children;
        // Inactive objects are included, since an effect that is switched off must still be there
        // to be found.
        Assert.All(
            tips,
            t => Assert.Equal(2, t.Object.GetComponentsInChildren<ParticleSystem>(includeInactive: true).Count)
        );
        // The siren object exists on each car, and the light bar extra decides whether it starts
        // active. The blower starts off on all of them.
        Assert.Equal(record.Look.Has(CarExtras.LightBar), CarParts.Find(car, CarParts.Siren)!.ActiveSelf);
        Assert.False(CarParts.Find(car, CarParts.Blower)!.ActiveSelf);
    }

    [Fact]
    public void Painting_one_copy_of_a_car_leaves_the_others_and_the_shared_parts_alone()
    {
        var template = CarModel.Template(CarCatalogue.Cars[5]);
        SceneObject? a = null,
            b = null;
        RunScene(_ =>
        {
            a = template.Instantiate();
            b = template.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity);
        });
        // Taken before painting, so the later reference check shows that painting the body and
        // accent left this material in place.
        var glass = CarPaint.Body(a!)!.Materials[(int)BodySlot.Glass];
        CarPaint.Apply(a!, new Color(0.1f, 0.2f, 0.9f));
        CarPaint.Apply(a!, Color.White, BodySlot.Accent);
        // A second coat on the same slot must replace the first and leave the accent white.
        CarPaint.Apply(a!, new Color(0.2f, 0.9f, 0.1f));

        Assert.Equal(new Color(0.2f, 0.9f, 0.1f), CarPaint.Read(a!));
        Assert.Equal(Color.White, CarPaint.Read(a!, BodySlot.Accent));
        Assert.Equal(CarCatalogue.Cars[5].Look.Paint, CarPaint.Read(b!));
        Assert.Equal(CarCatalogue.Cars[5].Look.Accent, CarPaint.Read(b!, BodySlot.Accent));
        Assert.Same(glass, CarPaint.Body(a!)!.Materials[(int)BodySlot.Glass]);
        // The prototype must keep its colour, or copies made later would come out in the paint of
        // this one.
        Assert.Equal(CarCatalogue.Cars[5].Look.Paint, CarPaint.Read(template.Prototype));

        // Skin puts the shared skin material itself into the slot, as the reference check
        // confirms, and the other copy must not receive it.
        CarPaint.Skin(CarPaint.Body(b!)!, CarSkins.All[2], (int)BodySlot.Accent);
        Assert.Same(CarSkins.All[2], CarPaint.Body(b!)!.Materials[(int)BodySlot.Accent]);
        Assert.NotSame(CarSkins.All[2], CarPaint.Body(a!)!.Materials[(int)BodySlot.Accent]);
        Assert.All(CarSkins.All, skin => Assert.NotNull(skin.Albedo));
    }
}
