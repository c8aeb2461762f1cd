using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Older.Common;

namespace Rampline.Game.Older.Developer;

/// <summary>
/// An orbiting follow camera on the object tagged "Player": the mouse turns the player about its up axis and tilts
/// the camera, which keeps its first offset and looks at the player.
/// </summary>
public sealed class CameraFollow : Component
{
    public float rotateSpeed = 5f;
    public Vector3 offset;
    public Transform? targetTrans;

    protected override void OnStart()
    {
        if (targetTrans is not null)
            offset = targetTrans.Position - Transform.Position;
    }

    protected override void OnLateFrame()
    {
        targetTrans = SceneObject.FindWithTag("Player")?.Transform;
        if (targetTrans is null)
            return;
        var dt = Clock.DeltaTime;
        targetTrans.Rotate(new Vector3(0f, MouseAxes.X * rotateSpeed * dt, 0f));
        var r = Vectors.Euler(0f, targetTrans.EulerAngles.Y, MouseAxes.Y * rotateSpeed * dt);
        Transform.Position = targetTrans.Position - Vector3.Transform(offset, r);
        Transform.LookAt(targetTrans.Position);
    }
}
