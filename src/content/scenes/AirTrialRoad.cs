using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Track.Meshes;

namespace Rampline.Content.Scenes;

/// <summary>Gives the air trial's road its collision once the track has built it: a mesh collider on the road layer for each part.</summary>
public sealed class AirTrialRoad : Component
{
    protected override void OnStart()
    {
        foreach (var part in RacetrackCollisionMesh.Live)
        {
            if (part.Mesh is not { } mesh || part.GetComponent<MeshCollider>() is not null)
                continue;
            var triangles = new List<int>();
            for (var s = 0; s < mesh.SubMeshCount; s++)
                triangles.AddRange(mesh.GetTriangles(s));
            part.Object.Layer = AirRules.RoadLayer;
            part.Object.AddComponent<MeshCollider>().SetMesh(mesh.Vertices, [.. triangles]);
        }
    }
}
