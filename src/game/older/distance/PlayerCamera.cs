using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Older.Distance;

/// <summary>
/// The older fixed-offset camera: a few views (offset and angles) stepped through by a button and remembered, eased
/// into, and held at an absolute height over the car it follows.
/// </summary>
public sealed class PlayerCamera : Component
{
    public static PlayerCamera? Static;

    /// <summary>How far the offset moves, metres, and the angles turn, as a fraction, each frame.</summary>
    public const float Ease = 0.05f;

    public Transform? targetTrans;
    public Transform? thisTransform;

    /// <summary>Each view's offset, and its Euler angles.</summary>
    public List<Vector3> OffectTypes = [];
    public List<Vector3> camRotations = [];

    public Vector3 offset;
    public int camIndex;

    /// <summary>Metres a frame the camera drifts ahead with nothing to follow.</summary>
    public float speed = 0.2f;

    public bool justOnce;

    protected override void OnStart()
    {
        thisTransform ??= Transform;
        camIndex = PrefKeys.PlayerCam(camIndex).Value;
        Static = this;
        speed = 0.2f;
    }

    public void ChangeCamera()
    {
        camIndex++;
        PrefKeys.PlayerCam(camIndex).Value = camIndex;
        if (camIndex < OffectTypes.Count)
            return;
        camIndex = 0;
        PrefKeys.PlayerCam(camIndex).Value = camIndex;
    }

    protected override void OnLateFrame()
    {
        if (OffectTypes.Count == 0 || thisTransform is null)
            return;
        var view = Math.Clamp(camIndex, 0, OffectTypes.Count - 1);
        offset = Vectors.MoveTowards(offset, OffectTypes[view], Ease);
        if (view < camRotations.Count)
            thisTransform.Rotation = Quaternion.Slerp(thisTransform.Rotation, Vectors.Euler(camRotations[view]), Ease);
        if (targetTrans is not null && !targetTrans.Object.IsDestroyed)
        {
            var t = targetTrans.Position;
            thisTransform.Position = new Vector3(t.X + offset.X, offset.Y, t.Z + offset.Z);
            return;
        }
        thisTransform.Translate(Vectors.Forward * speed);
        if (justOnce)
            return;
        justOnce = true;
        Invoke(() => speed = 0f, 0.4f);
    }
}
