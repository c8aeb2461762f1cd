/*
 * Checks that a camera riding on an interpolated body sees from the body's drawn position, not its
 * simulated one. A scene with a moving car and a camera on its hood is stepped by two frames, then
 * the same pose is read through ViewPose, a gathered RenderFrame and WorldToScreen.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Graphics;

public sealed class CameraViewTests : EngineTest
{
    [Fact]
    public void A_camera_inside_a_moving_body_looks_from_where_the_body_is_drawn()
    {
        Body? body = null;
        Camera? eye = null;
        RunScene(_ =>
        {
            var car = new SceneObject("car");
            car.AddComponent<BoxCollider>().Size = Vector3.One;
            body = car.AddComponent<Body>();
            body.UseGravity = false;
            body.Interpolate = true;
            body.Velocity = new Vector3(10f, 0f, 0f);
            var hood = new SceneObject("hood", car.Transform);
            hood.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            eye = hood.AddComponent<Camera>();
        });
        Frame(0.02f);
        // Half a step more is too short to move the body again, so it is drawn halfway from 0 to
        // 0.2 m.
        Frame(0.01f);
        // The body stands at 0.2 m after its step but is drawn halfway back, and so is the view from its hood.
        Assert.Equal(0.2f, eye!.Transform.Position.X, 3);
        Assert.Equal(new Vector3(0.1f, 1f, 0f), eye.ViewPose.Position, Near.Within(1e-4f));
        var frame = new RenderFrame();
        frame.Gather(1280, 720);
        Assert.Equal(new Vector3(0.1f, 1f, 0f), frame.Views.Single().Position, Near.Within(1e-4f));
        // A point 10 m straight ahead of the drawn viewpoint must land mid-screen, at depth 10.
        Assert.Equal(
            Vector3.Zero,
            eye.WorldToScreen(new Vector3(0.1f, 1f, 10f)) - new Vector3(640f, 360f, 10f),
            Near.Within(1e-2f)
        );
        body!.Interpolate = false;
        Assert.Equal(eye.Transform.Position, eye.ViewPose.Position);
    }
}
