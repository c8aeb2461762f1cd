using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>Gives its renderer the first of its materials on the first frame.</summary>
public sealed class conMatChance : Component
{
    public Material[] mats = [];

    protected override void OnStart()
    {
        if (mats.Length > 0 && GetComponent<MeshRenderer>() is { } renderer)
            renderer.PutMaterial(mats[0]);
    }
}
