namespace Rampline.Engine.Navigation;

/// <summary>How hard an agent looks ahead for other agents in its way; none turns avoidance off.</summary>
public enum ObstacleAvoidance
{
    None,
    LowQuality,
    MediumQuality,
    GoodQuality,
    HighQuality,
}
