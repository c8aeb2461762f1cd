using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

public sealed class BodyTests : EngineTest
{
    [Fact]
    public void A_box_falls_onto_mesh_ground_and_rests_on_it()
    {
        Body? box = null;
        RunScene(_ =>
        {
            Build.Ground();
            box = Build.Box(new Vector3(0.3f, 3f, 0.2f), Vector3.One);
        });
        Run(3f);
        Assert.InRange(box!.Transform.Position.Y, 0.45f, 0.52f);
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
    }
}
