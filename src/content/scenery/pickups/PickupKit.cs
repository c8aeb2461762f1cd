using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Trackside;
using Rampline.Content.Sounds.Pickups;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Pickups;
using Rampline.Game.Track.Props;
using static Rampline.Content.Scenery.Hazards.HazardParts;

namespace Rampline.Content.Scenery.Pickups;

/// <summary>
/// The arena's three pickups (a green cross for health, a blue shield, a flame for fire power), each floating and
/// turning over a glowing ring with its own light and sounds, and the gem keys of the tracks.
/// </summary>
public static class PickupKit
{
    /// <summary>How high a pickup floats, metres.</summary>
    public const float Height = 1.3f;

    private static readonly Lazy<Template[]> all = new(() => [Health, Shield, FirePower]);
    private static readonly Lazy<Template> health = new(() => Pickup("HP", HazardLooks.Good, PickupMeshes.Cross()));
    private static readonly Lazy<Template> shield = new(() => Pickup("SH", HazardLooks.Cyan, PickupMeshes.Shield()));
    private static readonly Lazy<Template> fire = new(() => Pickup("DM", HazardLooks.Orange, PickupMeshes.Flame()));

    /// <summary>The three pickups, health, shield and fire power.</summary>
    public static Template[] All => all.Value;

    public static Template Health => health.Value;
    public static Template Shield => shield.Value;
    public static Template FirePower => fire.Value;

    private static Template Pickup(string name, Color color, Mesh icon) =>
        new(
            name,
            root =>
            {
                root.With<SphereCollider>(s =>
                {
                    s.IsTrigger = true;
                    s.Radius = 2.4f;
                    s.Center = new Vector3(0f, Height, 0f);
                });
                var glow = new Material(name + " glow")
                {
                    BaseColor = color,
                    Unlit = true,
                    DoubleSided = true,
                };
                var look = Model(root, "Look", icon, glow, new Vector3(0f, Height, 0f));
                look.Transform.LocalScale = new Vector3(1.3f);
                look.AddComponent<keysRotate>();
                var ring = new Material(name + " ring")
                {
                    BaseColor = color with { A = 0.55f },
                    Unlit = true,
                    Blend = BlendMode.Additive,
                    DoubleSided = true,
                };
                Model(root, "Ring", PickupMeshes.Ring(2.1f, 0.25f), ring, new Vector3(0f, 0.03f, 0f), shadows: false);
                HazardEffects.Glow(root, new Vector3(0f, 0.3f, 0f), color, 1.4f).Object.AddComponent<glowParticle>();
                Lamp(root, "Light", new Vector3(0f, Height + 0.6f, 0f), color, 3f, 10f);
                Sound(root, PickupSounds.Appear, 0.6f, onEnable: true, reach: 90f);
                root.AddComponent(
                    new ItemCtrl
                    {
                        itemName = name,
                        takenClip = name switch
                        {
                            "HP" => PickupSounds.HealthTaken,
                            "SH" => PickupSounds.ShieldTaken,
                            _ => PickupSounds.FirePowerTaken,
                        },
                    }
                );
            }
        );

    /// <summary>
    /// A gem key named <paramref name="name"/> (unique in its scene), taken by any car that runs through it.
    /// </summary>
    public static SceneObject Gem(Transform parent, TrackPose at, string name)
    {
        var key = TrackPropKit.Key(parent, at);
        key.Name = name;
        key.Tag = "Key";
        key.With<SphereCollider>(s =>
        {
            s.IsTrigger = true;
            s.Radius = 2.2f;
            s.Center = new Vector3(0f, 1.4f, 0f);
        });
        key.AddComponent<KeyCtrl>();
        return key;
    }
}
