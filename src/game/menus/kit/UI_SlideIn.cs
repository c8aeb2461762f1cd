using System.Collections;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;

namespace Rampline.Game.Menus.Kit;

/// <summary>A panel that slides in from a screen edge to its place whenever it is shown.</summary>
public sealed class UI_SlideIn : Component
{
    /// <summary>The edge a panel comes in from.</summary>
    public enum SlideType
    {
        FromBottom = 0,
        FromTop = 1,
        FromLeft = 2,
        FromRight = 3,
    }

    public SlideType slideType;
    public UiRect? rectObject;

    /// <summary>Where the panel rests, in canvas units (y down).</summary>
    public Vector2 anchoredPosition;

    /// <summary>Where the panel is now, on its way to <see cref="anchoredPosition"/>.</summary>
    public Vector2 startingPosition;

    /// <summary>The smooth-step fraction covered each frame; 0 never moves.</summary>
    public float smooth = 0.15f;

    /// <summary>Hide the panel 2 s after it is shown.</summary>
    public bool whenDeactiveTimeOver;
    public bool doOnce;

    protected override void OnCreate()
    {
        rectObject ??= GetComponent<UiRect>();
        if (rectObject is null)
            return;
        startingPosition = rectObject.Position;
        anchoredPosition = rectObject.Position;
    }

    protected override void OnEnable() => OpenWindow();

    protected override void OnDisable() => doOnce = false;

    /// <summary>Puts the panel off screen on its edge, to slide back to its place.</summary>
    public void OpenWindow()
    {
        var screen = ScreenSize();
        switch (slideType)
        {
            case SlideType.FromBottom:
                startingPosition.Y = screen.Y - startingPosition.Y;
                break;
            case SlideType.FromTop:
                startingPosition.Y -= screen.Y;
                break;
            case SlideType.FromLeft:
                startingPosition.X = -screen.X - startingPosition.X;
                break;
            case SlideType.FromRight:
                startingPosition.X += screen.X;
                break;
        }
        Place();
        if (whenDeactiveTimeOver && !doOnce)
        {
            doOnce = true;
            StartRoutine(HideLater());
        }
    }

    /// <summary>Sends a panel up and out of the screen, or out of its own side for the sideways kinds.</summary>
    public void CloseWindow()
    {
        var screen = ScreenSize();
        switch (slideType)
        {
            case SlideType.FromLeft:
                anchoredPosition.X = -screen.X * 1.25f;
                break;
            case SlideType.FromRight:
                anchoredPosition.X = screen.X * 1.25f;
                break;
            default:
                anchoredPosition.Y = -screen.Y * 1.25f;
                break;
        }
    }

    protected override void OnFrame()
    {
        if (slideType is SlideType.FromLeft or SlideType.FromRight)
            startingPosition.X = Mathx.SmoothStep(startingPosition.X, anchoredPosition.X, smooth);
        else
            startingPosition.Y = Mathx.SmoothStep(startingPosition.Y, anchoredPosition.Y, smooth);
        Place();
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(2f);
        Object.SetActive(false);
    }

    private void Place()
    {
        if (rectObject is not null)
            rectObject.Position = startingPosition;
    }

    private Vector2 ScreenSize() =>
        rectObject?.Canvas is { } canvas ? new Vector2(canvas.Rect.Width, canvas.Rect.Height) : new Vector2(1280, 720);
}
