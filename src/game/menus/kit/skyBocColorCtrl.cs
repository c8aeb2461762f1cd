using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>A colour pair held for a sky; it has no behaviour of its own.</summary>
public sealed class skyBocColorCtrl : Component
{
    public Color colorStart = Color.Blue;
    public Color colorEnd = Color.Green;
    public float duration = 1f;
    public float speedMultiplier;
}
