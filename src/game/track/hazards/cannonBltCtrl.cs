using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;

namespace Rampline.Game.Track.Hazards;

/// <summary>A cannon ball: knocks away any body it touches and is gone 100 frame-times after it appears.</summary>
public sealed class cannonBltCtrl : Component
{
    /// <summary>Impulse per metre between the touched body's centre and the ball's, in newton-seconds.</summary>
    public int forceValue = 500;

    protected override void OnStart() => Invoke(() => SceneObject.Destroy(Object), AirRules.FrameTimes(100));

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.AttachedBody is { } body)
            body.AddImpulse((body.Transform.Position - Transform.Position) * forceValue);
    }
}
