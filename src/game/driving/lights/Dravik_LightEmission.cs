using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Lights;

/// <summary>Makes one material of a lamp mesh glow with its light; the lamp gets its own copy of the material.</summary>
public sealed class Dravik_LightEmission : Component
{
    public Light? sharedLight;
    public MeshRenderer? lightRenderer;
    public int materialIndex;
    public bool noTexture;
    public bool applyAlpha;
    public float multiplier = 1f;
    public Color targetColor;

    private Material? own;

    protected override void OnStart()
    {
        lightRenderer ??= GetComponent<MeshRenderer>();
        if (lightRenderer is null || materialIndex >= lightRenderer.Materials.Length)
            return;
        var materials = lightRenderer.Materials.ToArray();
        own = materials[materialIndex].Copy();
        materials[materialIndex] = own;
        lightRenderer.Materials = materials;
    }

    protected override void OnFrame()
    {
        if (own is null || sharedLight is null)
            return;
        var on = sharedLight.Enabled && sharedLight.IsLive;
        var i = sharedLight.Intensity * multiplier;
        var c = noTexture ? Color.White : sharedLight.Color;
        targetColor = on ? new Color(c.R * i, c.G * i, c.B * i) : Color.Black;
        own.Emission = targetColor;
        if (applyAlpha)
            own.BaseColor = own.BaseColor with { A = i };
    }
}
