using System.Runtime.CompilerServices;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Cars.Model;

/// <summary>
/// Paints one car. Copies of a car share their renderers' material lists, so a colour is never written into a shared
/// material: the renderer gets its own list and its own copy of the slot's material, once, and later colours go there.
/// </summary>
public static class CarPaint
{
    private static readonly ConditionalWeakTable<MeshRenderer, OwnedList> Owned = [];

    /// <summary>Sets the colour of a slot of the car's body (the paint by default) on this car alone.</summary>
    public static void Apply(SceneObject car, Color color, BodySlot slot = BodySlot.Paint)
    {
        if (Body(car) is { } body)
            Apply(body, color, (int)slot);
    }

    /// <summary>Sets the colour of one material slot of a renderer, on this renderer alone.</summary>
    public static void Apply(MeshRenderer renderer, Color color, int slot = 0)
    {
        var own = Own(renderer, slot);
        own.BaseColor = color;
    }

    /// <summary>Puts a skin (a whole material) in a slot of this renderer alone; it stays shared with other cars.</summary>
    public static void Skin(MeshRenderer renderer, Material skin, int slot = 0)
    {
        var list = (Material[])renderer.Materials.Clone();
        if (slot >= list.Length)
            Array.Resize(ref list, slot + 1);
        list[slot] = skin;
        renderer.Materials = list;
        Owned.Remove(renderer);
    }

    /// <summary>The colour a slot of the car's body shows now.</summary>
    public static Color Read(SceneObject car, BodySlot slot = BodySlot.Paint) =>
        Body(car)?.MaterialFor((int)slot).BaseColor ?? Color.White;

    /// <summary>The body's renderer, the one that carries the paint.</summary>
    public static MeshRenderer? Body(SceneObject car) =>
        CarParts.Find(car, CarParts.Body)?.GetComponent<MeshRenderer>();

    private static Material Own(MeshRenderer renderer, int slot)
    {
        if (!Owned.TryGetValue(renderer, out var own) || !ReferenceEquals(own.List, renderer.Materials))
        {
            own = new OwnedList((Material[])renderer.Materials.Clone());
            renderer.Materials = own.List;
            Owned.AddOrUpdate(renderer, own);
        }
        var m = own.List[slot];
        if (own.Mine.Contains(m))
            return m;
        m = own.List[slot] = m.Copy();
        own.Mine.Add(m);
        return m;
    }

    /// <summary>A renderer's own material list and the materials in it that are its own too.</summary>
    private sealed record OwnedList(Material[] List)
    {
        public HashSet<Material> Mine { get; } = [];
    }
}
