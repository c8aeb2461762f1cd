using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Levels;

/// <summary>An older level's lock overlay: gone for level 1 and for a level whose unlock flag is set.</summary>
public sealed class LockLevels : Component
{
    /// <summary>The name of the level's unlock flag in the store.</summary>
    public string LocklevelName = "";

    public bool isThisForLevel1;

    protected override void OnStart()
    {
        if (isThisForLevel1 || PrefKeys.LevelLock[LocklevelName].Value != 0)
            SceneObject.Destroy(Object);
    }
}
