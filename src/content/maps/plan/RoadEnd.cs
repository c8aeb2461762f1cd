using System.Numerics;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Track;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// The two ends of a road that does not close into a circuit: a concrete pad that closes the embankment, and on
/// it a wall of tyres with a striped board across the road, solid, so no car runs off the end into the air.
/// </summary>
public static class RoadEnd
{
    /// <summary>Metres the pad reaches past the road's end.</summary>
    private const float Pad = 5f;

    /// <summary>The embankment's section, left to right: the pad's top and sides follow it down into the ground.</summary>
    private static readonly Vector2[] Section =
    [
        new(-RoadSizes.Skirt, -12f),
        new(-RoadSizes.Slope, -3.2f),
        new(-RoadSizes.VergeEnd, -0.8f),
        new(-RoadSizes.Barrier - 0.2f, 0.02f),
        new(RoadSizes.Barrier + 0.2f, 0.02f),
        new(RoadSizes.VergeEnd, -0.8f),
        new(RoadSizes.Slope, -3.2f),
        new(RoadSizes.Skirt, -12f),
    ];

    /// <summary>
    /// Closes both ends of a track laid level at its start and its end, each wall just past the road so that a car
    /// put back at the road's start stands clear of it; on a road with no <paramref name="embankment"/> (a deck in
    /// the air) no pad closes the ground under the walls.
    /// </summary>
    public static void Close(SceneryTheme theme, Transform? parent, Racetrack track, bool embankment = true)
    {
        var start = TrackPose.On(track, 0f);
        var last = TrackPose.On(track, TrackPose.Length(track));
        var end = last with { Position = last.Position + last.Forward * track.SegmentLength };
        Build(
            theme,
            parent,
            "Road start",
            start with
            {
                Rotation = start.Rotation * Vectors.Euler(0f, 180f, 0f),
            },
            embankment
        );
        Build(theme, parent, "Road end", end, embankment);
    }

    /// <summary>One end, its pad (where the road has an embankment) running on from <paramref name="at"/> in the direction it faces.</summary>
    public static SceneObject Build(SceneryTheme theme, Transform? parent, string name, TrackPose at, bool embankment)
    {
        var m = ThemeMaterials.For(theme);
        var p = theme.Palette;
        var root = new SceneObject(name, parent);
        root.Transform.SetPositionAndRotation(at.Position, at.Rotation);

        if (embankment)
        {
            var pad = new MeshBuilder { Color = p.Barrier * 0.9f };
            Profile.Sweep(pad, Section, [0, 0, 0, 0, 0, 0, 0], Pad, 1);
            EndFace(pad, Pad);
            LandmarkParts.Part(root.Transform, "Pad", pad, [m.Props]);
        }

        var tyres = new MeshBuilder { Color = new Color(0.09f, 0.09f, 0.1f) };
        for (var x = -RoadSizes.Barrier + 0.5f; x < RoadSizes.Barrier; x += 1f)
        for (var level = 0; level < 3; level++)
            tyres.Cylinder(new Vector3(x, level * 0.32f, 0.6f), 0.48f, 0.48f, 0.3f, segments: 8, smooth: false);
        LandmarkParts.Part(root.Transform, "Tyres", tyres, [m.Props]);

        var board = new MeshBuilder();
        board.Face(new Vector3(0f, 1.9f, 0.15f), new Vector3(RoadSizes.Barrier, 0f, 0f), new Vector3(0f, 0.9f, 0f));
        LandmarkParts.Part(root.Transform, "Board", board, [m.Hazard]);

        var wall = new SceneObject("Wall", root.Transform) { Layer = GameLayers.Road };
        wall.With<BoxCollider>(b =>
        {
            b.Size = new Vector3(RoadSizes.Barrier * 2f, 3f, 1.5f);
            // Its face stands on the road's last edge, so no wheel ever hangs over the gap to the pad.
            b.Center = new Vector3(0f, 1.5f, 0.75f);
        });
        return root;
    }

    /// <summary>The pad's far face, a fan over the section, facing on along +z.</summary>
    private static void EndFace(MeshBuilder b, float z)
    {
        var centre = new Vector3(0f, -6f, z);
        for (var i = 0; i + 1 < Section.Length; i++)
        {
            var a = new Vector3(Section[i], z);
            var c = new Vector3(Section[i + 1], z);
            if (Vector3.Cross(a - centre, c - centre).Z > 0f)
                b.FlatTriangle(centre, a, c);
            else
                b.FlatTriangle(centre, c, a);
        }
        var left = new Vector3(Section[0], z);
        var right = new Vector3(Section[^1], z);
        if (Vector3.Cross(right - centre, left - centre).Z > 0f)
            b.FlatTriangle(centre, right, left);
        else
            b.FlatTriangle(centre, left, right);
    }
}
