using Rampline.Engine.Graphics;
using Rampline.Engine.Physics;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Wheels;

/// <summary>How tyres grip, slide and sound on one ground material.</summary>
public sealed class GroundFriction
{
    /// <summary>The collider material this entry is for; null stands for any ground without an entry of its own.</summary>
    public PhysicsMaterial? groundMaterial;

    public float forwardStiffness = 1f;
    public float sidewaysStiffness = 1f;

    /// <summary>Total slip above which the ground's particles show.</summary>
    public float slip = 0.25f;

    /// <summary>The wheel's damping rate on this ground.</summary>
    public float damp = 0.25f;

    public ParticleSystem? groundParticles;
    public CarClip? groundSound;
}
