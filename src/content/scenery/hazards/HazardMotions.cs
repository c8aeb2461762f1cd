using Rampline.Engine.Animation;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>
/// The traps' and strikes' movements as clips and state machines. Their timing is what the traps' sounds are
/// timed by: a hammer sounds from the middle of its swing, spikes and mallets at the last tenth of theirs.
/// </summary>
internal static class HazardMotions
{
    /// <summary>Seconds of one stab of the spikes, up to up.</summary>
    public const float SpikeCycle = 2f;

    /// <summary>Seconds of one mallet slap, out to out.</summary>
    public const float MalletCycle = 2.4f;

    /// <summary>Seconds of one hammer blow, raised to raised.</summary>
    public const float HammerCycle = 3f;

    /// <summary>
    /// The hammer's turn about its pivot's x: a full turn every cycle, over the top and down the way the cars go,
    /// low across the road for a sixth of it, at the bottom at half the cycle.
    /// </summary>
    public static AnimationClip HammerSwing() =>
        Clip(
            "Swing",
            HammerCycle,
            WrapMode.Loop,
            Bind(
                "",
                AnimatedProperty.EulerX,
                Linear((0f, 180f), (0.75f, 90f), (1.5f, 0f), (2.25f, -90f), (HammerCycle, -180f))
            )
        );

    /// <summary>A pendulum's swing about its pivot's z, out to ±<paramref name="amplitude"/> degrees.</summary>
    public static AnimationClip PendulumSwing(float amplitude, float period) =>
        Clip(
            "Swing",
            period,
            WrapMode.Loop,
            Bind("", AnimatedProperty.EulerZ, Smooth((0f, amplitude), (period / 2f, -amplitude), (period, amplitude)))
        );

    /// <summary>
    /// Spikes out of the road: up, sinking out of sight, hidden, and at 0.9 of the loop (1.8 s) shooting up again.
    /// </summary>
    public static AnimatorController SpikeStab(float height)
    {
        var clip = Clip(
            "Stab",
            SpikeCycle,
            WrapMode.Loop,
            Bind(
                "",
                AnimatedProperty.PositionY,
                Linear((0f, 0f), (0.5f, 0f), (0.9f, -height), (1.8f, -height), (1.88f, 0f), (2f, 0f))
            )
        );
        return Looping("spikes", clip);
    }

    /// <summary>A mallet arm about its post's y: out across the road, drawn back, and slapped out at 0.9 of the loop.</summary>
    public static AnimatorController MalletSlap(float reach)
    {
        var clip = Clip(
            "Slap",
            MalletCycle,
            WrapMode.Loop,
            Bind(
                "",
                AnimatedProperty.EulerY,
                Linear((0f, reach), (0.4f, reach), (1.4f, 0f), (2.16f, 0f), (2.4f, reach))
            )
        );
        return Looping("mallet", clip);
    }

    /// <summary>
    /// The sledgehammer about its pivot's z: "Up" (raised to the side) until "balyozActive", then "Smash", a sweep
    /// across the road at car height (dust and a crack as it passes low, 0.35 s in) up to the other side; back
    /// "Up" when the bool clears. It sweeps across rather than down, so it bats a car aside instead of pinning it.
    /// </summary>
    public static AnimatorController Sledgehammer(string dust)
    {
        var up = Clip(
            "Up",
            1f,
            WrapMode.Loop,
            Bind("", AnimatedProperty.EulerZ, Linear((0f, 95f), (1f, 95f))),
            Bind(dust, AnimatedProperty.Active, Linear((0f, 0f), (1f, 0f)))
        );
        var smash = Clip(
            "Smash",
            3f,
            WrapMode.ClampForever,
            Bind("", AnimatedProperty.EulerZ, Linear((0f, 95f), (0.35f, 0f), (0.55f, -55f), (3f, -55f))),
            Bind(dust, AnimatedProperty.Active, Linear((0f, 0f), (0.34f, 0f), (0.35f, 1f), (3f, 1f)))
        );
        return new AnimatorController("sledgehammer")
        {
            DefaultState = "Up",
            States = [new AnimatorState("Up", up) { Loop = true }, new AnimatorState("Smash", smash)],
            Parameters = [AnimatorParameter.Bool("balyozActive")],
            Transitions =
            [
                new AnimatorTransition("Up", "Smash") { Conditions = [AnimatorCondition.True("balyozActive")] },
                new AnimatorTransition("Smash", "Up")
                {
                    Conditions = [AnimatorCondition.False("balyozActive")],
                    FadeSeconds = 0.8f,
                },
            ],
        };
    }

    /// <summary>A looping state that moves nothing: a clock for a part that times itself by another's movement.</summary>
    public static AnimatorController Beat(string name, float length) =>
        Looping(
            name,
            Clip(name, length, WrapMode.Loop, Bind("", AnimatedProperty.ScaleX, Linear((0f, 1f), (length, 1f))))
        );

    public static CurveBinding Bind(string path, AnimatedProperty property, Curve curve) => new(path, property, curve);

    public static AnimationClip Clip(string name, float length, WrapMode wrap, params CurveBinding[] curves)
    {
        var clip = new AnimationClip(name, length, wrap);
        clip.Curves.AddRange(curves);
        return clip;
    }

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float T, float V)[] keys)
    {
        var list = new CurveKey[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var before = i > 0 ? Slope(keys[i - 1], keys[i]) : 0f;
            var after = i < keys.Length - 1 ? Slope(keys[i], keys[i + 1]) : 0f;
            list[i] = new CurveKey(keys[i].T, keys[i].V, before, after);
        }
        return new Curve(list);
    }

    /// <summary>Easing in and out of every key.</summary>
    public static Curve Smooth(params (float T, float V)[] keys) => new([.. keys.Select(k => new CurveKey(k.T, k.V))]);

    /// <summary>Off and on: a flag curve that is on (1) between the two times.</summary>
    public static Curve OnBetween(float from, float to, float length) =>
        Linear(
            (0f, from <= 0f ? 1f : 0f),
            (Math.Max(0f, from - 0.001f), from <= 0f ? 1f : 0f),
            (from, 1f),
            (to, 1f),
            (to + 0.001f, 0f),
            (length, 0f)
        );

    private static float Slope((float T, float V) a, (float T, float V) b) => (b.V - a.V) / MathF.Max(b.T - a.T, 1e-4f);

    private static AnimatorController Looping(string name, AnimationClip clip) =>
        new(name) { DefaultState = clip.Name, States = [new AnimatorState(clip.Name, clip) { Loop = true }] };
}
