using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Events;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Driving.Settings;

namespace Rampline.Game.Driving.Touch;

/// <summary>
/// A touch steering wheel: turning the pointer about its centre turns it, up to 270° each way; let go, it springs
/// back 20° a frame. It reads −1..1 in steps of 0.01. Shown only when the wheel is the chosen touch control.
/// Put it on the wheel's holder; the wheel picture is a child, and presses on the picture reach it.
/// </summary>
public sealed class Dravik_UISteeringWheelController : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>The wheel picture, on its own object, which is turned and shown or hidden.</summary>
    public Graphic? steeringWheelTexture;
    public UiRect? steeringWheelRect;
    public CanvasGroup? steeringWheelCanvasGroup;

    /// <summary>−1 full left .. 1 full right.</summary>
    public float input;

    /// <summary>Degrees, positive clockwise.</summary>
    public float steeringWheelAngle;

    public float steeringWheelMaximumsteerAngle = 270f;

    /// <summary>Degrees a frame the released wheel springs back.</summary>
    public float steeringWheelResetPosSpeed = 20f;

    /// <summary>Window pixels about the centre where turning is not read.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5f;

    public float steeringWheelTempAngle,
        steeringWheelNewAngle;
    public bool steeringWheelPressed;

    /// <summary>Window pixels.</summary>
    public Vector2 steeringWheelCenter,
        steeringWheelTouchPos;

    private SceneObject? WheelObject => steeringWheelTexture?.Object;

    protected override void OnCreate()
    {
        steeringWheelTexture ??= GetComponentInChildren<Graphic>(true);
        steeringWheelRect ??= steeringWheelTexture?.GetComponent<UiRect>();
        steeringWheelCanvasGroup ??= steeringWheelTexture?.GetComponent<CanvasGroup>();
    }

    public void OnPointerDown(PointerEvent e)
    {
        FindCentre();
        steeringWheelPressed = true;
        steeringWheelTouchPos = e.Position;
        steeringWheelTempAngle = AngleFromUp(e.Position - steeringWheelCenter);
        e.UseDragThreshold = false;
    }

    public void OnDrag(PointerEvent e) => steeringWheelTouchPos = e.Position;

    public void OnPointerUp(PointerEvent e) => steeringWheelPressed = false;

    protected override void OnFrame()
    {
        if (WheelObject is not { } wheel)
            return;
        var shown = Dravik_Settings.Instance.mobileController == Dravik_Settings.MobileController.SteeringWheel;
        if (wheel.ActiveSelf != shown)
            wheel.SetActive(shown);
        if (!shown)
            return;
        FindCentre();
        if (steeringWheelPressed)
            Turn();
        else
            SpringBack();
        // The canvas runs y down, so a positive angle turns the picture clockwise, as a positive angle steers right.
        var e = wheel.Transform.LocalEulerAngles;
        wheel.Transform.LocalEulerAngles = e with { Z = steeringWheelAngle };
        input = MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle, 2, MidpointRounding.ToEven);
    }

    protected override void OnDisable()
    {
        input = 0f;
        steeringWheelPressed = false;
    }

    private void Turn()
    {
        var d = steeringWheelTouchPos - steeringWheelCenter;
        steeringWheelNewAngle = AngleFromUp(d);
        if (d.Length() > steeringWheelCenterDeadZoneRadius)
        {
            var change = steeringWheelNewAngle - steeringWheelTempAngle;
            steeringWheelAngle += steeringWheelTouchPos.X > steeringWheelCenter.X ? change : -change;
        }
        steeringWheelAngle = Mathx.Clamp(
            steeringWheelAngle,
            -steeringWheelMaximumsteerAngle,
            steeringWheelMaximumsteerAngle
        );
        steeringWheelTempAngle = steeringWheelNewAngle;
    }

    private void SpringBack()
    {
        if (Mathx.Approximately(0f, steeringWheelAngle))
            return;
        if (MathF.Abs(steeringWheelResetPosSpeed) > MathF.Abs(steeringWheelAngle))
            steeringWheelAngle = 0f;
        else
            steeringWheelAngle += steeringWheelAngle > 0f ? -steeringWheelResetPosSpeed : steeringWheelResetPosSpeed;
    }

    private void FindCentre()
    {
        if (steeringWheelRect is not null)
            steeringWheelCenter = steeringWheelRect.PixelRect.Center;
    }

    /// <summary>Degrees 0..180 between the screen's up and a direction in window pixels (y down).</summary>
    private static float AngleFromUp(Vector2 d) => Vectors.Angle(new Vector3(0f, -1f, 0f), new Vector3(d, 0f));
}
