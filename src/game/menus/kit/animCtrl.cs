using Rampline.Engine.Scenes;
using LegacyAnimation = Rampline.Engine.Animation.Animation;

namespace Rampline.Game.Menus.Kit;

/// <summary>Sets the playback speed of every clip of an object's legacy animation when it starts.</summary>
public sealed class animCtrl : Component
{
    public LegacyAnimation? anim;
    public float animSpeed = 0.5f;

    protected override void OnStart()
    {
        anim ??= GetComponent<LegacyAnimation>();
        anim?.SetSpeed(animSpeed);
    }
}
