using System.Numerics;

namespace Rampline.Engine.Scenes;

/// <summary>Something that draws a subtree somewhere other than where its transforms stand (a body between steps).</summary>
public interface IDrawPose
{
    /// <summary>The world matrix to draw <paramref name="t"/> with, for a transform at or under the one it serves.</summary>
    Matrix4x4 DrawMatrixOf(Transform t);
}
