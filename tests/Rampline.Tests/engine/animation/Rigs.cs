using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Animation;

/// <summary>Small scenes and clips the animation tests share.</summary>
internal static class Rigs
{
    /// <summary>A "car" root with a "Body/Wheel" descendant, built in the running test scene.</summary>
    public static (SceneObject Car, Transform Wheel) Car()
    {
        var car = new SceneObject("car");
        var body = new SceneObject("Body", car.Transform);
        var wheel = new SceneObject("Wheel", body.Transform);
        return (car, wheel.Transform);
    }

    public static AnimationClip Clip(string name, float length, WrapMode wrap, params CurveBinding[] curves)
    {
        var clip = new AnimationClip(name, length, wrap);
        clip.Curves.AddRange(curves);
        return clip;
    }

    /// <summary>A clip that holds the object itself at height <paramref name="y"/> and yaw <paramref name="yaw"/>.</summary>
    public static AnimationClip Pose(string name, float y, float yaw) =>
        Clip(
            name,
            1f,
            WrapMode.Loop,
            new CurveBinding("", AnimatedProperty.PositionY, Curve.Constant(0, 1, y)),
            new CurveBinding("", AnimatedProperty.EulerY, Curve.Constant(0, 1, yaw))
        );

    /// <summary>Degrees between two rotations.</summary>
    public static float Off(Quaternion actual, Vector3 euler) => Vectors.Angle(actual, Vectors.Euler(euler));
}
