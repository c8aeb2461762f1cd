using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;

namespace Rampline.Game.Track.Curves;

/// <summary>One curve piece of a track, on a child object of the track in sibling order: an arc or a Bezier curve.</summary>
public sealed class RacetrackCurve : Component
{
    public RacetrackCurveType Type = RacetrackCurveType.Arc;

    /// <summary>The end point in track space: an input for a Bezier curve, written back by segment generation for an arc.</summary>
    public Vector3 EndPosition;

    /// <summary>Bezier control distances, as fractions of the straight distance from start to end.</summary>
    public float StartControlPtDist = 0.35f;

    public float EndControlPtDist = 0.35f;

    /// <summary>Track units: an input for an arc, written back by segment generation for a Bezier curve.</summary>
    [RacetrackCurveLength]
    public float Length = 50f;

    /// <summary>Degrees: x the pitch at the end (positive noses down), y the turn over the curve, z the bank at the end.</summary>
    [RacetrackCurveAngles]
    public Vector3 Angles;

    /// <summary>The widening reached at the curve's end.</summary>
    public RacetrackWidening Widening;

    /// <summary>A gap: no road is built over it and the progress tracker skips it.</summary>
    public bool IsJump;

    /// <summary>Whether a car put back on the road may be placed at this curve's respawn point.</summary>
    public bool CanRespawn = true;

    /// <summary>The road template from this curve on; none continues the one in effect before it.</summary>
    public RacetrackMeshTemplate? Template;

    public RemoveInternalFacesOption RemoveStartInternalFaces = RemoveInternalFacesOption.Auto;

    public RemoveInternalFacesOption RemoveEndInternalFaces = RemoveInternalFacesOption.Auto;

    /// <summary>The curve's position in its track, assigned by the track.</summary>
    public int Index;

    /// <summary>The track on the curve object's parent.</summary>
    public Racetrack Track
    {
        get
        {
            var parent = Transform.Parent;
            if (parent is null)
                throw new InvalidOperationException(
                    $"Curve ({Name}) parent is not set. Parent should exist and have a 'Track' component."
                );
            return parent.Object.GetComponent<Racetrack>()
                ?? throw new InvalidOperationException($"Curve ({Name}) parent does not have a 'Racetrack' component.");
        }
    }
}
