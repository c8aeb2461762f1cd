using System.Numerics;
using Rampline.Content.Scenery.Paint;
using Rampline.Content.Scenery.Roads;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.World;

/// <summary>
/// On a spaced piece of scenery behind the roadside (a tree, a rock, a building): once the track has set it
/// out, it stands on the open ground whatever the road's bank or height, turns and scales a little by its spot
/// so rows do not look planted, and hides itself when it would stand on the road.
/// </summary>
public sealed class ScenerySpot : Component
{
    /// <summary>Metres it may move along and across from where it was set out.</summary>
    public float Jitter = 4f;

    public float MinScale = 0.8f;

    public float MaxScale = 1.25f;

    /// <summary>Metres from the centre line of any road that it needs; half the road is 15 m.</summary>
    public float Clearance = 22f;

    /// <summary>Whether it may turn about its upright; buildings keep facing the road.</summary>
    public bool Turns = true;

    /// <summary>The share of spots left empty, so that rows never read as planted.</summary>
    public float Gaps = 0.2f;

    private bool dressed;

    protected override void OnStart() => Dress();

    /// <summary>Grounds, varies and clears the piece, once; the track must be built.</summary>
    public void Dress()
    {
        if (dressed)
            return;
        dressed = true;
        var p = Transform.Position;
        float a = Hash.At(p.X, p.Z, 1),
            c = Hash.At(p.X, p.Z, 2),
            s = Hash.At(p.X, p.Z, 3);
        p += new Vector3((a - 0.5f) * 2f * Jitter, 0f, (c - 0.5f) * 2f * Jitter);
        p.Y = RoadSizes.GroundLevel;
        var heading = Vectors.ToEuler(Transform.Rotation).Y;
        if (Turns)
            heading += a * 360f;
        Transform.SetPositionAndRotation(p, Vectors.Euler(0f, heading, 0f));
        Transform.LocalScale *= MinScale + (MaxScale - MinScale) * s;
        var empty = Hash.At(p.X, p.Z, 4) < Gaps;
        if (
            empty || (GetComponentInParent<Racetrack>() is { } track && !RoadClearance.For(track).IsClear(p, Clearance))
        )
            Object.SetActive(false);
    }
}
