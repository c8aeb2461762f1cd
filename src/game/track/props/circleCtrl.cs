using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A check-point ring that chimes whenever anything goes through it.</summary>
public sealed class circleCtrl : Component
{
    protected override void OnTriggerEnter(Collider other) => GetComponent<AudioSource>()?.Play();
}
