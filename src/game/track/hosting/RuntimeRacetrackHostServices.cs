using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Hosting;

/// <summary>The host the game uses: it destroys objects and sets parents, and records nothing.</summary>
public sealed class RuntimeRacetrackHostServices : IRacetrackHostServices
{
    public static readonly RuntimeRacetrackHostServices Instance = new();

    private RuntimeRacetrackHostServices() { }

    public void ObjectCreated(SceneObject obj) { }

    /// <summary>At the end of the frame in a running scene; at once for a track being authored outside play.</summary>
    public void DestroyObject(SceneObject obj)
    {
        if (obj.Scene is { IsRunning: true })
            SceneObject.Destroy(obj);
        else
            SceneObject.DestroyImmediate(obj);
    }

    public void ObjectChanging(object obj) { }

    public void SetTransformParent(Transform transform, Transform? parent) => transform.SetParent(parent);

    public void GenerateSecondaryUVSet(Mesh mesh) { }
}
