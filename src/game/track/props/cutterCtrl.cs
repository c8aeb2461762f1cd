using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A cutter disc turning about its own x axis by <see cref="turnValue"/> degrees a second.</summary>
public sealed class cutterCtrl : Component
{
    public int turnValue = 20;

    protected override void OnFrame() => Transform.Rotate(new Vector3(turnValue * Clock.DeltaTime, 0f, 0f));
}
