using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Cameras;

/// <summary>Where an object is drawn this frame: a car between its last two physics steps, anything else where it stands.</summary>
internal static class DrawnPose
{
    public static (Vector3 Position, Quaternion Rotation) Of(Transform t) =>
        t.DrawPose is null && !HasDrawnParent(t) ? (t.Position, t.Rotation)
        : Matrix4x4.Decompose(t.DrawMatrix, out _, out var r, out var p) ? (p, Quaternion.Normalize(r))
        : (t.Position, t.Rotation);

    private static bool HasDrawnParent(Transform t)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
            if (p.DrawPose is not null)
                return true;
        return false;
    }
}
