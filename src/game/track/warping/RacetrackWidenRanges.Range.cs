using System.Numerics;

namespace Rampline.Game.Track.Warping;

public sealed partial class RacetrackWidenRanges
{
    /// <summary>
    /// One stretchable stretch [<see cref="X0"/>, <see cref="X1"/>) of a cross-section, which never narrows
    /// below <see cref="MinWidth"/>.
    /// </summary>
    public readonly record struct Range(float X0, float X1, float MinWidth)
    {
        /// <summary>An empty range at 0: everything left or right of the centre moves out with the widening.</summary>
        public static readonly Range zero = new(0f, 0f, 0f);

        /// <summary>Widens by <paramref name="adjustment"/> to the left: <see cref="X1"/> stays and all left of <see cref="X0"/> moves.</summary>
        public float AdjustLeft(float x, float adjustment)
        {
            if (x >= X1)
                return x;
            var w = X1 - X0;
            var a = Clamped(adjustment, w);
            return x <= X0 ? x - a : X1 - (w + a) / w * (X1 - x);
        }

        /// <summary>Widens by <paramref name="adjustment"/> to the right: <see cref="X0"/> stays and all right of <see cref="X1"/> moves.</summary>
        public float AdjustRight(float x, float adjustment)
        {
            if (x <= X0)
                return x;
            var w = X1 - X0;
            var a = Clamped(adjustment, w);
            return x >= X1 ? x + a : X0 + (w + a) / w * (x - X0);
        }

        public Range Transform(Matrix4x4 m) => new(TransformX(X0, m), TransformX(X1, m), TransformWidth(MinWidth, m));

        /// <summary>The x of the point (x, 0, 0) moved by m.</summary>
        public static float TransformX(float x, Matrix4x4 m) => Vector3.Transform(new Vector3(x, 0f, 0f), m).X;

        /// <summary>The x of the direction (w, 0, 0) turned and scaled by m.</summary>
        public static float TransformWidth(float w, Matrix4x4 m) =>
            Vector3.TransformNormal(new Vector3(w, 0f, 0f), m).X;

        /// <summary>A narrowing stops at the minimum width; a range already narrower does not narrow at all.</summary>
        private float Clamped(float adjustment, float w) => MathF.Max(adjustment, MathF.Min(w, MinWidth) - w);
    }
}
