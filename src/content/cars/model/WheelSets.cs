using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// The wheel sets the garage sells; set 0 is the stock set. Each is a wheel of radius 1 and width 1 facing −x; a car
/// fits it under its wheel models, which carry the car's tyre size as their scale.
/// </summary>
public static class WheelSets
{
    public static IReadOnlyList<WheelDesign> Designs { get; } =
    [
        new("Stock", 5, false, 0f, 0.15f, 0.06f, new Color(0.74f, 0.75f, 0.79f)),
        new("Twin Five", 5, true, 0f, 0.07f, 0.1f, new Color(0.22f, 0.23f, 0.26f)),
        new("Mesh", 10, false, 0f, 0.06f, 0.04f, new Color(0.82f, 0.63f, 0.26f)),
        new("Turbine", 8, false, 32f, 0.1f, 0.08f, new Color(0.92f, 0.93f, 0.95f), 0.3f),
        new("Rally", 6, false, 0f, 0.17f, 0.1f, new Color(0.62f, 0.42f, 0.2f)),
        new("Deep Dish", 8, false, 0f, 0.08f, 0.2f, new Color(0.86f, 0.87f, 0.9f), 1f),
        new("Blade", 3, false, 48f, 0.24f, 0.06f, new Color(0.07f, 0.07f, 0.08f), 0.5f),
    ];

    private static readonly Lazy<(Mesh Left, Mesh Right, Material[] Materials)[]> Built = new(() =>
    {
        var sets = new (Mesh, Mesh, Material[])[Designs.Count];
        for (var i = 0; i < sets.Length; i++)
        {
            var d = Designs[i];
            var left = WheelMesh.Build(d);
            var rim = new Material("rim " + d.Name)
            {
                BaseColor = d.RimColor,
                Metallic = d.Metallic * 0.45f,
                Smoothness = 0.8f,
                ClearCoat = 0.8f,
            };
            sets[i] = (left, MeshMirror.MirrorX(left), [CarMaterials.Tyre, rim, CarMaterials.Hub]);
        }
        return sets;
    });

    // One coarse wheel serves every set: at the distance it is drawn its spokes are a pixel or two.
    private static readonly Lazy<(Mesh Left, Mesh Right)> FarBuilt = new(() =>
    {
        var left = WheelMesh.Far();
        return (left, MeshMirror.MirrorX(left));
    });

    private static readonly Lazy<Template[]> Templates = new(() =>
    {
        var list = new Template[Designs.Count];
        for (var i = 0; i < list.Length; i++)
        {
            var set = i;
            list[i] = new Template(
                "Wheel " + Designs[i].Name,
                root =>
                    root.With<MeshRenderer>(r =>
                    {
                        r.Mesh = Built.Value[set].Left;
                        r.Materials = Built.Value[set].Materials;
                        // A fitted right wheel is this one mirrored by its scale, its coarse wheel with it.
                        CarDetail.Thinned(r, FarBuilt.Value.Left);
                    })
            );
        }
        return list;
    });

    public static int Count => Designs.Count;

    /// <summary>The left-hand wheel of a set; <paramref name="set"/> out of range takes the stock set.</summary>
    public static Mesh Left(int set) => Built.Value[Clamp(set)].Left;

    /// <summary>The right-hand wheel of a set, a mirror of the left with its triangles turned.</summary>
    public static Mesh Right(int set) => Built.Value[Clamp(set)].Right;

    /// <summary>The coarse wheel of every set that far cars draw, left- or right-handed, in the same slots.</summary>
    public static Mesh Far(bool right) => right ? FarBuilt.Value.Right : FarBuilt.Value.Left;

    /// <summary>Tyre, rim and hub materials of a set, in the wheel's slot order.</summary>
    public static Material[] Materials(int set) => Built.Value[Clamp(set)].Materials;

    /// <summary>The set as an object template (a left-hand wheel), for replacing a car's wheels in the garage.</summary>
    public static Template Template(int set) => Templates.Value[Clamp(set)];

    private static int Clamp(int set) => set >= 0 && set < Designs.Count ? set : 0;
}
