using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>The studio-logo splash of scene 0: after 2.7 seconds it loads the menu, scene 1.</summary>
public sealed class velquorCanvasCtrl : Component
{
    /// <summary>Seconds the logo stays up.</summary>
    public const float LogoSeconds = 2.7f;

    /// <summary>True on phones, where the splash also caps the frame rate at 30; the desktop is not one.</summary>
    public static bool IsMobilePlatform { get; set; }

    protected override void OnCreate()
    {
        if (IsMobilePlatform)
            Clock.TargetFrameRate = 30;
        Invoke(closeCanvas, LogoSeconds);
    }

    public void closeCanvas() => Runtime.Load(1);
}
