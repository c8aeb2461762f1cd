using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Lights;

/// <summary>
/// Makes one material of a lamp's mesh glow with a light. The material is this lamp's own copy, taken when it wakes,
/// so one car's brakes never light another copy's lamps.
/// </summary>
public sealed class Dravik_LightEmission : Component
{
    public Light? sharedLight;
    public MeshRenderer? lightRenderer;
    public int materialIndex;

    /// <summary>Glow white rather than in the light's colour.</summary>
    public bool noTexture;

    /// <summary>Also fade the material's alpha with the light.</summary>
    public bool applyAlpha;

    public float multiplier = 1f;
    public Color targetColor;

    private Material? material;

    protected override void OnCreate()
    {
        lightRenderer ??= GetComponent<MeshRenderer>();
        material = lightRenderer?.OwnMaterial(materialIndex);
    }

    protected override void OnFrame()
    {
        if (material is null || sharedLight is not { } light)
            return;
        var on = light.IsLive;
        var intensity = on ? light.Intensity : 0f;
        targetColor = on ? (noTexture ? Color.White : light.Color) * (intensity * multiplier) : Color.Black;
        material.Emission = targetColor with { A = 1f };
        if (applyAlpha)
            material.BaseColor = material.BaseColor with { A = intensity * multiplier };
    }
}
