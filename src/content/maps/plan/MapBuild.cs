using Rampline.Game.Track;

namespace Rampline.Content.Maps.Plan;

/// <summary>What a built map hands to the race scene around it: its road, where the cars start and where it ends.</summary>
public sealed class MapBuild
{
    public required Racetrack Track { get; init; }

    /// <summary>Player 1's start, on the road facing along it; a lone player's car starts here.</summary>
    public required TrackPose Start { get; init; }

    /// <summary>Player 2's start in split screen, beside player 1's.</summary>
    public required TrackPose Start2 { get; init; }

    /// <summary>The finish line's middle, facing along the road, and how wide its gate is across.</summary>
    public required TrackPose Finish { get; init; }

    public float FinishWidth { get; init; } = 28f;

    /// <summary>Eight grid slots for a field of computer cars, slot 4 the player's; empty on maps without one.</summary>
    public IReadOnlyList<TrackPose> Grid { get; init; } = [];
}
