using System.Globalization;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level.Authoring;

/// <summary>
/// The level writer of the side game's level tools: it turns the level pieces of the open scene into a level file
/// and a preview picture, makes the empty file of the next level, and rebuilds the scene from a stored level so
/// that it can be edited and saved again. It works on the scene's objects directly, not through the pool.
/// </summary>
public sealed partial class LevelManager : Component
{
    /// <summary>The side game's folder in the project, which holds "levels" and "screenshots"; the tools set it.</summary>
    public static string ProjectFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "sidegame");

    /// <summary>
    /// True while the tools edit a scene: pieces keep their stored shape (the game's own start-up changes, such as
    /// an obstacle's lowered height, are not made), as in an editor where the game does not run.
    /// </summary>
    public static bool EditMode { get; set; }

    /// <summary>Paints the preview picture of the open scene at a size, as PNG bytes; set by the content.</summary>
    public static Func<int, int, byte[]>? PicturePainter { get; set; }

    /// <summary>Copied for each stair item of a loaded level.</summary>
    public Template? stairItemTemplate;

    /// <summary>Copied for each coin of a loaded level.</summary>
    public Template? coinTemplate;

    public List<Template> platformTemplates = [];
    public List<Template> obstacleTemplates = [];
    public List<Template> finishLineTemplates = [];

    /// <summary>Written as the level's stackers at the start; a load replaces it with the file's value.</summary>
    public int firstStairsNumber = 5;

    public int ssWidth = 340;
    public int ssHeight = 500;

    /// <summary>Depth-buffer bits of the picture's render target.</summary>
    public int bitType = 32;

    /// <summary>The level file of level <paramref name="n"/> in the project.</summary>
    public static string JsonPath(int n) => Path.Combine(ProjectFolder, "levels", Text(n) + ".json");

    /// <summary>The preview picture of level <paramref name="n"/> in the project.</summary>
    public static string ScreenshotPath(int n) => Path.Combine(ProjectFolder, "screenshots", Text(n) + ".png");

    /// <summary>How many level files there are.</summary>
    public int GetTotalLevel() => LevelLibrary.Count(Path.Combine(ProjectFolder, "levels"));

    /// <summary>Makes the level file of the next level, empty.</summary>
    public void CreateLevel() => SafeFile.Write(JsonPath(GetTotalLevel() + 1), []);

    /// <summary>Writes the open scene as level <paramref name="n"/>, and its picture at the end of the frame.</summary>
    public void SaveLevel(int n)
    {
        StartRoutine(SnapShot(ssWidth, ssHeight, n));
        SafeFile.Write(JsonPath(n), System.Text.Encoding.UTF8.GetBytes(GetLevelData(n)));
    }

    /// <summary>Renders only the picture of level <paramref name="n"/>.</summary>
    public void TakeScreenshot(int n) => StartRoutine(SnapShot(ssWidth, ssHeight, n));

    /// <summary>True when the level file of <paramref name="n"/>, trimmed, is empty.</summary>
    public static bool IsLevelNullData(int n)
    {
        var path = JsonPath(n);
        return !File.Exists(path) || File.ReadAllText(path).Trim().Length == 0;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
