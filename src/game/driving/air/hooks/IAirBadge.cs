using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>What the air handling reads and writes on the in-race interface: the air pop-up and two of its states.</summary>
public interface IAirBadge
{
    /// <summary>Two players in split screen: the air pop-up stays hidden and no air time is counted.</summary>
    bool multi { get; }

    /// <summary>The free-driving reward panel is open: air time stands still.</summary>
    bool isCalculateTime { get; }

    /// <summary>The air pop-up's badge, shown while the car flies.</summary>
    SceneObject? airTımeBaseImage { get; }

    /// <summary>The pop-up's text, "+" and the rounded air time and " AIR".</summary>
    Text? airTimeText { get; }
}
