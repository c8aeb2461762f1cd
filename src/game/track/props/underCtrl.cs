using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>An invisible volume: its mesh is hidden as soon as it exists.</summary>
public sealed class underCtrl : Component
{
    protected override void OnCreate()
    {
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.Enabled = false;
    }
}
