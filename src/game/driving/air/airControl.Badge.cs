using System.Collections;
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Game.Driving.Air;

public sealed partial class airControl
{
    /// <summary>Air points per second of flight.</summary>
    public const float AirPointsPerSecond = 12.3f;

    /// <summary>Seconds of every pop-up shake.</summary>
    public const float ShakeSeconds = 3f;

    /// <summary>Canvas units (or metres, off the interface) of every pop-up shake.</summary>
    public const float ShakeReach = 5f;

    /// <summary>Shakes this player's chase camera as the air pop-up shakes; for scene data to bind.</summary>
    public void CollideShake(float magnitude)
    {
        if (currentCamTarget is not null)
            StartRoutine(Shake(currentCamTarget, 5f, magnitude));
    }

    /// <summary>The air-time step: counts air time and shows the pop-up in flight, hides it near the ground.</summary>
    /// <remarks>Without an interface (a scene that has none) the time still counts, as for one player.</remarks>
    public void openAirTımeBaseFonk(bool isAir)
    {
        var ui = AirLinks.ingameUi();
        if (ui is { multi: true })
        {
            ui.airTımeBaseImage?.SetActive(false);
            return;
        }
        if (ui is { isCalculateTime: true })
            return;
        if (!isAir)
        {
            ui?.airTımeBaseImage?.SetActive(false);
            return;
        }
        airTime += Clock.PhysicsStep * AirPointsPerSecond;
        if (ui is null)
            return;
        ui.airTımeBaseImage?.SetActive(true);
        if (ui.airTimeText is { } text)
            text.Value = "+" + MathF.Round(airTime).ToString(CultureInfo.InvariantCulture) + " AIR";
        if (!isAirShake && ui.airTımeBaseImage is { } badge)
            StartRoutine(Shake(badge.Transform, 0f, 0f));
    }

    /// <summary>
    /// Jiggles a transform about where it stood for three seconds, by up to five units on x and y, then puts it
    /// back. An interface element moves by its anchored position. The duration and magnitude asked for are not used.
    /// </summary>
    public IEnumerator Shake(Transform target, float duration, float magnitude)
    {
        _ = (duration, magnitude);
        isAirShake = true;
        var rect = target.Object.GetComponent<UiRect>();
        var start = rect is not null ? new Vector3(rect.Position, 0f) : target.Position;
        var elapsed = 0f;
        while (elapsed < ShakeSeconds)
        {
            var offset = new Vector3(
                Chance.Looks.Range(-1f, 1f) * ShakeReach,
                Chance.Looks.Range(-1f, 1f) * ShakeReach,
                0f
            );
            Place(target, rect, start + offset);
            elapsed += Clock.DeltaTime;
            yield return null;
        }
        Place(target, rect, start);
        isAirShake = false;
    }

    private static void Place(Transform target, UiRect? rect, Vector3 position)
    {
        if (rect is not null)
            rect.Position = new Vector2(position.X, position.Y);
        else
            target.Position = position;
    }
}
