using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Touch;

namespace Rampline.Game.Modes.Pursuit;

public sealed partial class hotPursuitCtrl
{
    /// <summary>Height above the ground at which a health pickup floats.</summary>
    public const float PickupHeight = 2f;

    /// <summary>The information panel's start button: the police come, and the clock runs.</summary>
    public void infoPanelStartButonFonk()
    {
        if (isStart)
            return;
        isStart = true;
        PursuitAreaCtrl.Static?.startMode();
        Clock.TimeScale = 1f;
        infoPanel?.SetActive(false);
        mainPanel?.SetActive(true);
        Ui?.gamePlayPanel?.SetActive(true);
        SpawnPolice();
        if (Ui is { } ui)
            ui.levelDecayTime = 0f;
        Clock.TimeScale = 1f;
        if (PrefKeys.Sound.Value == 1)
            AudioListener.Pause = false;
        foreach (var buttons in Runtime.FindAll<Dravik_MobileButtons>())
            buttons.isDerbyorHotPursuit = true;
    }

    /// <summary>A wave of police: one car at each spawn point, facing the player.</summary>
    public void SpawnPolice()
    {
        totalCarCount++;
        Write(totalPoliceCarCountText, totalCarCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (policeCar is null)
            return;
        foreach (var point in spawnPoint)
        {
            var at = point.Position;
            var facing = target is null ? point.Rotation : Facing(at, target.Position, point.Rotation);
            policeCar.Instantiate(at, facing);
        }
    }

    /// <summary>Turned about the upright to look from <paramref name="from"/> at <paramref name="to"/>.</summary>
    private static Quaternion Facing(Vector3 from, Vector3 to, Quaternion otherwise)
    {
        var d = to - from;
        d.Y = 0f;
        return d.LengthSquared() < 1e-4f ? otherwise : Vectors.LookRotation(Vector3.Normalize(d), Vectors.Up);
    }

    protected override void OnFrame()
    {
        if (!isStart || isBusted)
            return;
        if (clickToContnueCanvas is { ActiveSelf: true } && Input.AnyKeyDown)
            clickToContnueCanvas.SetActive(false);
        var dt = Clock.FrameDelta;
        TotalPursuitTime += dt;
        Write(TotalPursuitTimeText, Seconds(TotalPursuitTime));
        if (bestPursuitTime < TotalPursuitTime)
        {
            bestPursuitTime = TotalPursuitTime;
            Write(BestPursuitTimeText, Seconds(bestPursuitTime));
        }
        CreateDelayTime -= dt;
        if (CreateDelayTime <= 0f && healtClone is not { IsDestroyed: false })
            PlacePickup();
    }

    /// <summary>A health pickup at one of the pickup places, chosen at random, at floating height.</summary>
    private void PlacePickup()
    {
        if (HealtItem is null || spawnPointsForItem is not { ChildCount: > 0 } places)
            return;
        CreateDelayTime = PickupInterval;
        var place = places.GetChild(Chance.Play.Range(0, places.ChildCount)).Position;
        healtClone = HealtItem.Instantiate(
            new Vector3(place.X, PickupHeight, place.Z),
            HealtItem.Prototype.Transform.Rotation
        );
    }
}
