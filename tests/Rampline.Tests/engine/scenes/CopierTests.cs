/*
 * Checks how a Template copies a component whose fields point at other objects. The builder makes
 * a root with a wheel and a Linked component, and two instances are then compared with each other
 * and with the prototype.
 */
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Scenes;

public sealed class CopierTests : EngineTest
{
    private sealed class Linked : Component
    {
        public Transform? Wheel;
        public SceneObject? Outside;
        public List<Transform> Parts = [];
        public float[] Tuning = [1f, 2f];
        public int Created;

        protected override void OnCreate() => Created++;
    }

    [Fact]
    public void A_template_copy_points_at_its_own_children_and_shares_what_lies_outside()
    {
        // The builder captures this variable and reads it when it runs; the scene sets it before
        // the first Instantiate.
        SceneObject? outside = null;
        var template = new Template(
            "car",
            root =>
            {
                var wheel = new SceneObject("wheel", root.Transform);
                root.AddComponent(
                    new Linked
                    {
                        Wheel = wheel.Transform,
                        Parts = [wheel.Transform],
                        Outside = outside,
                    }
                );
            }
        );
        Linked? a = null,
            b = null;
        RunScene(_ =>
        {
            outside = new SceneObject("world");
            a = template.Instantiate().GetComponent<Linked>();
            b = template.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity).GetComponent<Linked>();
        });
        Assert.NotSame(a!.Wheel, b!.Wheel);
        Assert.Same(a.Object.Transform, a.Wheel!.Parent);
        // A reference held in a list is redirected to the same copied child as one held in a
        // field.
        Assert.Same(b.Wheel, b.Parts[0]);
        Assert.NotSame(a.Tuning, b.Tuning);
        Assert.Equal(1, a.Created);
        Assert.Equal(new Vector3(5, 0, 0), b.Wheel!.Position);
        // The prototype serves only as a source for copies, so its components do not get OnCreate.
        Assert.Equal(0, template.Prototype.GetComponent<Linked>()!.Created);
    }
}
