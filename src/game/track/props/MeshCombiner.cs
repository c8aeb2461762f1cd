using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>Merges the static meshes under its object into a few batches on its first frame.</summary>
public sealed class MeshCombiner : Component
{
    protected override void OnStart() =>
        StaticBatching.Combine(Object.GetComponentsInChildren<MeshRenderer>().Where(r => r.IsStatic));
}
