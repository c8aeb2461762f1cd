using Rampline.Engine.Audio;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Older.Distance;

public sealed partial class Car
{
    /// <summary>Seconds a car reset out of bounds is held still.</summary>
    public const float ResetHold = 0.1f;

    private readonly HashSet<SceneObject> underWheels = [];
    private readonly HashSet<SceneObject> underWheelsNow = [];

    protected override void OnContactBegin(Contact contact) => Touch(contact.Other.Object);

    protected override void OnContactEnd(Contact contact) => Leave(contact.Other.Object);

    /// <summary>
    /// The car meets the road through its wheels, which no contact reports: what a wheel starts or stops standing
    /// on counts as touched or left, as a body's contact would.
    /// </summary>
    private void TouchUnderWheels()
    {
        underWheelsNow.Clear();
        foreach (var w in wheelColliders)
            if (w.GetGroundHit(out var hit) && hit.Collider is { } c)
                underWheelsNow.Add(c.Object);
        underWheels.RemoveWhere(o =>
        {
            if (underWheelsNow.Contains(o))
                return false;
            Leave(o);
            return true;
        });
        foreach (var o in underWheelsNow)
            if (underWheels.Add(o))
                Touch(o);
    }

    private static bool IsRoad(SceneObject o) => o.Name.Contains("Container", StringComparison.Ordinal);

    private void Touch(SceneObject other)
    {
        var name = other.Name;
        if (name.Contains("Bounds", StringComparison.Ordinal) && doOnce)
            OutOfBounds();
        if (
            name.Contains("Container", StringComparison.Ordinal)
            || name.Contains("StartingLocation", StringComparison.Ordinal)
        )
        {
            isFly = false;
            doOnce = true;
        }
        if (name.Contains("LevelFinish", StringComparison.Ordinal))
            Finish();
        if (InputController.Static is { } input)
            SetSteer(input.HorizontalAxis * 0.1f);
    }

    /// <summary>Leaving a road piece puts the car in the air, unless a wheel still stands on another.</summary>
    private void Leave(SceneObject other)
    {
        if (!IsRoad(other) || underWheelsNow.Any(IsRoad))
            return;
        isFly = true;
        doOnce = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.Name.Contains("CheckPoint", StringComparison.Ordinal))
            return;
        var now = Clock.Time - loadedAt;
        if (now - lastTimeIncrease <= CheckPointGap)
            return;
        checkPointCount++;
        other.Enabled = false;
        lastTimeIncrease = now;
    }

    private void OutOfBounds()
    {
        onePlayLoseSound = false;
        doOnce = false;
        Stop();
        if (m_rigidBody is null)
            return;
        m_rigidBody.IsKinematic = true;
        Invoke(
            () =>
            {
                if (m_rigidBody.IsDestroyed)
                    return;
                m_rigidBody.IsKinematic = false;
                SetTorques(0f, 0f);
                doOnce = true;
            },
            ResetHold
        );
    }

    /// <summary>The first car over the line ends the race for everyone and is named the winner.</summary>
    private void Finish()
    {
        isOver = true;
        players = SceneObject.FindAllWithTag("Player");
        foreach (var player in players)
        foreach (var sound in player.GetComponents<AudioSource>())
            sound.Mute = true;
        brakeSounds = SceneObject.FindAllWithTag("brakeSound");
        foreach (var sound in brakeSounds)
            SceneObject.Destroy(sound);
        RaceReports.GameFinishMenuActive?.Invoke(carNumber);
        Stop();
        SetTorques(0f, brakeForce * 10f);
        fire?.Stop();
        engine?.Enabled = false;
        Enabled = false;
    }
}
