using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level;

/// <summary>A platform the runner runs on, known to level files by its id.</summary>
public sealed class PlatformController : Component
{
    /// <summary>The id level files name it by.</summary>
    public string platformID = "Green_Platform_0";

    public string PlatformID => platformID;
}
