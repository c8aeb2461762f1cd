using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>The building blocks every hazard and prop is put together with: posed children, models, bodies and sounds.</summary>
internal static class HazardParts
{
    /// <summary>An empty child at a local place and turn (Euler degrees).</summary>
    public static SceneObject Child(SceneObject parent, string name, Vector3 at = default, Vector3 euler = default)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = at;
        o.Transform.LocalRotation = Vectors.Euler(euler);
        return o;
    }

    /// <summary>A model on a new child.</summary>
    public static SceneObject Model(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Vector3 at = default,
        bool shadows = true
    )
    {
        var o = Child(parent, name, at);
        Show(o, mesh, material, shadows);
        return o;
    }

    /// <summary>Gives an object a model of its own.</summary>
    public static void Show(SceneObject o, Mesh mesh, Material material, bool shadows = true) =>
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            r.CastShadows = shadows;
        });

    /// <summary>A model of several materials, one a sub-mesh.</summary>
    public static void Show(SceneObject o, Mesh mesh, Material[] materials) =>
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Materials = materials;
        });

    /// <summary>A body that the game moves (by animation or by turning it): it pushes cars but is never pushed.</summary>
    public static Body Moved(SceneObject o)
    {
        var body = o.AddComponent<Body>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return body;
    }

    /// <summary>
    /// The solid stand-in of an animated part, made beside it under <paramref name="root"/> (which stays put): a
    /// body the game moves after the part, carrying the collider <paramref name="shape"/> sets up.
    /// </summary>
    public static SceneObject Solid<T>(SceneObject root, SceneObject part, Action<T> shape)
        where T : Engine.Physics.Collider, new()
    {
        var solid = new SceneObject(part.Name + "Solid", root.Transform);
        solid.Transform.SetPositionAndRotation(part.Transform.Position, part.Transform.Rotation);
        solid.With(shape);
        Moved(solid).Interpolate = false;
        solid.AddComponent<Game.Track.Hazards.KinematicFollower>().target = part.Transform;
        return solid;
    }

    /// <summary>A sound on an object: heard from where it is unless <paramref name="spatial"/> is 0.</summary>
    public static AudioSource Sound(
        SceneObject o,
        AudioClip clip,
        float volume = 1f,
        bool loop = false,
        bool onEnable = false,
        float spatial = 1f,
        float reach = 120f
    )
    {
        var source = new AudioSource
        {
            Clip = clip,
            Volume = volume,
            Loop = loop,
            PlayOnEnable = onEnable,
            SpatialBlend = spatial,
            MinDistance = 6f,
            MaxDistance = reach,
        };
        o.AddComponent(source);
        return source;
    }

    /// <summary>A point light.</summary>
    public static Light Lamp(SceneObject parent, string name, Vector3 at, Color color, float intensity, float range)
    {
        var o = Child(parent, name, at);
        var light = new Light
        {
            Type = LightType.Point,
            Color = color,
            Intensity = intensity,
            Range = range,
            Shadows = false,
        };
        o.AddComponent(light);
        return light;
    }
}
