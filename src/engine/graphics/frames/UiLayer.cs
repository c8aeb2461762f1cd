namespace Rampline.Engine.Graphics;

/// <summary>
/// This frame's interface for the renderer: every canvas's draw list, world canvases first, then screen canvases
/// from the bottom up (by sort order, then creation). The interface fills it at the end of each frame. Lists
/// without <see cref="UiDrawList.World"/> go over the whole window, the rest into the scene.
/// </summary>
public static class UiLayer
{
    private static readonly List<UiDrawList> Lists = [];

    public static IReadOnlyList<UiDrawList> DrawLists => Lists;

    public static void Clear() => Lists.Clear();

    public static void Add(UiDrawList list) => Lists.Add(list);

    internal static int Count => Lists.Count;

    internal static UiDrawList At(int i) => Lists[i];
}
