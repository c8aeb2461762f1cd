using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Driving.Air.Older;

/// <summary>
/// The older car's flip handling: a car that has all but stopped with its wheels in a tipped pattern is put back,
/// at its start pose in free driving, else over the last road piece it touched.
/// </summary>
public sealed class flipAndReSpawn : Component
{
    /// <summary>Metres per second below which the car counts as stopped.</summary>
    public const float StoppedSpeed = 0.015f;

    public Vector3 firsPointTr;
    public Quaternion firstPointRo = Quaternion.Identity;

    /// <summary>The last road pose, from the "midlePoint" child of what the car touched.</summary>
    public Vector3 centerPoint;

    public Quaternion centerRotation = Quaternion.Identity;

    /// <summary>The test is armed.</summary>
    public bool collisionBool;

    public Body? my_rigidBody;

    /// <summary>The car's wheels 0 to 3; the car's own wheels when none are set.</summary>
    public Wheel[] wheelColliders = [];

    protected override void OnStart()
    {
        firsPointTr = Transform.Position;
        firstPointRo = Transform.Rotation;
        centerPoint = firsPointTr;
        centerRotation = firstPointRo;
        my_rigidBody ??= GetComponent<Body>();
        if (wheelColliders.Length == 0)
            wheelColliders = [.. Object.GetComponentsInChildren<Wheel>(true)];
        Invoke(onOption, AirRules.FrameTimes(35));
    }

    public void onOption() => collisionBool = true;

    /// <summary>Disarms the test and arms it again 35 frame-times later.</summary>
    public void bilmemNe()
    {
        collisionBool = false;
        Invoke(onOption, AirRules.FrameTimes(35));
    }

    protected override void OnPhysicsStep()
    {
        if (!collisionBool || my_rigidBody is null || my_rigidBody.Velocity.Length() >= StoppedSpeed)
            return;
        if (!Upright(Down(0), Down(1), Down(2), Down(3)))
            Invoke(rotateCAR, AirRules.FrameTimes(20));
    }

    /// <summary>The wheel pattern the older car counts as standing; any other pattern means it lies tipped.</summary>
    internal static bool Upright(bool g0, bool g1, bool g2, bool g3) =>
        ((g0 && g3) || (!g2 && !g1)) && ((g2 && g3) || (!g0 && !g3)) && (g0 || g2 || g3);

    public void rotateCAR()
    {
        if (PrefKeys.Free.IsSet)
            freeModrespwan();
        else
            Transform.SetPositionAndRotation(centerPoint + Vectors.Up * 3f, centerRotation);
    }

    public void freeModrespwan() => Transform.SetPositionAndRotation(firsPointTr, firstPointRo);

    /// <summary>Drops the car by a metre and levels its roll.</summary>
    public void flipCar()
    {
        var e = Transform.EulerAngles;
        Transform.Position -= Vectors.Up;
        Transform.EulerAngles = new Vector3(e.X, e.Y, 0f);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Transform.Find("midlePoint") is { } mid)
        {
            centerPoint = mid.Position;
            centerRotation = mid.Rotation;
        }
    }

    private bool Down(int i) => i < wheelColliders.Length && wheelColliders[i].IsGrounded;
}
