/*
 * Tests the older chase camera in two halves: NoiseGen.Shake2D as a plain function of its
 * arguments, and CarCam inside a small scene. The scene tests put the camera rig under a car, add
 * presets to cameraPositions, run a few frames and read camIndex or isShaking. The presets are
 * added inside RunScene, so they are there before the test runs its frames.
 */
using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Older.Chase;
using Rampline.Tests.Support;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Tests.Game.Older;

/// <summary>The older chase camera's fractal shake, and its presets.</summary>
public sealed class ShakeAndCameraTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_shake_with_no_octave_is_no_shake(int octaves)
    {
        var s = NoiseGen.Shake2D(1f, 0.98f, octaves, 0.2f, 20f, 0.5f, 2, 3.7f);
        Assert.Equal(Vector2.Zero, s);
    }

    [Fact]
    public void The_shake_moves_over_time_within_its_amplitude_and_repeats_for_the_same_time()
    {
        var seen = new HashSet<Vector2>();
        // Steps of 0.37 from 0 to below 20 give 55 samples, and more than 40 of them have to
        // differ.
        for (var t = 0f; t < 20f; t += 0.37f)
        {
            var s = NoiseGen.Shake2D(0.5f, 0.98f, 2, 0.2f, 20f, 0.5f, 2, t);
            Assert.True(float.IsFinite(s.X) && float.IsFinite(s.Y));
            Assert.InRange(MathF.Abs(s.X), 0f, 0.5f);
            Assert.InRange(MathF.Abs(s.Y), 0f, 0.5f);
            // The second call must match exactly, so a result may not depend on the calls made
            // before it.
            Assert.Equal(s, NoiseGen.Shake2D(0.5f, 0.98f, 2, 0.2f, 20f, 0.5f, 2, t));
            seen.Add(s);
        }
        Assert.True(seen.Count > 40, "the shake barely moves");
    }

    /// <summary>
    /// With one preset the step wraps from 0 back to 0; with three it goes from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void The_camera_key_steps_round_the_presets(int presets, int after)
    {
        CarCam cam = null!;
        RunScene(_ =>
        {
            var car = new SceneObject("Car");
            car.AddComponent<Body>().IsKinematic = true;
            var rig = new SceneObject("CarCamRig", car.Transform);
            new SceneObject("Camera", rig.Transform).AddComponent<EngineCamera>();
            cam = rig.AddComponent<CarCam>();
            for (var i = 0; i < presets; i++)
                cam.cameraPositions.Add(new CameraPosition { name = "P" + i, zOffset = -5f - i });
        });
        Frame();
        // The rig was built as the car's child and must have let go of it by now.
        Assert.Null(cam.Transform.Parent);
        Input.State.KeyDown(Key.V);
        Frame();
        Input.State.KeyUp(Key.V);
        Frame();
        Assert.Equal(after, cam.camIndex);
    }

    [Theory]
    [InlineData("Rumble", true)]
    [InlineData("Untagged", false)]
    public void Only_ground_with_the_shake_tag_under_the_car_shakes_the_camera(string groundTag, bool shakes)
    {
        CarCam cam = null!;
        RunScene(_ =>
        {
            var ground = new SceneObject("Ground") { Tag = groundTag };
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
            var car = new SceneObject("Car");
            // The ground's top is at 0 and the car's box ends at 0.6 - 0.5 = 0.1, so the ground
            // lies just below the car.
            car.Transform.Position = new Vector3(0f, 0.6f, 0f);
            car.AddComponent<Body>().IsKinematic = true;
            car.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1f, 4f);
            var rig = new SceneObject("CarCamRig", car.Transform);
            new SceneObject("Camera", rig.Transform).AddComponent<EngineCamera>();
            cam = rig.AddComponent<CarCam>();
            cam.cameraShakeTag = "Rumble";
            // Starts as the opposite of the expected value, so the check passes only if the run
            // changes it.
            cam.isShaking = !shakes;
            cam.cameraPositions.Add(new CameraPosition { canShake = true, zOffset = -5f });
        });
        Run(0.1f);
        Assert.Equal(shakes, cam.isShaking);
    }
}
