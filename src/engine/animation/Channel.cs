using Rampline.Engine.Maths;

namespace Rampline.Engine.Animation;

/// <summary>One animated value of a player's rig, with the samples of the current frame for blending.</summary>
internal sealed class Channel(RigTarget target, AnimatedProperty property, CustomProperty? custom)
{
    private float lastWritten;
    private bool written;

    public RigTarget Target { get; } = target;

    public AnimatedProperty Property { get; } = property;

    public bool IsAngle => Property is AnimatedProperty.EulerX or AnimatedProperty.EulerY or AnimatedProperty.EulerZ;

    /// <summary>This frame's sample from the state fading out, valid when its stamp is the frame's.</summary>
    public float Outgoing;
    public int OutgoingStamp = -1;

    /// <summary>This frame's sample from the current state.</summary>
    public float Incoming;
    public int IncomingStamp = -1;

    /// <summary>The value when the running cross-fade began, for the side that has no curve for it.</summary>
    public float Snapshot;
    public bool HasSnapshot;

    /// <summary>Frame this channel was last listed as touched in.</summary>
    public int TouchedStamp = -1;

    public bool IsGone => Target.Transform.Object.IsDestroyed;

    public void TakeSnapshot()
    {
        Target.Sync();
        HasSnapshot = Property != AnimatedProperty.Custom || custom!.Get is not null || written;
        Snapshot =
            !HasSnapshot ? 0f
            : Property != AnimatedProperty.Custom ? Target.Get(Property)
            : custom!.Get is { } get ? get(Target.Transform.Object)
            : lastWritten;
    }

    /// <summary>The blended value for weight <paramref name="w"/> of the incoming side.</summary>
    public float Blend(int stamp, float w)
    {
        var hasOut = OutgoingStamp == stamp;
        var hasIn = IncomingStamp == stamp;
        var from =
            hasOut ? Outgoing
            : HasSnapshot ? Snapshot
            : Incoming;
        var to =
            hasIn ? Incoming
            : HasSnapshot ? Snapshot
            : Outgoing;
        return IsAngle ? Mathx.LerpAngle(from, to, w) : Mathx.Lerp(from, to, w);
    }

    public void Write(float value)
    {
        if (Property == AnimatedProperty.Custom)
        {
            custom!.Set(Target.Transform.Object, value);
            lastWritten = value;
            written = true;
        }
        else
            Target.Set(Property, value);
    }
}
