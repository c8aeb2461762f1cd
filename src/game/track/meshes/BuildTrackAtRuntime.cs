using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>Builds the track on its own object when the scene starts: the game's only caller of the mesh builder.</summary>
public sealed class BuildTrackAtRuntime : Component
{
    protected override void OnStart() => GetComponent<Racetrack>()?.CreateMeshes();
}
