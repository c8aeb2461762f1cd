/*
 * Makes one shared template on the first read of the property and hands that same one to later
 * readers. Its recipe gives the root the trigger and the pickup component, then hangs the badge
 * and the light beneath as separate children. Both meshes sit under the badge, so turning it moves
 * neither trigger nor light.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Pursuit;
using MeshShapes = Rampline.Engine.Graphics.Shapes;

namespace Rampline.Content.Scenes.Pursuit;

/// <summary>
/// The health pickup "HP" of the special modes: a white cross in a glowing green ring, that a player's car
/// collects by driving through it.
/// </summary>
public static class HealthPickups
{
    private static readonly Lazy<Template> Pickup = new(() => new Template("HP", Fill));

    public static Template Template => Pickup.Value;

    private static void Fill(SceneObject root)
    {
        // Twice the disc's 1.1 radius, so a car collects the pickup without having to hit the
        // badge squarely.
        root.With<SphereCollider>(s => (s.IsTrigger, s.Radius) = (true, 2.2f));
        root.AddComponent<PursuitHealthPickup>();
        var look = new Material("health pickup")
        {
            BaseColor = Color.Hex("#3DDC84"),
            Emission = Color.Hex("#3DDC84") * 0.8f,
        };
        var white = new Material("health cross") { BaseColor = Color.White, Emission = Color.White * 0.6f };
        var spin = new SceneObject("Badge", root.Transform);
        var cross = new MeshBuilder();
        cross.Box(Vector3.Zero, new Vector3(1.4f, 0.45f, 0.3f));
        cross.Box(Vector3.Zero, new Vector3(0.45f, 1.4f, 0.3f));
        Show(spin, "Cross", cross.ToMesh("cross"), white);
        // Turned 90 degrees about X, the flat cylinder stands upright and faces the way the cross
        // does. The cross is 0.3 deep against 0.2 here, so it shows 0.05 proud of each face.
        Show(spin, "Ring", MeshShapes.Cylinder(1.1f, 0.2f, 24), look, new Vector3(90f, 0f, 0f));
        new SceneObject("Glow", root.Transform).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = Color.Hex("#3DDC84");
            l.Intensity = 2f;
            l.Range = 8f;
        });
    }

    private static void Show(SceneObject parent, string name, Mesh mesh, Material material, Vector3 euler = default)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalEulerAngles = euler;
        o.With<MeshRenderer>(r => (r.Mesh, r.Material) = (mesh, material));
    }
}
