using Rampline.Content.Sidegame.World;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Content.Screens.Sidegame.Skies;

/// <summary>One sky on sale in the sky list: its type and its price in side-game coins (0 is free).</summary>
public sealed record SkyOffer(EnvironmentType Type, int Price)
{
    /// <summary>How the sky looks, as the run paints it.</summary>
    public SkyLook Look => SideSkies.For(Type);

    public bool Night => Type == EnvironmentType.MID_NIGHT;
}
