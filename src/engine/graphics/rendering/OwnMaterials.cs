using System.Runtime.CompilerServices;

namespace Rampline.Engine.Graphics;

/// <summary>
/// Gives a renderer materials of its own. Copies of an object share their renderers' material lists, and the
/// materials in them, so a change meant for one copy is never written into a shared material: the renderer gets its
/// own list, and its own copy of a slot's material, once; later changes go there.
/// </summary>
public static class OwnMaterials
{
    private static readonly ConditionalWeakTable<MeshRenderer, OwnedList> Owned = [];

    /// <summary>This renderer's own copy of the material in <paramref name="slot"/>, made on first use.</summary>
    public static Material OwnMaterial(this MeshRenderer renderer, int slot = 0)
    {
        var own = OwnList(renderer, slot);
        var m = own.List[slot];
        if (own.Mine.Contains(m))
            return m;
        m = own.List[slot] = m.Copy();
        own.Mine.Add(m);
        return m;
    }

    /// <summary>Puts a material in <paramref name="slot"/> of this renderer alone; the material itself stays shared.</summary>
    public static void PutMaterial(this MeshRenderer renderer, Material material, int slot = 0)
    {
        var own = OwnList(renderer, slot);
        own.Mine.Remove(own.List[slot]);
        own.List[slot] = material;
    }

    /// <summary>The renderer's own list, long enough for the slot; a list it shares (a copy's) is copied first.</summary>
    private static OwnedList OwnList(MeshRenderer renderer, int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        if (!Owned.TryGetValue(renderer, out var own) || !ReferenceEquals(own.List, renderer.Materials))
        {
            own = new OwnedList(Copy(renderer.Materials, slot + 1));
            renderer.Materials = own.List;
            Owned.AddOrUpdate(renderer, own);
        }
        else if (own.List.Length <= slot)
        {
            own = own with { List = Copy(own.List, slot + 1) };
            renderer.Materials = own.List;
            Owned.AddOrUpdate(renderer, own);
        }
        return own;
    }

    /// <summary>A copy of the list at least <paramref name="length"/> long, its last material filling the new slots.</summary>
    private static Material[] Copy(Material[] list, int length)
    {
        var copy = new Material[Math.Max(list.Length, length)];
        for (var i = 0; i < copy.Length; i++)
            copy[i] =
                i < list.Length ? list[i]
                : list.Length > 0 ? list[^1]
                : Material.Default;
        return copy;
    }

    /// <summary>A renderer's own material list and the materials in it that are its own too.</summary>
    private sealed record OwnedList(Material[] List)
    {
        public HashSet<Material> Mine { get; init; } = [];
    }
}
