using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Hosting;

/// <summary>
/// What the track generator tells its host about each change it makes, so that an authoring tool can record undo
/// steps and post-process meshes; the game's host only destroys and re-parents.
/// </summary>
public interface IRacetrackHostServices
{
    void ObjectCreated(SceneObject obj);

    void DestroyObject(SceneObject obj);

    /// <summary>Called before the generator changes an object, component or transform.</summary>
    void ObjectChanging(object obj);

    void SetTransformParent(Transform transform, Transform? parent);

    /// <summary>Called for each generated visible mesh, for a tool that lays out light-map coordinates.</summary>
    void GenerateSecondaryUVSet(Mesh mesh);
}
