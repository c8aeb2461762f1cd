using System.Numerics;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>What play needs of one curve once it is on the road, in track space: its up, respawn pose and flags.</summary>
    public sealed record CurveRuntimeInfo
    {
        /// <summary>The road's up at the middle of the curve, bank included.</summary>
        public Vector3 Normal { get; init; }

        public Vector3 RespawnPosition { get; init; }

        public Quaternion RespawnRotation { get; init; } = Quaternion.Identity;

        public bool IsJump { get; init; }

        public bool CanRespawn { get; init; }

        /// <summary>Track units from the track's start to the curve's start.</summary>
        public float zOffset { get; init; }
    }
}
