using Rampline.Engine.Animation;
using static Rampline.Content.Scenery.Hazards.HazardMotions;

namespace Rampline.Content.Sidegame.Runner;

/// <summary>
/// The character's clips, on its body and feet: standing, running, floating in the air, falling down dead and
/// the dance at the finish. Names are those the runner plays.
/// </summary>
internal static class RunnerClips
{
    private const string BodyPath = "Body",
        LeftPath = "LeftFoot",
        RightPath = "RightFoot";

    /// <summary>Body and feet at rest, as the model is built.</summary>
    public const float FootX = 0.2f,
        FootY = 0.1f;

    public static List<AnimationClip> All() => [Run(), Idle(), Float(), Died(), Dancing()];

    /// <summary>A stride of 0.36 s: feet swinging forward and back and lifting in turn, the body bobbing twice.</summary>
    private static AnimationClip Run()
    {
        const float T = 0.36f,
            H = T / 2f;
        var c = RunnerMeshes.BodyCentre;
        return Clip(
            "run",
            T,
            WrapMode.Loop,
            Bind(
                BodyPath,
                AnimatedProperty.PositionY,
                Smooth((0f, c), (T / 4f, c + 0.07f), (H, c), (3f * T / 4f, c + 0.07f), (T, c))
            ),
            Bind(BodyPath, AnimatedProperty.EulerX, Linear((0f, 9f), (T, 9f))),
            Bind(BodyPath, AnimatedProperty.EulerZ, Smooth((0f, -4f), (H, 4f), (T, -4f))),
            Bind(LeftPath, AnimatedProperty.PositionZ, Smooth((0f, 0.24f), (H, -0.24f), (T, 0.24f))),
            Bind(
                LeftPath,
                AnimatedProperty.PositionY,
                Smooth((0f, FootY), (H, FootY), (3f * T / 4f, FootY + 0.16f), (T, FootY))
            ),
            Bind(RightPath, AnimatedProperty.PositionZ, Smooth((0f, -0.24f), (H, 0.24f), (T, -0.24f))),
            Bind(
                RightPath,
                AnimatedProperty.PositionY,
                Smooth((0f, FootY), (T / 4f, FootY + 0.16f), (H, FootY), (T, FootY))
            ),
            Bind(LeftPath, AnimatedProperty.EulerX, Smooth((0f, -20f), (H, 25f), (T, -20f))),
            Bind(RightPath, AnimatedProperty.EulerX, Smooth((0f, 25f), (H, -20f), (T, 25f)))
        );
    }

    /// <summary>Breathing on the spot, 1.6 s.</summary>
    private static AnimationClip Idle()
    {
        var c = RunnerMeshes.BodyCentre;
        return Clip(
            "idle",
            1.6f,
            WrapMode.Loop,
            Bind(BodyPath, AnimatedProperty.PositionY, Smooth((0f, c), (0.8f, c + 0.03f), (1.6f, c))),
            Bind(BodyPath, AnimatedProperty.ScaleY, Smooth((0f, 1f), (0.8f, 1.03f), (1.6f, 1f))),
            Feet(0f)
        );
    }

    /// <summary>In the air: leaning back, feet kicking out in front.</summary>
    private static AnimationClip Float()
    {
        var c = RunnerMeshes.BodyCentre;
        return Clip(
            "float",
            0.5f,
            WrapMode.Loop,
            Bind(BodyPath, AnimatedProperty.PositionY, Linear((0f, c + 0.05f), (0.5f, c + 0.05f))),
            Bind(BodyPath, AnimatedProperty.EulerX, Smooth((0f, -10f), (0.25f, -14f), (0.5f, -10f))),
            Bind(LeftPath, AnimatedProperty.PositionZ, Smooth((0f, 0.2f), (0.25f, 0.28f), (0.5f, 0.2f))),
            Bind(RightPath, AnimatedProperty.PositionZ, Smooth((0f, 0.28f), (0.25f, 0.2f), (0.5f, 0.28f))),
            Bind(LeftPath, AnimatedProperty.EulerX, Linear((0f, -30f), (0.5f, -30f))),
            Bind(RightPath, AnimatedProperty.EulerX, Linear((0f, -30f), (0.5f, -30f)))
        );
    }

    /// <summary>Knocked flat: the body topples back onto the ground and the feet stick up, 0.6 s, held.</summary>
    private static AnimationClip Died()
    {
        var c = RunnerMeshes.BodyCentre;
        return Clip(
            "died",
            0.6f,
            WrapMode.ClampForever,
            Bind(BodyPath, AnimatedProperty.EulerX, Smooth((0f, 0f), (0.35f, -95f), (0.45f, -82f), (0.6f, -90f))),
            Bind(BodyPath, AnimatedProperty.PositionY, Smooth((0f, c), (0.35f, 0.4f), (0.6f, 0.42f))),
            Bind(BodyPath, AnimatedProperty.PositionZ, Smooth((0f, 0f), (0.6f, -0.35f))),
            Bind(LeftPath, AnimatedProperty.PositionY, Smooth((0f, FootY), (0.4f, 0.55f), (0.6f, 0.5f))),
            Bind(RightPath, AnimatedProperty.PositionY, Smooth((0f, FootY), (0.45f, 0.6f), (0.6f, 0.52f))),
            Bind(LeftPath, AnimatedProperty.EulerX, Smooth((0f, 0f), (0.6f, -100f))),
            Bind(RightPath, AnimatedProperty.EulerX, Smooth((0f, 0f), (0.6f, -80f)))
        );
    }

    /// <summary>The finish dance, 1.2 s: hops, a sway and a full turn, feet tapping in turn.</summary>
    private static AnimationClip Dancing()
    {
        var c = RunnerMeshes.BodyCentre;
        return Clip(
            "dancing",
            1.2f,
            WrapMode.Loop,
            Bind(
                BodyPath,
                AnimatedProperty.PositionY,
                Smooth(
                    (0f, c),
                    (0.15f, c + 0.25f),
                    (0.3f, c),
                    (0.45f, c + 0.25f),
                    (0.6f, c),
                    (0.9f, c + 0.1f),
                    (1.2f, c)
                )
            ),
            Bind(
                BodyPath,
                AnimatedProperty.EulerZ,
                Smooth((0f, 0f), (0.3f, 14f), (0.6f, 0f), (0.9f, -14f), (1.2f, 0f))
            ),
            Bind(
                BodyPath,
                AnimatedProperty.EulerY,
                Linear((0f, 0f), (0.3f, 90f), (0.6f, 180f), (0.9f, 270f), (1.2f, 360f))
            ),
            Bind(
                LeftPath,
                AnimatedProperty.PositionY,
                Smooth((0f, FootY), (0.15f, FootY + 0.22f), (0.3f, FootY), (1.2f, FootY))
            ),
            Bind(
                RightPath,
                AnimatedProperty.PositionY,
                Smooth((0f, FootY), (0.45f, FootY), (0.6f, FootY + 0.22f), (0.75f, FootY), (1.2f, FootY))
            )
        );
    }

    /// <summary>Both feet at rest under the body, turned by <paramref name="pitch"/> degrees.</summary>
    private static CurveBinding Feet(float pitch) =>
        Bind(LeftPath, AnimatedProperty.EulerX, Linear((0f, pitch), (1f, pitch)));
}
