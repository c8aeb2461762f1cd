namespace Rampline.Game.Common.Services;

/// <summary>The achievement list, reached by number; set by the list when it wakes. Left unset, nothing is completed.</summary>
public static class Achievements
{
    /// <summary>Completes an achievement by number; the list stores it once.</summary>
    public static Action<int>? ARC_Complate;

    public static void Complete(int id) => ARC_Complate?.Invoke(id);
}
