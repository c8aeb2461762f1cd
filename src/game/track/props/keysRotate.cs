using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A gem key turning about its own y axis at 60° a second, resting while no camera sees it.</summary>
public sealed class keysRotate : Component
{
    /// <summary>Turn in degrees per second.</summary>
    public const float Spin = 60f;

    private MeshRenderer? look;

    protected override void OnCreate() => look = GetComponentInChildren<MeshRenderer>();

    protected override void OnFrame()
    {
        if (CameraSight.InView(look))
            Transform.Rotate(new Vector3(0f, Spin * Clock.DeltaTime, 0f));
    }
}
