using Rampline.Game.Track.Meshes;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>The build's state on entering a curve, so that a rebuild from there goes on exactly as a full build did.</summary>
    public sealed class BuildMeshesState
    {
        public SpacingGroupBaseState[] SpacingGroups = NewGroups();

        /// <summary>Track distance where the next chunk starts.</summary>
        public float MeshZOffset;

        /// <summary>The template in effect.</summary>
        public RacetrackMeshTemplate? Template;

        private static SpacingGroupBaseState[] NewGroups()
        {
            var groups = new SpacingGroupBaseState[MaxSpacingGroups];
            for (var i = 0; i < groups.Length; i++)
                groups[i] = new SpacingGroupBaseState();
            return groups;
        }
    }
}
