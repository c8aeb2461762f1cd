using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>
/// How a surface looks: colour and texture, gloss, metal, clear coat that mirrors the sky, glow, blending and
/// sidedness. Renderers share a material by reference; <see cref="Copy"/> makes one to change alone.
/// </summary>
public sealed class Material
{
    private static int nextId;

    public Material(string name = "material")
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A unique number; draws are sorted by it so that state changes are few.</summary>
    public int Id { get; private set; }

    public string Name { get; set; }

    public Color BaseColor { get; set; } = Color.White;

    /// <summary>A texture multiplied with the base colour; null for a flat colour.</summary>
    public Texture? Albedo { get; set; }

    /// <summary>How many times the texture repeats across 0..1 of UV.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>0 rough and matt, 1 mirror smooth: the size and strength of the sun's highlight.</summary>
    public float Smoothness { get; set; } = 0.2f;

    /// <summary>0 dielectric, 1 metal (highlights and reflections take the base colour).</summary>
    public float Metallic { get; set; }

    /// <summary>0..1: a glossy lacquer over the colour that reflects the sky at grazing angles (car paint).</summary>
    public float ClearCoat { get; set; }

    /// <summary>Light the surface gives off by itself, scaled by <see cref="EmissionIntensity"/> (lit lamps).</summary>
    public Color Emission { get; set; } = Color.Black;

    public float EmissionIntensity { get; set; } = 1f;

    public BlendMode Blend { get; set; } = BlendMode.Opaque;

    /// <summary>Draws both faces of each triangle, for leaves, flags and thin panels.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Ignores lights and shows its colour as is; fog still applies.</summary>
    public bool Unlit { get; set; }

    /// <summary>Multiplies the mesh's vertex colours into the colour.</summary>
    public bool VertexColors { get; set; } = true;

    /// <summary>Takes no fog, for things that must read far away (signs, the skyline's lamps).</summary>
    public bool NoFog { get; set; }

    /// <summary>Drawn after opaque things, far to near, without writing depth.</summary>
    public bool IsTransparent => Blend != BlendMode.Opaque;

    /// <summary>A new material with the same settings and its own identity.</summary>
    public Material Copy(string? name = null)
    {
        var copy = (Material)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref nextId);
        copy.Name = name ?? Name;
        return copy;
    }

    public override string ToString() => Name;

    /// <summary>A plain white lit material, for meshes given none.</summary>
    public static Material Default { get; } = new("default");
}
