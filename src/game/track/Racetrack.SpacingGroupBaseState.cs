namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>Where one spacing group stands in the build: whether its run goes on, and where the run began.</summary>
    public class SpacingGroupBaseState
    {
        public bool IsActive;

        /// <summary>Track distance where the group's current run began, advanced item by item.</summary>
        public float ZOffset;
    }
}
