namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>A spacing group's state with the values being built for the current chunk.</summary>
    public sealed class SpacingGroupState : SpacingGroupBaseState
    {
        public bool IsActiveThisTemplate;

        public float ZOffsetThisTemplate;
    }
}
