/*
 * Builds a small intro scene with one car, two canvases and a camera, then runs it to check what
 * startAnimCtrl does during and after the film. Build starts the scene and returns a Rig with the
 * objects to inspect. The test follows one timeline: the film lasts 2 seconds, the start texts
 * appear at its end, and the car is released half a second later. Each check depends on the time
 * used up before it, so changing one Run shifts the later ones.
 */
using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Modes.Start;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Start;

/// <summary>The intro rig holds the cars, wheels slack, through its film, and lets them drop onto the track after it.</summary>
public sealed class IntroRigTests : EngineTest
{
    private const float Film = 2f;

    private sealed record Rig(SceneObject Car, SceneObject Canvas1, SceneObject StartCanvas, SceneObject Camera);

    private static Rig Build(bool loops)
    {
        Rig? rig = null;
        RunScene(_ =>
        {
            var canvas1 = new SceneObject("Canvas1");
            canvas1.AddComponent<Canvas>();
            var start = new SceneObject("startCanvas");
            var camera = new SceneObject("IntroCamera");
            var car = new SceneObject("Car") { Tag = "Player" };
            car.Transform.Position = new Vector3(0f, 3f, 0f);
            car.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 4f);
            // The car begins kinematic, without gravity and with its scripts disabled, the reverse
            // of what the last asserts expect, so each of these has to be switched during the run.
            car.With<Body>(b => (b.IsKinematic, b.UseGravity) = (true, false));
            car.AddComponent<reSpawn>().Enabled = false;
            car.AddComponent<CarRayControl>().Enabled = false;
            var wheels = new SceneObject("WheelsColliders", car.Transform);
            // The 0.25 is what must come back after the hold; it has to differ from zero, the
            // slack value, for the change to be seen.
            for (var k = 0; k < 4; k++)
                new SceneObject("Wheel" + k, wheels.Transform).AddComponent<Wheel>().SuspensionDistance = 0.25f;
            wheels.SetActive(false);
            var clip = new AnimationClip("Intro", Film, loops ? WrapMode.Loop : WrapMode.Once);
            var animator = new Animator
            {
                Controller = new AnimatorController("Intro")
                {
                    States = { new AnimatorState("Intro", clip) { Loop = loops } },
                },
            };
            var o = new SceneObject("IntroRig");
            o.AddComponent(animator);
            // The script gets the same animator instance that sits on the rig, but no reference to
            // the car or the canvases, so keep their names and the car's tag as they are.
            o.AddComponent(
                new startAnimCtrl
                {
                    animator = animator,
                    animCam = camera,
                    lastStepdECAY = 30f,
                }
            );
            rig = new Rig(car, canvas1, start, camera);
        });
        return rig!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cars_are_held_through_the_film_and_dropped_after_it(bool loops)
    {
        var rig = Build(loops);
        Frame();
        // The wheels' parent starts inactive, so inactive ones must be included; with an empty
        // list both Assert.All checks would pass without testing anything.
        var wheels = rig.Car.GetComponentsInChildren<Wheel>(includeInactive: true);
        Assert.False(startAnimCtrl.startGame);
        Assert.Equal("IntroRig", rig.Car.Transform.Parent?.Object.Name);
        Assert.All(wheels, w => Assert.Equal(0f, w.SuspensionDistance));
        Assert.False(rig.StartCanvas.ActiveSelf);
        Assert.False(rig.Canvas1.GetComponent<Canvas>()!.Enabled);
        Run(Film * 0.9f);
        Assert.False(rig.StartCanvas.ActiveSelf);
        // At the film's end the start texts show; 30 frame-times later the cars go.
        Run(Film * 0.1f + 0.05f);
        Assert.True(rig.StartCanvas.ActiveSelf);
        Assert.False(startAnimCtrl.startGame);
        // 30 frame-times at 60 a second are 0.5 seconds, and about 0.05 of that has gone by, so
        // 0.6 more reaches past the release.
        Run(0.6f);
        Assert.True(startAnimCtrl.startGame);
        Assert.False(rig.StartCanvas.ActiveSelf);
        Assert.Null(rig.Car.Transform.Parent);
        Assert.All(wheels, w => Assert.Equal(0.25f, w.SuspensionDistance));
        Assert.True(rig.Car.Transform.Find("WheelsColliders")!.Object.ActiveSelf);
        var body = rig.Car.GetComponent<Body>()!;
        Assert.False(body.IsKinematic);
        Assert.True(body.UseGravity);
        Assert.True(rig.Car.GetComponent<reSpawn>()!.Enabled);
        Assert.True(rig.Car.GetComponent<CarRayControl>()!.Enabled);
        Assert.True(rig.Canvas1.GetComponent<Canvas>()!.Enabled);
        Assert.False(rig.Camera.ActiveSelf);
    }
}
