using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>Distance fog for the scene: its colour and how it thickens. One a scene; content sets it.</summary>
public sealed class Fog : Component, IRegistered
{
    public Color Color = new(0.72f, 0.82f, 0.92f);
    public FogMode Mode = FogMode.Linear;

    /// <summary>Metres from the camera where linear fog begins and where it is full.</summary>
    public float Start = 120f;

    public float End = 700f;

    /// <summary>Per metre, for the exponential modes.</summary>
    public float Density = 0.004f;

    int IRegistered.RegistrySlot { get; set; } = -1;

    /// <summary>The fog of the running scenes (the last enabled), or null for none.</summary>
    public static Fog? Current => Scenery.Fogs.Count > 0 ? Scenery.Fogs[Scenery.Fogs.Count - 1] : null;

    /// <summary>0..1: how much of the fog colour covers a point this many metres away.</summary>
    public float Amount(float distance) =>
        Mode switch
        {
            FogMode.Linear => Mathx.InverseLerp(Start, MathF.Max(End, Start + 1e-3f), distance),
            FogMode.Exponential => 1f - MathF.Exp(-Density * distance),
            _ => 1f - MathF.Exp(-(Density * distance) * (Density * distance)),
        };

    protected override void OnEnable() => Scenery.Fogs.Add(this);

    protected override void OnDisable() => Scenery.Fogs.Remove(this);
}
