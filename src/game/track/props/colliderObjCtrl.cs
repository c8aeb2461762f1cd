using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Track.Props;

/// <summary>Loose clutter (a cone, a crate, a barrel) that clatters one time in three when a car knocks it, while it is seen.</summary>
public sealed class colliderObjCtrl : Component
{
    public AudioSource? au;
    public Body? rigidbody;

    private MeshRenderer? look;

    protected override void OnCreate()
    {
        au = GetComponent<AudioSource>();
        rigidbody = GetComponent<Body>();
        look = GetComponentInChildren<MeshRenderer>();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (au is null || contact.Other.Object.GetComponentInParent<Dravik_CarControllerV3>() is null)
            return;
        if (CameraSight.InView(look) && Chance.Play.Range(0, 3) == 1)
            au.Play();
    }
}
