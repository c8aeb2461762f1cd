using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Model;

public static partial class CarModel
{
    /// <summary>
    /// The four wheel models, each its own object at its hub so it can spin about x and steer about y, scaled to the
    /// car's tyres; and under "WheelsColliders" an object at each hub for the wheel's physics.
    /// </summary>
    private static void Wheels(SceneObject root, CarRecord car, BodyShape s)
    {
        var look = car.Look;
        var colliders = Child(root, CarParts.WheelColliders);
        for (var i = 0; i < 4; i++)
        {
            var hub = Hub(s, i);
            var right = hub.X > 0f;
            var radius = i < 2 ? s.FrontRadius : s.RearRadius;
            var model = Child(root, CarParts.WheelModels[i], hub);
            model.Transform.LocalScale = new(
                look.TyreWidth * (i < 2 ? 1f : MathF.Sqrt(look.RearWheelScale)),
                radius,
                radius
            );
            var set = look.WheelSet;
            CarDetail.Thinned(
                Renderer(model, right ? WheelSets.Right(set) : WheelSets.Left(set), WheelSets.Materials(set)),
                WheelSets.Far(right)
            );
            Child(colliders, CarParts.WheelColliderNames[i], hub);
        }
    }

    /// <summary>The hub of wheel i (front left, front right, rear left, rear right) with the car at rest.</summary>
    internal static Vector3 Hub(BodyShape s, int i)
    {
        var x = (i % 2 == 0 ? -1f : 1f) * s.Look.Track / 2f;
        return i < 2 ? new(x, s.FrontRadius, s.FrontAxle) : new(x, s.RearRadius, s.RearAxle);
    }

    /// <summary>
    /// The wing pair: a direct child tagged "Wing", each wing hinged at the sill between the arches, tucked under the
    /// floor until it is spread, with an upturned tip of the accent colour and an anchor for its jet flame.
    /// </summary>
    private static void Wings(SceneObject root, CarRecord car, CarMeshes m)
    {
        var s = m.Shape;
        var pair = Child(root, CarParts.Wing);
        pair.Tag = CarParts.WingTag;
        var z = (s.FrontAxle - s.ArchRadius(s.FrontRadius) + s.RearAxle + s.ArchRadius(s.RearRadius)) / 2f;
        var sill = s.Sill(z);
        var paint = CarMaterials.Paint(car.Look.Paint, "wing paint");
        var accent = CarMaterials.Paint(car.Look.Accent, "wing accent");
        foreach (var right in (ReadOnlySpan<bool>)[false, true])
        {
            var x = (right ? 1f : -1f) * 0.9f * s.HalfWidth(z);
            var wing = Child(
                pair,
                right ? CarParts.RightWing : CarParts.LeftWing,
                new(x, sill + (right ? 0.05f : 0.09f), z)
            );
            wing.Transform.LocalEulerAngles = WingFolded;
            CarDetail.Thinned(Renderer(wing, right ? m.WingRight : m.WingLeft, paint));
            CarDetail.Thinned(
                Renderer(
                    Child(wing, right ? CarParts.RightWingExtra : CarParts.LeftWingExtra),
                    right ? m.WingTipRight : m.WingTipLeft,
                    accent
                )
            );
            var span = 0.55f * car.Look.Width;
            Child(
                wing,
                right ? CarParts.RightWingFire : CarParts.LeftWingFire,
                new((right ? 1f : -1f) * span * 0.5f, 0, -0.3f * span),
                active: false
            );
        }
    }
}
