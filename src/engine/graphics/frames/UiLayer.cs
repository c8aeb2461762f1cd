namespace Rampline.Engine.Graphics;

/// <summary>
/// The interface's draw lists that the renderer shows: canvases add theirs while they are live and refill them
/// each frame. Lists without <see cref="UiDrawList.World"/> go over the whole window, the rest into the scene.
/// </summary>
public static class UiLayer
{
    private static readonly List<UiDrawList> Lists = [];

    public static void Show(UiDrawList list)
    {
        if (!Lists.Contains(list))
            Lists.Add(list);
    }

    public static void Hide(UiDrawList list) => Lists.Remove(list);

    public static void Clear() => Lists.Clear();

    internal static int Count => Lists.Count;

    internal static UiDrawList At(int i) => Lists[i];
}
