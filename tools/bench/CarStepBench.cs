using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Bench;

/// <summary>
/// Times physics steps of eight cars driving in circles on a welded mesh road of a few sizes, the controller,
/// wheels and world all included: `dotnet run -c Release --project tools/bench`.
/// </summary>
public static class CarStepBench
{
    private const int Cars = 8;
    private const int WarmSteps = 200;
    private const int TimedSteps = 1000;

    public static int Run(string[] args)
    {
        Prefs.UseMemory();
        DrivingAssets.Register();
        gameManager.startGame = true;
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine("triangles  ms per step (8 cars)");
        // The first size runs twice: once to warm the code up, untimed.
        float[] cells = args.Length > 0 ? [.. args.Select(a => float.Parse(a, culture))] : [20f, 20f, 6f, 2.75f, 1.25f];
        for (var k = 0; k < cells.Length; k++)
        {
            var cell = cells[k];
            var controllers = new List<Dravik_CarControllerV3>();
            Runtime.Start(new SceneTable().Add(0, "Bench", _ => Build(cell, controllers)), 1);
            Runtime.LoadNow("0");
            for (var i = 0; i < WarmSteps; i++)
                Runtime.Tick(Clock.PhysicsStep);
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < TimedSteps; i++)
                Runtime.Tick(Clock.PhysicsStep);
            var ms = clock.Elapsed.TotalMilliseconds / TimedSteps;
            var triangles = PhysicsWorld.Current.MeshTriangleCount;
            var fastest = controllers.Max(c => c.speed);
            Runtime.Shutdown();
            if (k == 0)
                continue;
            Console.WriteLine(string.Create(culture, $"{triangles, 9}  {ms, 8:F3}   (fastest car {fastest:F0} km/h)"));
        }
        return 0;
    }

    /// <summary>A 400 m square of road in cells of the given size and eight cars on it, each driving in a circle of its own.</summary>
    private static void Build(float cell, List<Dravik_CarControllerV3> controllers)
    {
        const float size = 400f;
        var n = (int)MathF.Round(size / cell);
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var z = 0; z <= n; z++)
        for (var x = 0; x <= n; x++)
            vertices.Add(new Vector3(-size / 2 + x * cell, 0f, -size / 2 + z * cell));
        for (var z = 0; z < n; z++)
        for (var x = 0; x < n; x++)
        {
            var i = z * (n + 1) + x;
            triangles.AddRange([i, i + n + 1, i + 1, i + 1, i + n + 1, i + n + 2]);
        }
        new SceneObject("road").AddComponent<MeshCollider>().SetMesh([.. vertices], [.. triangles]);
        var holder = new SceneObject("cars");
        for (var i = 0; i < Cars; i++)
        {
            var at = new Vector3(-135f + i % 4 * 90f, 0.05f, i < 4 ? -80f : 80f);
            var car = CarRig.Build(FirstCar.Tuning, at, Quaternion.Identity, holder.Transform);
            car.externalController = true;
            car.gasInput = 0.7f;
            car.steerInput = 1f;
            controllers.Add(car);
        }
    }
}
