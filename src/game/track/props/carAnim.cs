using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>Keeps an animated part's size: the scale it was made with comes back whenever it is switched on or off.</summary>
public sealed class carAnim : Component
{
    public Vector3 InitialLocalSclae;

    protected override void OnCreate() => InitialLocalSclae = Transform.LocalScale;

    protected override void OnEnable() => Transform.LocalScale = InitialLocalSclae;

    protected override void OnDisable() => Transform.LocalScale = InitialLocalSclae;
}
