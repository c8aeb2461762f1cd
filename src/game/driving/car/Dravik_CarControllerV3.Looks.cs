using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The car that wears its skin on the accent, the second material of its body.</summary>
    public const int AccentSkinnedCar = 3;

    /// <summary>The skin, neon and sirens of a player's car.</summary>
    private void PlayerLooks()
    {
        var skin = PrefKeys.CurrentSkin[carIndex].Value;
        var skins = CarSkinList.All;
        if (skin != -1 && skin >= 0 && skin < skins.Count)
            foreach (var body in Object.GetComponentsInChildren<bodyMatControl>(true))
                body.GetComponent<MeshRenderer>()?.PutMaterial(skins[skin], carIndex == AccentSkinnedCar ? 1 : 0);
        var neon = PrefKeys.CurrentNeon[carIndex].Value;
        foreach (var glow in Object.GetComponentsInChildren<neonCtrl>(true))
        {
            glow.Object.SetActive(false);
            if (neon == -1)
                continue;
            glow.chanceColorFonk(neon);
            glow.Object.SetActive(true);
        }
        foreach (var siren in Object.GetComponentsInChildren<sirenCtrl>(true))
            siren.Object.SetActive(PrefKeys.Policeman.IsSet);
    }

    /// <summary>Each painted body of a computer car draws a bright colour of its own, on this car alone.</summary>
    private void RandomBodyColours()
    {
        var looks = Chance.Looks;
        foreach (var body in Object.GetComponentsInChildren<bodyMatControl>(true))
            if (body.GetComponent<MeshRenderer>() is { } renderer)
                renderer.OwnMaterial().BaseColor = Color.FromHsv(
                    looks.Range(0f, 1f),
                    looks.Range(0.8f, 1f),
                    looks.Range(0.8f, 1f)
                );
    }

    private static IEnumerable<Transform> Descendants(Transform root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var d in Descendants(child))
                yield return d;
        }
    }
}
