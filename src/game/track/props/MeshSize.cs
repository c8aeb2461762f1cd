using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>Holds a mesh for scene data to read its size from; it does nothing itself.</summary>
public sealed class MeshSize : Component
{
    /// <summary>The renderer whose mesh is measured.</summary>
    public MeshRenderer? meshFilter;
}
