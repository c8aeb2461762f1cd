using Rampline.Engine.Audio;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Hazards;

/// <summary>A cannon that fires a ball from its muzzle, with a flash and a bang, every <see cref="fireTime"/> seconds.</summary>
public sealed class cannonCtrl : Component
{
    /// <summary>The ball it fires.</summary>
    public Template? bullet;

    /// <summary>The muzzle: where balls and flashes appear, facing the way they go.</summary>
    public Transform? bulletRef;

    /// <summary>The ball's launch impulse along the cannon's forward, in newton-seconds.</summary>
    public float forceValue = 5000f;

    /// <summary>The muzzle flash.</summary>
    public Template? exParticles;

    public float timer;

    /// <summary>Scaled seconds between two shots.</summary>
    public float fireTime = 5f;

    /// <summary>The last ball fired.</summary>
    public SceneObject? Bullet;

    protected override void OnFrame()
    {
        timer += Clock.DeltaTime;
        if (timer < fireTime)
            return;
        timer = 0f;
        Fire();
    }

    private void Fire()
    {
        GetComponent<AudioSource>()?.Play();
        var muzzle = bulletRef ?? Transform;
        if (bullet is not null)
        {
            Bullet = bullet.Instantiate(muzzle.Position, muzzle.Rotation);
            Bullet.GetComponent<Body>()?.AddImpulse(Transform.Forward * forceValue);
        }
        exParticles?.Instantiate(muzzle.Position, muzzle.Rotation);
    }
}
