using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Audio;

/// <summary>Works out a source's gains for this frame: volume, 2D/3D blend, distance fall-off and pan.</summary>
internal static class Spatial
{
    /// <summary>Fills the source's shape for this frame from its settings and where the listener is.</summary>
    public static void Shape(AudioSource s, Vector3 ears, Vector3 earsRight, bool listenerPaused)
    {
        ref var shape = ref s.Shape;
        var volume = s.Mute ? 0f : Unit(s.Volume);
        var blend = Unit(s.SpatialBlend);
        float left = 1f,
            right = 1f,
            fall = 1f;
        if (blend > 0f)
        {
            var offset = s.Transform.Position - ears;
            var distance = offset.Length();
            fall = Falloff(distance, s.MinDistance, s.MaxDistance, s.Rolloff);
            var pan = distance > 1e-4f ? Math.Clamp(Vector3.Dot(offset / distance, earsRight), -1f, 1f) : 0f;
            (left, right) = PanGains(pan);
        }
        // A mono clip feeds both inputs, so each 3D term takes half: L + R of the clip sums to one panned signal.
        var flat = 1f - blend;
        var side = blend * fall * 0.5f;
        shape.LeftFromLeft = volume * (flat + side * left);
        shape.LeftFromRight = volume * side * left;
        shape.RightFromLeft = volume * side * right;
        shape.RightFromRight = volume * (flat + side * right);
        shape.Pitch = float.IsFinite(s.Pitch) ? Math.Clamp(s.Pitch, 0f, 8f) : 1f;
        shape.LowPass = s.LowPass;
        shape.HighPass = s.HighPass;
        shape.Paused = listenerPaused && !s.IgnoreListenerPause;
    }

    private const float Sqrt2 = 1.4142135f;

    /// <summary>Gain 0..1 at a distance in metres.</summary>
    public static float Falloff(float distance, float minDistance, float maxDistance, Rolloff rolloff)
    {
        var min = Math.Max(float.IsFinite(minDistance) ? minDistance : 1f, 0.01f);
        var max = Math.Max(float.IsFinite(maxDistance) ? maxDistance : min, min);
        var d = Math.Clamp(float.IsFinite(distance) ? distance : max, min, max);
        if (rolloff == Rolloff.Logarithmic)
            return min / d;
        return max > min ? 1f - (d - min) / (max - min) : (distance <= min ? 1f : 0f);
    }

    /// <summary>Constant power with the centre at unity, so a sound ahead is as loud in 3D as in 2D; −1 is hard left.</summary>
    public static (float Left, float Right) PanGains(float pan)
    {
        var angle = (pan + 1f) * MathF.PI / 4f;
        return (Math.Min(1f, Sqrt2 * MathF.Cos(angle)), Math.Min(1f, Sqrt2 * MathF.Sin(angle)));
    }

    private static float Unit(float v) => float.IsFinite(v) ? Mathx.Clamp01(v) : 0f;
}
