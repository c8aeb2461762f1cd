using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The car that wears its skin on the accent, the second material of its body.</summary>
    public const int AccentSkinnedCar = StoredLooks.AccentSkinnedCar;

    /// <summary>The skin, paint and neon the garage stored for a player's car, and its sirens.</summary>
    private void PlayerLooks()
    {
        StoredLooks.PutAll(Object, carIndex);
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
