using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Arena;

/// <summary>A car's arena looks: its explosion, smoke and fire, and the shield and fire-power shells, all off at first.</summary>
public sealed class arenaModeForPlayersElements : Component
{
    /// <summary>The explosion, smoke and fire effects, and the shield and fire-power looks.</summary>
    public SceneObject? explosionEffect,
        smokeEffect,
        fireEffect,
        shielObj,
        firePower;
}
