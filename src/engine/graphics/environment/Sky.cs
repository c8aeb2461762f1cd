using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>
/// The scene's procedural sky: a gradient from horizon to zenith, the sun's disc and glow from the sun light,
/// drifting clouds, and the ambient light that the sky and the ground give. One a scene; content sets it.
/// </summary>
public sealed class Sky : Component, IRegistered
{
    public Color Zenith = new(0.22f, 0.45f, 0.85f);
    public Color Horizon = new(0.70f, 0.82f, 0.95f);

    /// <summary>The colour below the horizon, seen from heights and in reflections.</summary>
    public Color Ground = new(0.42f, 0.45f, 0.42f);

    /// <summary>Angular radius of the sun's disc in degrees.</summary>
    public float SunSize = 1.4f;

    /// <summary>0..1: how wide and bright the halo round the sun is; kept soft so the sun is not blown out.</summary>
    public float SunGlow = 0.35f;

    /// <summary>0 clear, 1 overcast.</summary>
    public float CloudCover = 0.45f;

    public Color CloudColor = new(1f, 1f, 1f);

    /// <summary>Metres of cloud pattern per repeat; bigger is broader clouds.</summary>
    public float CloudScale = 900f;

    /// <summary>Wind on the clouds, metres a second along x and z.</summary>
    public System.Numerics.Vector2 CloudWind = new(6f, 2f);

    /// <summary>Ambient light from above and from below; the shading blends them by the surface's normal.</summary>
    public Color AmbientSky = new(0.50f, 0.58f, 0.70f);

    public Color AmbientGround = new(0.32f, 0.30f, 0.26f);

    public float AmbientIntensity = 1f;

    int IRegistered.RegistrySlot { get; set; } = -1;

    /// <summary>The sky of the running scenes (the last enabled), or null.</summary>
    public static Sky? Current => Scenery.Skies.Count > 0 ? Scenery.Skies[Scenery.Skies.Count - 1] : null;

    protected override void OnEnable() => Scenery.Skies.Add(this);

    protected override void OnDisable() => Scenery.Skies.Remove(this);
}
