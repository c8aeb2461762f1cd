namespace Rampline.Engine.Scenes;

/// <summary>Game time: scaled and unscaled frame times, the fixed physics step and the time scale.</summary>
public static class Clock
{
    /// <summary>Seconds of one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    private static float timeScale = 1f;

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Time { get; internal set; }

    /// <summary>Unscaled seconds since the run began.</summary>
    public static float UnscaledTime { get; internal set; }

    /// <summary>Scaled seconds of this frame, or the physics step while a step runs.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStep : FrameDelta;

    /// <summary>Scaled seconds of this frame.</summary>
    public static float FrameDelta { get; internal set; }

    /// <summary>Unscaled seconds of this frame.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    public static long FrameCount { get; internal set; }

    /// <summary>True while physics-step calls run.</summary>
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far the drawn frame lies between the last two physics steps, 0..1.</summary>
    public static float StepBlend { get; internal set; }

    /// <summary>Multiplies game time; 0 pauses physics and scaled timers while frames still run.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The frame rate a host should aim for; 0 means as fast as the display allows.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Reset()
    {
        Time = UnscaledTime = FrameDelta = UnscaledDeltaTime = StepBlend = 0f;
        FrameCount = 0;
        InPhysicsStep = false;
        timeScale = 1f;
    }
}
