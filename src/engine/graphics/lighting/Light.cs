using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>A light at its object: the directional sun (shining along its forward) or a point or spot lamp.</summary>
public sealed class Light : Component, IRegistered
{
    public LightType Type = LightType.Point;
    public Color Color = Color.White;
    public float Intensity = 1f;

    /// <summary>Metres a lamp reaches; its light falls smoothly to nothing there.</summary>
    public float Range = 10f;

    /// <summary>A spot's full cone angle in degrees.</summary>
    public float SpotAngle = 45f;

    /// <summary>Whether the sun casts shadows (lamps never do).</summary>
    public bool Shadows = true;

    /// <summary>0..1: how dark its shadows are; 1 leaves only the ambient light.</summary>
    public float ShadowStrength = 0.85f;

    int IRegistered.RegistrySlot { get; set; } = -1;

    /// <summary>The first live directional light, which lights and shadows the scene.</summary>
    public static Light? Sun
    {
        get
        {
            for (var i = 0; i < Scenery.Lights.Count; i++)
                if (Scenery.Lights[i].Type == LightType.Directional)
                    return Scenery.Lights[i];
            return null;
        }
    }

    protected override void OnEnable() => Scenery.Lights.Add(this);

    protected override void OnDisable() => Scenery.Lights.Remove(this);
}
