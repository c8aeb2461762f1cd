using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Events;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Kit;

/// <summary>A button's hover effect: a tick from the shared "hoverSound" object and a slight grow while pointed at.</summary>
#pragma warning disable CS8981 // the name the scene data binds to
public sealed class hover : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
#pragma warning restore CS8981
{
    /// <summary>The scale the button had when it was made.</summary>
    public Vector3 initial = Vector3.One;
    public SceneObject? hoverSound;

    /// <summary>Set on level tiles, which tick but do not grow.</summary>
    public bool levelImage;

    protected override void OnCreate()
    {
        initial = Transform.LocalScale;
        hoverSound = SceneObject.Find("hoverSound");
    }

    protected override void OnEnable() => Transform.LocalScale = initial;

    public void OnPointerEnter(PointerEvent e)
    {
        if (PrefKeys.Sound.Value == 1)
        {
            if (hoverSound is null || hoverSound.IsDestroyed)
                hoverSound = SceneObject.Find("hoverSound");
            else
                hoverSound.GetComponent<AudioSource>()?.Play();
        }
        if (!levelImage)
            Transform.LocalScale *= 1.05f;
    }

    public void OnPointerExit(PointerEvent e) => Transform.LocalScale = initial;

    public void OnPointerClick(PointerEvent e) => Transform.LocalScale = initial;
}
