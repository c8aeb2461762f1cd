using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Content.Scenes.Workshop;

/// <summary>The pieces the workshop scenes share: cameras, solid blocks and looping sounds.</summary>
internal static class WorkshopParts
{
    /// <summary>A camera at a pose, showing player 1; it hears unless told not to.</summary>
    public static EngineCamera Camera(
        string name,
        Transform? parent,
        Vector3 at,
        Vector3 lookAt,
        bool main = true,
        bool hears = true
    )
    {
        var o = new SceneObject(name, parent);
        if (main)
            o.Tag = "MainCamera";
        o.Transform.Position = at;
        o.Transform.LookAt(lookAt);
        if (hears)
            o.AddComponent<AudioListener>();
        o.AddComponent<cameraSetting>().carNumber = "1";
        return o.With<EngineCamera>(c =>
            {
                c.FieldOfView = 60f;
                c.Far = 3000f;
            })
            .GetComponent<EngineCamera>()!;
    }

    /// <summary>A solid painted block, its collider its own size.</summary>
    public static SceneObject Block(string name, Transform? parent, Vector3 at, Vector3 size, Material material)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = Shapes.Box(size);
            r.Materials = [material];
        });
        o.AddComponent<BoxCollider>().Size = size;
        return o;
    }

    /// <summary>A painted shape to look at, with no collider.</summary>
    public static SceneObject Shape(string name, Transform? parent, Vector3 at, Mesh mesh, Material material)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        o.With<MeshRenderer>(r => (r.Mesh, r.Materials) = (mesh, [material]));
        return o;
    }

    public static Material Paint(string name, string hex, float smoothness = 0.3f) =>
        new(name) { BaseColor = Color.Hex(hex), Smoothness = smoothness };

    /// <summary>A looping sound on an object, playing from the start, heard where it is.</summary>
    public static AudioSource Loop(SceneObject on, AudioClip clip, float volume, bool playing = true)
    {
        var source = on.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = volume;
        source.PlayOnEnable = playing;
        source.SpatialBlend = 0.6f;
        return source;
    }
}
