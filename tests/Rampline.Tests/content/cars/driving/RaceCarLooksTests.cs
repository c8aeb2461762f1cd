/*
 * Checks that the looks chosen in the store reach the cars built from a template, and that what
 * happens to one car stays off its twin and off the template's prototype. Most tests store their
 * choices, call Pair to build two copies of one catalogue car, and then compare materials, meshes
 * or parts by name. A test that needs a second choice shuts the scene down, changes the store and
 * builds the pair again.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Content.Cars.Driving;

/// <summary>
/// The looks a race car wakes with, and copies of one car staying apart: a car's skin, neon, sirens, marker, its
/// tail lamps, its dents and a computer car's colour are its own.
/// </summary>
public sealed class RaceCarLooksTests : CatalogueDrivingTest
{
    /// <summary>
    /// The same car as the index 12 the tests pass to Pair; the two must change together, or a copy
    /// would be compared with another car's prototype.
    /// </summary>
    private static readonly CarRecord Kavaro = CarCatalogue.Cars[12];

    private static MeshRenderer Body(Dravik_CarControllerV3 car) => CarPaint.Body(car.Object)!;

    private static SceneObject Part(Dravik_CarControllerV3 car, string name) => CarParts.Find(car.Object, name)!;

    /// <summary>
    /// Builds players 1 and 2 in the same car, 10 m apart, and runs one frame before handing them
    /// over. The optional world action runs after the ground is laid and before the cars are made.
    /// Choices must be in the store before the call.
    /// </summary>
    private (Dravik_CarControllerV3 One, Dravik_CarControllerV3 Two) Pair(int index, Action? world = null)
    {
        PrefKeys.Player1.Value = PrefKeys.Player2.Value = index;
        Dravik_CarControllerV3 one = null!,
            two = null!;
        RunScene(_ =>
        {
            Ground(400f, 40f);
            world?.Invoke();
            one = RaceCars.Player(1, new Vector3(-5f, 0.05f, 0f), Quaternion.Identity);
            two = RaceCars.Player(2, new Vector3(5f, 0.05f, 0f), Quaternion.Identity);
        });
        Frame();
        return (one, two);
    }

    [Theory]
    [InlineData(12, (int)BodySlot.Paint)]
    [InlineData(3, (int)BodySlot.Accent)]
    public void A_bought_skin_dresses_the_players_own_body_car_3_on_its_accent(int index, int slot)
    {
        PrefKeys.CurrentSkin[index].Value = 2;
        var (one, _) = Pair(index);
        Assert.Same(CarSkins.All[2], Body(one).Materials[slot]);
        // The prototype is shared by later copies, so a skin found on it would mean that one
        // player's purchase had leaked to all of them.
        var prototype = CarPaint.Body(RaceCars.Template(CarCatalogue.Cars[index]).Prototype)!;
        Assert.NotSame(CarSkins.All[2], prototype.Materials[slot]);
    }

    [Fact]
    public void Neon_shows_in_its_palette_colour_only_when_chosen_and_sirens_only_in_police_man_mode()
    {
        PrefKeys.Player1.Value = 12;
        // The chosen number picks the palette entry, so the colour is stored under index 1 and not
        // under the car's 12.
        PrefKeys.CurrentNeon[12].Value = 1;
        PrefKeys.GlowRed[1].Value = 0.2f;
        PrefKeys.GlowGreen[1].Value = 0.9f;
        PrefKeys.GlowBlue[1].Value = 0.4f;
        PrefKeys.Policeman.Value = 1;
        var (one, _) = Pair(12);
        Assert.True(Part(one, CarParts.Neon).ActiveSelf);
        Assert.Equal(
            new Color(0.2f, 0.9f, 0.4f, 0.04f),
            Part(one, CarParts.Neon).GetComponent<ParticleSystem>()!.StartColor
        );
        Assert.True(Part(one, CarParts.Siren).ActiveSelf);

        // The second half needs newly built cars, so the scene is closed before the choices are
        // taken back; -1 means that no neon is chosen.
        Runtime.Shutdown();
        PrefKeys.CurrentNeon[12].Value = -1;
        PrefKeys.Policeman.Value = 0;
        (one, _) = Pair(12);
        Assert.False(Part(one, CarParts.Neon).ActiveSelf);
        Assert.False(Part(one, CarParts.Siren).ActiveSelf);
        // The marker is measured against the prototype's own scale: a player's circle must be one
        // and a half times as large, for example 3 where the prototype has 2.
        var circle = Part(one, CarParts.PlayerCircle).Transform.LocalScale;
        var stock = CarParts.Find(RaceCars.Template(Kavaro).Prototype, CarParts.PlayerCircle)!.Transform.LocalScale;
        Assert.Equal(stock * 1.5f, circle);
    }

    [Fact]
    public void Braking_lights_the_braking_cars_tail_lamps_alone()
    {
        var (one, two) = Pair(12);
        // The car first gains speed for 2 s, so that the Down key brakes it; from a standstill the
        // same key would make it reverse.
        Hold(Key.Up);
        Run(2f, Step);
        Release(Key.Up);
        Hold(Key.Down);
        Run(0.5f, Step);
        var mine = Part(one, CarParts.TailLamps).GetComponent<MeshRenderer>()!.Material;
        var other = Part(two, CarParts.TailLamps).GetComponent<MeshRenderer>()!.Material;
        Assert.True(mine.Emission.R > 1f, $"the braking car's lamps glow {mine.Emission}");
        // The second car stands beside the first with the same lamps, so a material shared by the
        // two would glow here as well.
        Assert.Equal(Color.Black, other.Emission);
        var prototype = CarParts.Find(RaceCars.Template(Kavaro).Prototype, CarParts.TailLamps)!;
        Assert.Equal(CarMaterials.TailLamp.Emission, prototype.GetComponent<MeshRenderer>()!.Material.Emission);
    }

    [Fact]
    public void A_car_driven_into_a_wall_dents_its_own_body_alone()
    {
        var (one, two) = Pair(12, () => Engine.Physics.Build.Wall(30f, -100f, 100f, 4f, 5f));
        // ToArray takes a copy, so a dent that reached the prototype's own vertices would still
        // show up against it at the end.
        var stock = CarPaint.Body(RaceCars.Template(Kavaro).Prototype)!.Mesh!.Vertices.ToArray();
        Hold(Key.Up);
        // The wall stands at z = 30; from z = 26 another half second under throttle brings the
        // car's nose into it.
        RunUntil(() => one.Transform.Position.Z > 26f, 10f, Step);
        Run(0.5f, Step);
        // Pairs the vertices by index and takes the largest shift, so one dented corner is enough;
        // the mesh must keep its vertex order for this to hold.
        var moved = Body(one).Mesh!.Vertices.Zip(stock).Max(p => Vector3.Distance(p.First, p.Second));
        Assert.True(moved > 0.01f, $"the body moved only {moved:F3} m");
        Assert.Equal(stock, Body(two).Mesh!.Vertices);
        Assert.Equal(stock, CarPaint.Body(RaceCars.Template(Kavaro).Prototype)!.Mesh!.Vertices);
    }

    [Fact]
    public void Computer_cars_copied_from_one_template_each_wear_a_bright_colour_of_their_own()
    {
        PrefKeys.Player1.Value = 12;
        var cars = new List<Dravik_CarControllerV3>();
        RunScene(_ =>
        {
            Ground(400f, 40f);
            // Three computer cars come first and the player's car last, so the list's index 3 is
            // the player below.
            for (var i = 0; i < 3; i++)
                cars.Add(
                    RaceCars.Build(
                        Kavaro,
                        new Vector3(i * 6f, 0.05f, 0f),
                        Quaternion.Identity,
                        fit: o => o.AddComponent<TestDriver>()
                    )
                );
            cars.Add(RaceCars.Player(1, new Vector3(-6f, 0.05f, 0f), Quaternion.Identity));
        });
        var paints = cars.Take(3).Select(c => CarPaint.Read(c.Object)).ToList();
        Assert.Equal(3, paints.Distinct().Count());
        foreach (var p in paints)
        {
            // Brightness is the largest channel and saturation is the spread of the channels over
            // it. A colour of (0.8, 0.08, 0.4) has a top of 0.8 and a saturation of 0.72 / 0.8 =
            // 0.9, and passes; a grey has a saturation of 0 and fails.
            var top = MathF.Max(p.R, MathF.Max(p.G, p.B));
            var saturation = (top - MathF.Min(p.R, MathF.Min(p.G, p.B))) / top;
            Assert.True(saturation >= 0.79f && top >= 0.79f, $"{p} is not bright");
        }
        // The random-looking colours belong to the computer cars alone: the prototype and the
        // player's car, with no paint stored, keep the catalogue paint.
        Assert.Equal(Kavaro.Look.Paint, CarPaint.Read(RaceCars.Template(Kavaro).Prototype));
        Assert.Equal(Kavaro.Look.Paint, CarPaint.Read(cars[3].Object));
    }

    [Fact]
    public void A_bought_wheel_set_replaces_the_players_wheels_a_mirror_on_the_right_and_none_keeps_the_cars_own()
    {
        PrefKeys.CurrentWheels[12].Value = 3;
        var (one, _) = Pair(12);
        Run(0.1f, Step);
        foreach (var name in CarParts.WheelModels)
        {
            var model = Part(one, name);
            // The car's own wheel model stays in place with its renderer off and carries the
            // bought wheel as its only child.
            Assert.False(model.GetComponent<MeshRenderer>()!.Enabled);
            var fitted = Assert.Single(model.Transform.Children);
            var mesh = fitted.Object.GetComponent<MeshRenderer>()!.Mesh;
            Assert.Same(WheelSets.Left(3), mesh);
            // All four corners use the same left-hand mesh; on the right, where the part's name
            // ends in R, a scale of -1 along x mirrors it.
            Assert.Equal(name.EndsWith('R') ? -1f : 1f, fitted.LocalScale.X);
        }

        Runtime.Shutdown();
        // With -1 stored no set is fitted, so the car's own wheel must be visible and have no
        // child.
        PrefKeys.CurrentWheels[12].Value = -1;
        (one, _) = Pair(12);
        Run(0.1f, Step);
        var own = Part(one, CarParts.WheelModels[0]);
        Assert.True(own.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Empty(own.Transform.Children);
    }
}
