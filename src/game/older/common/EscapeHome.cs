using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Common;

/// <summary>Escape leaves a workshop scene for the game's menu.</summary>
public sealed class EscapeHome : Component
{
    /// <summary>The menu's scene number.</summary>
    public const int Menu = 1;

    protected override void OnFrame()
    {
        if (EngineInput.GetKeyDown(Key.Escape))
            Runtime.Load(Menu);
    }
}
