using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Meshes;

/// <summary>Marks a generated chunk object and the template it was made from; deleting meshes finds chunks by it.</summary>
public sealed class RacetrackTemplateCopy : Component
{
    public RacetrackMeshTemplate? Template;
}
