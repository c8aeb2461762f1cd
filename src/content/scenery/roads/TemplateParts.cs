using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Physics;
using Rampline.Game.Track.Meshes;
using Rampline.Game.Track.Warping;

namespace Rampline.Content.Scenery.Roads;

/// <summary>The pieces road templates are made of: continuous parts, spaced parts with their groups, generators.</summary>
internal static class TemplateParts
{
    /// <summary>A continuous part: one static mesh bent along the road in every chunk.</summary>
    public static SceneObject Continuous(
        SceneObject root,
        string name,
        Mesh mesh,
        Material[] materials,
        bool shadows = true
    )
    {
        var part = new SceneObject(name, root.Transform);
        part.AddComponent<RacetrackContinuous>();
        part.AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Materials = materials,
                IsStatic = true,
                CastShadows = shadows,
            }
        );
        return part;
    }

    /// <summary>Lays texture coordinates along the road over the faces of one material that face up.</summary>
    public static void Generate(
        SceneObject part,
        Material material,
        Vector2 scale,
        Vector2 offset,
        float maxAngle = 30f
    ) =>
        part.AddComponent(
            new RacetrackUVGenerator
            {
                Materials = [material],
                Scale = scale,
                Offset = offset,
                MaxAngle = maxAngle,
            }
        );

    /// <summary>
    /// The road's collision strip, on the same object as its first visible mesh, as the progress rays expect; the
    /// part goes on the road layer, which the cars' air handling looks for.
    /// </summary>
    public static void Collides(SceneObject part, Mesh mesh)
    {
        part.Layer = GameLayers.Road;
        part.AddComponent(new RacetrackCollisionMesh { Mesh = mesh });
    }

    /// <summary>
    /// A spaced part at a place across the road, turned by <paramref name="yaw"/> degrees, set out every
    /// before + after metres of its group, the first <paramref name="before"/> metres into a run.
    /// </summary>
    public static SceneObject Spaced(
        SceneObject root,
        string name,
        Mesh mesh,
        Material[] materials,
        Vector3 position,
        float yaw,
        int group,
        float before,
        float after,
        bool upright = true,
        float drawDistance = 0f,
        bool thin = false,
        bool shadows = true
    )
    {
        var part = new SceneObject(name, root.Transform);
        part.Transform.LocalPosition = position;
        part.Transform.LocalRotation = Vectors.Euler(0f, yaw, 0f);
        part.AddComponent(new RacetrackSpaced { IsVertical = upright, ApplyWidening = true });
        part.AddComponent(
            new RacetrackSpacingGroup
            {
                Index = group,
                SpacingBefore = before,
                SpacingAfter = after,
            }
        );
        part.AddComponent(
            new MeshRenderer
            {
                Mesh = mesh,
                Materials = materials,
                IsStatic = true,
                DrawDistance = drawDistance,
                Thin = thin,
                CastShadows = shadows,
            }
        );
        return part;
    }

    /// <summary>Where the road stretches when a curve widens it: the asphalt; all outside it moves out whole.</summary>
    public static void WidensAsphalt(SceneObject root) =>
        root.AddComponent(
            new RacetrackWidenRanges
            {
                Left = new RacetrackWidenRanges.Range(-RoadSizes.Half, 0f, RoadSizes.Half * 0.5f),
                Right = new RacetrackWidenRanges.Range(0f, RoadSizes.Half, RoadSizes.Half * 0.5f),
            }
        );
}
