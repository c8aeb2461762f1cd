/*
 * Checks that lamps and exhaust particles attached to a car react to its driving state.
 * CarWithLamps builds the scene and fills the shared lamps, smoke and flame fields, so each test
 * calls it before reading them. The tests then hold keys or set the car's switches directly, run
 * frames, and read the lights' intensity, range and angle or whether the particle systems play.
 * xUnit makes a new instance for each test, so these fields start empty every time.
 */
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Lights;
using Rampline.Game.Driving.Tuning;
using LampType = Rampline.Game.Driving.Lights.Dravik_Light.LightType;

namespace Rampline.Tests.Game.Driving;

/// <summary>Lamps and exhausts under a car follow its brakes, gear, beams, indicators, throttle and speed.</summary>
public sealed class LightTests : DrivingTest
{
    /// <summary>
    /// Keyed by the scene object names given in CarWithLamps, such as "brake" or "left".
    /// </summary>
    private readonly Dictionary<string, Light> lamps = [];
    private ParticleSystem smoke = null!;
    private ParticleSystem flame = null!;

    /// <summary>Exhausts take themselves away in scene 0, the logo scene; this plays a race scene's number.</summary>
    private const int RaceScene = 2;

    /// <summary>
    /// Builds its own scene instead of calling Start, because the lamps and the exhaust have to be
    /// hung on the car before it becomes active.
    /// </summary>
    private void CarWithLamps()
    {
        RunScene(
            _ =>
            {
                Ground(1000f, 50f);
                var holder = new SceneObject("cars1p");
                // Kept inactive until the lamps have their type and the exhaust has both particle
                // systems; activating earlier would wake the components before these are set.
                holder.SetActive(false);
                Car = CarRig.Build(
                    FirstCar.Tuning,
                    new Vector3(0f, 0.05f, -400f),
                    Quaternion.Identity,
                    holder.Transform
                );
                foreach (
                    var (name, type, at) in new[]
                    {
                        ("head", LampType.HeadLight, new Vector3(0.6f, 0.8f, 2f)),
                        ("brake", LampType.BrakeLight, new Vector3(0.6f, 0.8f, -2f)),
                        ("reverse", LampType.ReverseLight, new Vector3(-0.6f, 0.8f, -2f)),
                        ("right", LampType.Indicator, new Vector3(0.8f, 0.8f, 2f)),
                        ("left", LampType.Indicator, new Vector3(-0.8f, 0.8f, 2f)),
                    }
                )
                {
                    var obj = new SceneObject(name, Car.Transform);
                    obj.Transform.LocalPosition = at;
                    lamps[name] = obj.AddComponent<Light>();
                    obj.AddComponent<Dravik_Light>().lightType = type;
                }
                // Smoke sits on the exhaust object itself and flame on a child of it; the two are
                // told apart by this layout, since neither is assigned to the exhaust component.
                var pipe = new SceneObject("exhaust", Car.Transform);
                smoke = pipe.AddComponent<ParticleSystem>();
                flame = new SceneObject("flame", pipe.Transform).AddComponent<ParticleSystem>();
                pipe.AddComponent<Dravik_Exhaust>();
                holder.SetActive(true);
            },
            number: RaceScene
        );
    }

    [Fact]
    public void Brake_and_reverse_lamps_light_with_the_brake_and_the_reverse_gear()
    {
        CarWithLamps();
        Hold(Key.Up);
        RunUntil(() => Kmh > 40f, 10f);
        Assert.True(lamps["brake"].Intensity < 0.05f && lamps["reverse"].Intensity < 0.05f);
        Release(Key.Up);
        Hold(Key.Down);
        Run(0.3f);
        Assert.True(lamps["brake"].Intensity > 0.9f, $"brake lamp at {lamps["brake"].Intensity}");
        // The same key brakes first and then selects reverse, so the wait is for the direction to
        // turn to -1 and not for a fixed time.
        RunUntil(() => Car.direction == -1, 10f);
        Run(0.5f);
        Assert.True(lamps["reverse"].Intensity > 0.9f);
        // Lamps behind the car face backwards.
        Assert.True(lamps["brake"].Transform.Forward.Z < -0.99f);
    }

    [Fact]
    public void Beams_set_the_head_lamps_reach_and_an_indicator_blinks_once_a_second_with_a_click()
    {
        CarWithLamps();
        Car.lowBeamHeadLightsOn = true;
        Run(0.5f);
        Assert.Equal(
            (0.5f, 50f, 90f),
            (MathF.Round(lamps["head"].Intensity, 2), lamps["head"].Range, lamps["head"].SpotAngle)
        );
        // The low beam is still on here, so this also shows that the high beam's reach of 100 wins
        // over the low beam's 50.
        Car.highBeamHeadLightsOn = true;
        Run(0.2f);
        Assert.Equal(100f, lamps["head"].Range);
        Car.indicatorsOn = IndicatorsOn.Right;
        var lit = new List<bool>();
        // Sample i is taken (i + 1) × 0.05 s after switching on, so samples 0 to 9 cover the first
        // lit half second.
        for (var t = 0f; t < 2f; t += 0.05f)
        {
            Frame(0.05f);
            lit.Add(lamps["right"].Intensity > 0.5f);
            Assert.True(lamps["left"].Intensity < 0.05f);
        }
        // Starting lit: half a second on, half off, twice over.
        Assert.InRange(lit.Take(8).Count(l => l), 7, 8);
        // Samples 11 to 18 fall between 0.60 and 0.95 s, inside the dark half; leaving out those
        // next to the switch, and allowing one miss, absorbs the lamp's fade.
        Assert.InRange(lit.Skip(11).Take(8).Count(l => !l), 7, 8);
        // Two seconds give about 40 samples, of which half, 20, should be lit, with two either way
        // for the edges.
        Assert.InRange(lit.Count(l => l), 18, 22);
        var click = Assert.Single(Sounds(Car), s => s.Name == "Indicator Sound AudioSource");
        Assert.False(click.loop);
    }

    [Fact]
    public void The_exhaust_smokes_below_50_kmh_and_flames_while_the_boost_burns()
    {
        CarWithLamps();
        Car.useNOS = true;
        Run(0.3f);
        Assert.True(smoke.IsPlaying);
        Assert.False(flame.IsPlaying);
        Hold(Key.Up);
        Run(0.5f);
        Assert.Equal(50f, smoke.EmissionRate);
        // Waiting for 60 instead of 50 km/h keeps the check clear of the threshold.
        RunUntil(() => Kmh > 60f, 10f);
        Run(0.1f);
        Assert.False(smoke.IsPlaying);
        Hold(Key.N);
        Run(0.3f);
        Assert.True(flame.IsPlaying);
        // The boost key is still held, so the flame must go out because of the engine and not
        // because of the input.
        Car.KillEngine();
        Run(0.1f);
        Assert.False(smoke.IsPlaying || flame.IsPlaying);
    }
}
