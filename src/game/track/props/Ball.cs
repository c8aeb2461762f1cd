using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>A ball that travels in a straight line in its own space and bounces off whatever it touches.</summary>
public sealed class Ball : Component
{
    /// <summary>Which way it travels, in its own axes.</summary>
    public Vector3 direction = -Vector3.UnitY;

    /// <summary>Metres per second.</summary>
    public float speed = 6f;

    /// <summary>Which contact point's normal it bounces on.</summary>
    public int firstPointIndex;

    protected override void OnFrame() => Transform.Translate(direction * speed * Clock.DeltaTime);

    protected override void OnContactBegin(Contact contact)
    {
        var points = contact.AllPoints;
        if (firstPointIndex < 0 || firstPointIndex >= points.Count)
            return;
        // The normal is the world's; the direction is the ball's own.
        var normal = Transform.InverseTransformDirection(contact.Normal);
        if (normal.LengthSquared() < 1e-8f)
            return;
        direction = Vector3.Reflect(direction, Vector3.Normalize(normal));
    }
}
