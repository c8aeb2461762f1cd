/*
 * Drives the pulse through a flag passed between the frame callback and a coroutine. OnStart
 * records the resting and enlarged scales, OnFrame consumes animationFlag to start Pulse, and
 * Pulse raises it again once the scale is back at or below its start. Enabling the object also
 * raises the flag.
 */
using System.Collections;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>A heartbeat pulse: the object grows and shrinks in x and y, again and again.</summary>
public sealed class HeartBeatAnimationEffect : Component
{
    public float intensity = 1.2f;
    public float animSpeed = 1f;
    public bool animationFlag;
    public float startScaleX,
        startScaleY,
        endScaleX,
        endScaleY;

    protected override void OnStart()
    {
        // Replaces any speed set beforehand, so Pulse works from 2.
        animSpeed = 2f;
        var s = Transform.LocalScale;
        startScaleX = s.X;
        startScaleY = s.Y;
        endScaleX = startScaleX * intensity;
        endScaleY = startScaleY * intensity;
        animationFlag = true;
    }

    protected override void OnEnable() => animationFlag = true;

    protected override void OnFrame()
    {
        if (!animationFlag)
            return;
        // Cleared before the routine starts, or the next frame would start a second Pulse over the
        // running one.
        animationFlag = false;
        StartRoutine(Pulse());
    }

    private IEnumerator Pulse()
    {
        yield return Wait.Seconds(0.2f);
        for (var t = 0f; t <= 1f; )
        {
            // At animSpeed 2 this adds 5 per second, so growing takes about 0.2 s; the shrink adds
            // 4 per second, about 0.25 s.
            t += animSpeed * Clock.DeltaTime * 2.5f;
            SetScale(Mathx.SmoothStep(startScaleX, endScaleX, t), Mathx.SmoothStep(startScaleY, endScaleY, t));
            yield return null;
        }
        for (var r = 0f; r <= 1f; )
        {
            r += animSpeed * Clock.DeltaTime * 2f;
            SetScale(Mathx.SmoothStep(endScaleX, startScaleX, r), Mathx.SmoothStep(endScaleY, startScaleY, r));
            yield return null;
        }
        // Scaled above its start by someone else: the pulse stops until the object is enabled again.
        if (Transform.LocalScale.X <= startScaleX && Transform.LocalScale.Y <= startScaleY)
        {
            yield return Wait.Seconds(0.01f);
            animationFlag = true;
        }
    }

    private void SetScale(float x, float y) => Transform.LocalScale = new Vector3(x, y, Transform.LocalScale.Z);
}
