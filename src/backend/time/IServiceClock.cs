namespace Rampline.Backend.Time;

/// <summary>What the service takes as now, in UTC.</summary>
public interface IServiceClock
{
    DateTime UtcNow { get; }
}
