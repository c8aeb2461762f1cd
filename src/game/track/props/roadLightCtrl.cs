using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A road light whose lens (its renderer's fourth material) glows from cyan to red and back.</summary>
public sealed class roadLightCtrl : Component
{
    /// <summary>The material slot of the lens.</summary>
    public const int LensSlot = 3;

    public static readonly Color Cyan = new(0f, 1f, 1f);

    /// <summary>The lens, this light's own copy.</summary>
    public Material? mat;

    /// <summary>How fast the glow swings: a full cyan-red-cyan every 1 / (1.5 × this) seconds.</summary>
    public float lerpValue = 0.4f;

    protected override void OnStart()
    {
        if (GetComponent<MeshRenderer>() is { Materials.Length: > LensSlot } renderer)
            mat = renderer.OwnMaterial(LensSlot);
    }

    protected override void OnFrame()
    {
        if (mat is null)
            return;
        // The lens's tint: the glow material is unlit, so its base colour is what shows.
        var tint = Color.Lerp(Cyan, Color.Red, Mathx.PingPong(3f * Clock.Time * lerpValue, 1f));
        mat.BaseColor = tint;
        mat.Emission = tint;
    }
}
