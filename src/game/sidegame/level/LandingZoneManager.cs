using System.Collections;
using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level;

/// <summary>Lays the ten landing zones in a row, 6 apart along z, a frame after it is enabled.</summary>
public sealed class LandingZoneManager : Component
{
    public Template? landingZoneTemplate;
    public int numberOfLandingZone = 10;

    /// <summary>Where the next zone goes, in the manager's space.</summary>
    public Vector3 landingZonePos;

    public float landingZoneSpace = 6f;

    protected override void OnEnable() => StartRoutine(Lay());

    private IEnumerator Lay()
    {
        yield return null;
        if (landingZoneTemplate is null)
            yield break;
        for (var amount = 1; amount <= numberOfLandingZone; amount++)
        {
            var zone = landingZoneTemplate.Instantiate(Vector3.Zero, Quaternion.Identity, Transform);
            zone.Transform.LocalPosition = landingZonePos;
            zone.SetActive(true);
            zone.GetComponent<LandingZoneController>()?.OnSetup(amount);
            landingZonePos += Vector3.UnitZ * landingZoneSpace;
        }
    }
}
