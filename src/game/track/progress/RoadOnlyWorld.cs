using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;

namespace Rampline.Game.Track.Progress;

/// <summary>
/// The world as the track alone knows it: rays meet only the generated road surfaces (their collision meshes, else their visible ones; both faces), there is no
/// body to stop and no camera to switch, and every car is player 1's. For scenes and tests without physics.
/// </summary>
public sealed class RoadOnlyWorld : IRacetrackWorld
{
    public static readonly RoadOnlyWorld Instance = new();

    private readonly List<(float Distance, SceneObject Object)> found = [];

    private RoadOnlyWorld() { }

    public void RaycastAll(Vector3 origin, Vector3 direction, List<SceneObject> hits)
    {
        hits.Clear();
        Cast(origin, direction, float.PositiveInfinity);
        found.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, obj) in found)
            hits.Add(obj);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        Cast(origin, direction, maxDistance);
        return found.Count > 0;
    }

    public bool HasBody(SceneObject car) => false;

    public void StopBody(SceneObject car) { }

    public int CarNumber(SceneObject car) => 1;

    public void SetChaseCamera(SceneObject cameraObject, bool enabled) { }

    private void Cast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        found.Clear();
        if (direction.LengthSquared() < 1e-12f)
            return;
        direction = Vector3.Normalize(direction);
        foreach (var surface in RacetrackSurface.Live)
        {
            var mesh =
                surface.GetComponent<RacetrackCollisionMesh>()?.Mesh ?? surface.GetComponent<MeshRenderer>()?.Mesh;
            if (mesh is null)
                continue;
            Matrix4x4.Invert(surface.Transform.WorldMatrix, out var toLocal);
            var o = Vector3.Transform(origin, toLocal);
            var d = Vector3.TransformNormal(direction, toLocal);
            var scale = d.Length();
            if (MeshRay.Nearest(mesh, o, d / scale) is { } t && t / scale <= maxDistance)
                found.Add((t / scale, surface.Object));
        }
    }
}
