/*
 * Reads the machine's UTC time afresh on each call, without holding state.
 */
namespace Rampline.Backend.Time;

/// <summary>The machine's clock.</summary>
public sealed class SystemServiceClock : IServiceClock
{
    public static readonly SystemServiceClock Instance = new();

    public DateTime UtcNow => DateTime.UtcNow;
}
