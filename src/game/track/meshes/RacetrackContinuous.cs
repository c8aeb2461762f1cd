using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>A continuous part of a template (road surface, kerb, barrier): copied once a chunk and bent along the road.</summary>
public sealed class RacetrackContinuous : Component
{
    /// <summary>Whether this part's chunk meshes may drop their cap faces where chunks join.</summary>
    public bool RemoveInternalFaces = true;

    /// <summary>Template units from a mesh's start or end within which a face counts as a cap.</summary>
    public float InternalFaceZThreshold = 0.001f;
}
