using System.Numerics;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Showroom;

/// <summary>
/// A bright open-air stage for looking at the cars: a turntable showing each car in turn, or every car in rows, under
/// a clear sky and a low sun.
/// </summary>
public static class CarShowroom
{
    /// <summary>Every car in turn on the turntable, three seconds each, the police car last.</summary>
    public static void Build(Scene scene) => Stage([.. CarCatalogue.Cars, CarCatalogue.Police], 3f, 15f, 80f);

    /// <summary>All cars parked in rows, seen from above and in front.</summary>
    public static void Lineup(Scene scene)
    {
        Surroundings(new Vector3(0f, 9f, 30f), new Vector3(0f, 0.5f, 0f), 42f);
        var cars = CarCatalogue.Cars;
        for (var i = 0; i <= cars.Count; i++)
        {
            var car = i < cars.Count ? cars[i] : CarCatalogue.Police;
            var row = i / 7;
            var col = i % 7;
            var o = CarModel.Build(car);
            o.Transform.LocalPosition = new(-15f + col * 5f + row % 2 * 1.5f, 0f, 9f - row * 6.5f);
            o.Transform.LocalRotation = Vectors.Euler(0, -25f + 50f * (col / 6f), 0);
        }
    }

    /// <summary>The turntable with the given cars, for one look or for a tour.</summary>
    public static void Stage(IReadOnlyList<CarRecord> cars, float secondsEach, float spin, float startAngle)
    {
        Surroundings(new Vector3(4.4f, 1.45f, 6.4f), new Vector3(0f, 0.55f, 0f), 32f);
        var platform = new SceneObject("Platform");
        platform.Transform.LocalPosition = new(0, -0.04f, 0);
        platform.With<MeshRenderer>(r =>
        {
            r.Mesh = Shapes.Cylinder(4.2f, 0.04f, 48);
            r.Material = new Material("platform") { BaseColor = new Color(0.42f, 0.44f, 0.48f), Smoothness = 0.45f };
        });
        var table = new SceneObject("Turntable");
        table.With<Turntable>(t =>
        {
            t.SecondsEach = secondsEach;
            t.Spin = spin;
            t.StartAngle = startAngle;
        });
        foreach (var car in cars)
            CarModel.Build(car, table.Transform);
    }

    private static void Surroundings(Vector3 eye, Vector3 target, float fov)
    {
        new SceneObject("Sky")
            .With<Sky>(s => s.CloudCover = 0.35f)
            .With<Fog>(f =>
            {
                f.Start = 60f;
                f.End = 400f;
            });
        Sun();
        var ground = new SceneObject("Ground");
        ground.Transform.LocalPosition = new(0, -0.06f, 0);
        ground.With<MeshRenderer>(r =>
        {
            r.Mesh = Shapes.Plane(new Vector2(400f, 400f), 8, 8);
            r.Material = new Material("ground") { BaseColor = new Color(0.3f, 0.32f, 0.34f), Smoothness = 0.25f };
        });
        var camera = new SceneObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.LocalPosition = eye;
        camera.Transform.LocalRotation = Vectors.LookRotation(target - eye);
        camera.With<Camera>(c =>
        {
            c.FieldOfView = fov;
            c.Near = 0.1f;
            c.Far = 800f;
        });
    }

    /// <summary>The stages' low sun.</summary>
    internal static void Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.LocalRotation = Vectors.Euler(40f, 205f, 0f);
        sun.With<Light>(l =>
        {
            l.Type = LightType.Directional;
            l.Color = new Color(1f, 0.96f, 0.9f);
            l.Intensity = 1.15f;
        });
    }
}
