using Rampline.Engine.Graphics;

namespace Rampline.Engine.Ui;

/// <summary>
/// This frame's interface for the renderer: every canvas's draw list, world canvases first, then screen canvases
/// from the bottom up (by sort order, then creation). Filled at the end of each frame.
/// </summary>
public static class UiFrame
{
    private static readonly List<UiDrawList> Lists = [];

    public static IReadOnlyList<UiDrawList> DrawLists => Lists;

    internal static void Publish(IEnumerable<Canvas> canvases)
    {
        Lists.Clear();
        foreach (var c in canvases)
            Lists.Add(c.DrawList);
    }
}
