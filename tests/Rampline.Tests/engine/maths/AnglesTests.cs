/*
 * Pins down the conventions of the maths helpers: the handedness and order of rotations, the range
 * of Euler angles read back, rounding of halves, and clamping. Each test compares a helper with a
 * hand-worked value or with the same rotation built another way.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Maths;

public sealed class AnglesTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Turning_is_left_handed_with_y_up_and_z_forward(float x, float y, float z, float fx, float fy, float fz)
    {
        var forward = Vector3.Transform(Vectors.Forward, Vectors.Euler(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(fx, fy, fz), forward) < 1e-5f, forward.ToString());
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-10, 350, 5)]
    [InlineData(80, 0, 179)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        var t = new SceneObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        Assert.All(new[] { back.X, back.Y, back.Z }, a => Assert.InRange(a, 0f, 360f));
        // Different angle triples can mean the same turn, as -10 and 350 do, so the rotations are
        // compared and not the numbers.
        Assert.True(Vectors.Angle(Vectors.Euler(back), Vectors.Euler(x, y, z)) < 0.01f, back.ToString());
    }

    [Fact]
    public void Z_turns_first_then_x_then_y()
    {
        var q = Vectors.Euler(90, 90, 0);
        // A quaternion product applies its right-hand factor first, so this turns about X and then
        // about Y.
        var stepwise = Vectors.AngleAxis(90, Vectors.Up) * Vectors.AngleAxis(90, Vectors.Right);
        Assert.True(Vectors.Angle(q, stepwise) < 0.01f);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    public void Rounding_sends_halves_to_the_even_neighbour(float x, int expected) =>
        Assert.Equal(expected, Mathx.Round(x));

    [Fact]
    public void Lerp_and_smooth_step_clamp()
    {
        Assert.Equal(10f, Mathx.Lerp(0, 10, 3f));
        // Unclamped, 3t² - 2t³ at t = -1 is 5, which would give 50.
        Assert.Equal(0f, Mathx.SmoothStep(0, 10, -1f));
        Assert.Equal(0f, Mathx.SmoothStep(0, 10, 0f));
    }
}
