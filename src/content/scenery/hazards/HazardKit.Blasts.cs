using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Sounds.Hazards;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Hazards;
using static Rampline.Content.Scenery.Hazards.HazardParts;

namespace Rampline.Content.Scenery.Hazards;

public static partial class HazardKit
{
    /// <summary>A cannon ball's mass in kilograms: the cannon's 5000 N·s launch sends it off at 20 m/s.</summary>
    public const float BallMass = 250f;

    private static readonly Template CannonBall = new("CannonBall", BuildBall);
    private static readonly Template MuzzleFlash = new("MuzzleFlash", BuildMuzzleFlash);

    /// <summary>Height of the cannon's barrel: on its pedestal it fires over the road's barrier.</summary>
    public const float BarrelHeight = 3.4f;

    /// <summary>
    /// A cannon on a pedestal that fires a ball along its facing every 5 s, with a flash and a bang; set it
    /// behind the barrier (<see cref="Clear"/> off the road) facing across.
    /// </summary>
    public static SceneObject Cannon(Transform parent, TrackPose at)
    {
        var cannon = Root("Cannon", parent, at);
        Model(cannon, "Pedestal", BlastMeshes.Pedestal(BarrelHeight - 1.2f), HazardLooks.Paint);
        cannon.With<BoxCollider>(b =>
        {
            b.Size = new Vector3(2.4f, BarrelHeight, 3.6f);
            b.Center = new Vector3(0f, BarrelHeight / 2f, -0.3f);
        });
        Model(cannon, "Gun", BlastMeshes.Cannon(3.2f), HazardLooks.Paint, new Vector3(0f, BarrelHeight, 0f));
        var muzzle = Child(cannon, "Muzzle", new Vector3(0f, BarrelHeight, 2.5f));
        Sound(cannon, HazardSounds.CannonShot, reach: 150f);
        var ctrl = cannon.AddComponent<cannonCtrl>();
        (ctrl.bullet, ctrl.exParticles, ctrl.bulletRef) = (CannonBall, MuzzleFlash, muzzle.Transform);
        return cannon;
    }

    /// <summary>A gas bottle that explodes when a car hits it, shaking that player's view.</summary>
    public static SceneObject GasBottle(Transform parent, TrackPose at)
    {
        var bottle = Root("GasBottle", parent, at);
        Show(bottle, BlastMeshes.GasBottle(1.7f, 0.45f), HazardLooks.Paint);
        bottle.With<BoxCollider>(b =>
        {
            b.Size = new Vector3(0.9f, 1.9f, 0.9f);
            b.Center = new Vector3(0f, 0.95f, 0f);
        });
        // Light enough for a car to knock aside rather than stop against.
        bottle.With<Body>(b => b.Mass = 80f);
        var blast = HazardEffects.Blast(bottle, "BigExplosion", new Vector3(0f, 0.9f, 0f), 5f, 21);
        Sound(blast, HazardSounds.Explosion, onEnable: true, reach: 200f);
        blast.SetActive(false);
        bottle.AddComponent<gasBottleCtrl>();
        return bottle;
    }

    /// <summary>
    /// A chain of blasts that a car sets off: seven rows of three across a road <paramref name="width"/> metres
    /// wide, 14 m apart down the road from the trigger, half a second apart.
    /// </summary>
    public static SceneObject StagedExplosion(Transform parent, TrackPose at, float width)
    {
        var staged = Root("StagedExplosion", parent, at);
        staged.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(width, 6f, 3f);
            b.Center = new Vector3(0f, 3f, 0f);
        });
        var groups = new SceneObject[7][];
        for (var g = 0; g < groups.Length; g++)
        {
            groups[g] = new SceneObject[3];
            for (var k = 0; k < 3; k++)
            {
                var x = (k - 1) * width / 3f + ((g * 7 + k * 3) % 5 - 2) * 0.6f;
                var blast = HazardEffects.Blast(
                    staged,
                    $"Blast{g + 1}.{k + 1}",
                    new Vector3(x, 0.5f, 12f + g * 14f),
                    4f,
                    100 + g * 3 + k
                );
                Sound(blast, HazardSounds.Explosion, 0.2f, onEnable: true, spatial: 0f);
                // Hidden from the start, so that none goes off (nor sounds) as the scene is made.
                blast.SetActive(false);
                groups[g][k] = blast;
            }
        }
        var ctrl = staged.AddComponent<explosionCtrl>();
        (ctrl.firstPart, ctrl.secondPart, ctrl.thityPart, ctrl.fourtyPart) = (
            groups[0],
            groups[1],
            groups[2],
            groups[3]
        );
        (ctrl.fivetyPart, ctrl.sixtyPart, ctrl.seventyPart) = (groups[4], groups[5], groups[6]);
        return staged;
    }

    private static void BuildBall(SceneObject ball)
    {
        Show(ball, BlastMeshes.CannonBall(0.45f), HazardLooks.Metal);
        ball.With<SphereCollider>(s => s.Radius = 0.45f);
        ball.With<Body>(b =>
        {
            b.Mass = BallMass;
            b.ContinuousCollision = true;
        });
        ball.AddComponent<cannonBltCtrl>();
        Child(ball, "Smoke")
            .With<Engine.Graphics.ParticleSystem>(p =>
            {
                p.Texture = Engine.Graphics.ParticleTextures.SoftRound;
                p.EmissionRate = 40f;
                p.Lifetime = new(0.5f, 0.9f);
                p.StartSpeed = new(0.1f, 0.4f);
                p.StartSize = new(0.3f, 0.6f);
                p.Shape = Engine.Graphics.EmitterShape.Sphere;
                p.StartColor = new Engine.Maths.Color(0.85f, 0.85f, 0.88f, 0.5f);
                p.MaxParticles = 60;
            });
    }

    /// <summary>The flash and puff at the muzzle; it clears itself away like a ball.</summary>
    private static void BuildMuzzleFlash(SceneObject flash)
    {
        HazardEffects.Blast(flash, "Puff", Vector3.Zero, 1.4f, 31);
        flash.AddComponent<cannonBltCtrl>();
    }
}
