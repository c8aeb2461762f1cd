namespace Rampline.Game.Sidegame.Views;

/// <summary>
/// What the in-game views ask of the runner: where it is along the level and the build button's press and release.
/// The runner sets these when it wakes; left unset, the bar stays empty and the button does nothing.
/// </summary>
public static class RunnerLinks
{
    /// <summary>The runner's z, in metres from the level's start.</summary>
    public static Func<float>? RunnerZ { get; set; }

    /// <summary>Builds one step of stairs; called once a frame while the button is held.</summary>
    public static Action? BuildingStairs { get; set; }

    public static Action? StopBuildingStairs { get; set; }
}
