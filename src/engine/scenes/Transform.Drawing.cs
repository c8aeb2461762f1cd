using System.Numerics;

namespace Rampline.Engine.Scenes;

public sealed partial class Transform
{
    /// <summary>Set by a component that draws this subtree apart from its transforms; null for none.</summary>
    public IDrawPose? DrawPose { get; set; }

    /// <summary>
    /// The world matrix to draw with: the world matrix, unless this transform or an ancestor carries a draw pose
    /// (a body drawn between its last two physics steps), which then places it.
    /// </summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            for (var t = this; t is not null; t = t.Parent)
                if (t.DrawPose is { } pose)
                    return pose.DrawMatrixOf(this);
            return WorldMatrix;
        }
    }

    /// <summary>Where this transform is drawn this frame.</summary>
    public Vector3 DrawPosition => DrawMatrix.Translation;
}
