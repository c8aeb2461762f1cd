using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Hosting;

namespace Rampline.Game.Track;

/// <summary>
/// A race track: the root of its curve objects. It turns the curves into a cached list of short segments along
/// the road's centre line, places the curves on the road, and builds the road meshes from templates.
/// </summary>
public sealed partial class Racetrack : Component
{
    /// <summary>How many spacing groups a template may use, numbered 0 to 15.</summary>
    public const int MaxSpacingGroups = 16;

    /// <summary>Degrees: pitch, heading and bank at the track's start.</summary>
    public Vector3 StartCurveAngles;

    public RacetrackWidening StartCurveWidening;

    /// <summary>Track units along the road of one segment.</summary>
    public float SegmentLength = 0.25f;

    public Racetrack1DInterpolationType BankAngleInterpolation = Racetrack1DInterpolationType.Linear;

    /// <summary>Whether chunk meshes drop their cap faces where chunks join, for curves set to Auto.</summary>
    public bool RemoveInternalFaces;

    /// <summary>Track units above the road, and along it from a curve's start, of a respawn point.</summary>
    public float RespawnHeight = 0.75f;

    public float RespawnZOffset = 2f;

    public RacetrackMeshOverrunOption MeshOverrun = RacetrackMeshOverrunOption.Extrapolate;

    /// <summary>Track units a looped road past the end is raised by; slightly negative so the overlap does not flicker.</summary>
    public float LoopYOffset = -0.001f;

    /// <summary>Display flags for an authoring tool; nothing in play reads them.</summary>
    public bool ShowManipulationHandles = true;

    public bool ShowOnScreenButtons = true;

    /// <summary>One record a curve, written when the curves are placed on the road.</summary>
    public CurveRuntimeInfo[]? CurveInfos;

    private IRacetrackHostServices hostServices = RuntimeRacetrackHostServices.Instance;

    /// <summary>The live track, for cars and modes to read; none in scenes without a track.</summary>
    public static Racetrack? Instance { get; private set; }

    /// <summary>The host told of every change the generator makes.</summary>
    public IRacetrackHostServices HostServices => hostServices;

    /// <summary>Replaces the host, for an authoring tool that records changes.</summary>
    public void SetHostServices(IRacetrackHostServices services) => hostServices = services;

    /// <summary>True while the track is in a running scene; the curve list is then read once and kept.</summary>
    public bool IsPlaying => Object.Scene is { IsRunning: true };

    protected override void OnCreate()
    {
        Instance = this;
        segmentsHighestVersion = segmentsRequiredVersion;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
