using System.Collections;
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Cameras;

namespace Rampline.Game.Track.Hazards;

/// <summary>
/// A gas bottle that blows up when a car hits it: its fireball shows, the car is thrown away, the hitting
/// player's cameras shake, and 50 frame-times later the bottle is gone.
/// </summary>
public sealed class gasBottleCtrl : Component
{
    /// <summary>Seconds and metres of a hit player's camera shake.</summary>
    public const float ShakeSeconds = 2f,
        ShakeMagnitude = 2f;

    /// <summary>The fireball, the child "BigExplosion", hidden until the blast.</summary>
    public SceneObject? particle;

    /// <summary>Every camera of the scene, found on the first frame.</summary>
    public List<Camera> cameras = [];

    /// <summary>Impulse per metre between the car's centre and the bottle's, in newton-seconds.</summary>
    public float forceValue = 5000f;

    /// <summary>Cameras jolted this frame, with where the rig had put them.</summary>
    private readonly Dictionary<Transform, Vector3> jolted = [];

    protected override void OnStart()
    {
        particle = Transform.Find("BigExplosion")?.Object;
        particle?.SetActive(false);
        cameras = [.. Camera.All];
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (CarPush.CarOf(contact.Other) is not { } car)
            return;
        particle?.SetActive(true);
        CarPush.Away(car, Transform.Position, forceValue);
        if (car.GetComponent<reSpawn>() is { } respawn)
        {
            var player = respawn.carNumber.ToString(CultureInfo.InvariantCulture);
            foreach (var camera in cameras)
                if (!camera.Object.IsDestroyed && camera.GetComponent<cameraSetting>()?.carNumber == player)
                    StartRoutine(Shake(camera.Transform, ShakeSeconds, ShakeMagnitude));
        }
        Invoke(() => SceneObject.Destroy(Object), AirRules.FrameTimes(50));
    }

    /// <summary>
    /// Jolts the camera by up to <paramref name="magnitude"/> metres across and up at the end of every frame, and
    /// takes the jolt back before the rig moves it again, so the shake rides on wherever the rig takes the camera.
    /// </summary>
    private IEnumerator Shake(Transform camera, float duration, float magnitude)
    {
        var looks = Chance.Looks;
        for (var elapsed = 0f; elapsed < duration && !camera.Object.IsDestroyed; elapsed += Clock.FrameDelta)
        {
            yield return Wait.EndOfFrame;
            jolted[camera] = camera.LocalPosition;
            camera.Position += new Vector3(magnitude * looks.Range(-1f, 1f), magnitude * looks.Range(-1f, 1f), 0f);
            yield return null;
            Settle(camera);
        }
    }

    // The bottle goes at the end of a frame, after the last jolt: the cameras are put back with it.
    protected override void OnDestroy()
    {
        foreach (var camera in jolted.Keys.ToList())
            Settle(camera);
    }

    private void Settle(Transform camera)
    {
        if (jolted.Remove(camera, out var rest) && !camera.Object.IsDestroyed)
            camera.LocalPosition = rest;
    }
}
