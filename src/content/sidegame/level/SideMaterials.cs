using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Sidegame.Level;

/// <summary>The side game's materials: most surfaces take their colours from their meshes.</summary>
internal static class SideMaterials
{
    /// <summary>Matte toy plastic coloured by its mesh.</summary>
    public static readonly Material Toy = new("side toy") { Smoothness = 0.35f, VertexColors = true };

    /// <summary>Glossy plastic coloured by its mesh, for pick-ups and planks.</summary>
    public static readonly Material Glossy = new("side glossy")
    {
        Smoothness = 0.7f,
        ClearCoat = 0.5f,
        VertexColors = true,
    };

    /// <summary>Shining gold for coins.</summary>
    public static readonly Material Gold = new("side gold")
    {
        Smoothness = 0.8f,
        Metallic = 0.6f,
        VertexColors = true,
        Emission = Color.Hex("#7A5200"),
        EmissionIntensity = 0.5f,
    };

    /// <summary>The obstacles' self-lit red.</summary>
    public static readonly Material Obstacle = new("side obstacle")
    {
        Smoothness = 0.5f,
        VertexColors = true,
        Emission = Color.Hex("#5A0A18"),
        EmissionIntensity = 0.6f,
    };

    /// <summary>See-through white that effects fade.</summary>
    public static readonly Material Puff = new("side puff")
    {
        Blend = BlendMode.Alpha,
        Unlit = true,
        BaseColor = new Color(1f, 1f, 1f, 1f),
        NoFog = true,
    };
}
