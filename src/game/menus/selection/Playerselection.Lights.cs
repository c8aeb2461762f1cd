using System.Collections;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Selection;

/// <summary>The sirens, the lamps' light show and the exhausts of the garage cars.</summary>
public sealed partial class Playerselection
{
    /// <summary>The cars' "Lights" and "Exhausts" groups, once collected.</summary>
    public List<SceneObject> carLights = [];
    public List<SceneObject> carExhausts = [];

    /// <summary>Switches every car's siren on or off.</summary>
    public void sirenCtrl(bool on)
    {
        foreach (var siren in sirens)
            siren.SetActive(on);
    }

    /// <summary>Collects every "Lights" group of every car.</summary>
    public void allLightAsigment() => Collect(carLights, "Lights");

    /// <summary>Collects every "Exhausts" group of every car.</summary>
    public void allExhastAsigment() => Collect(carExhausts, "Exhausts");

    /// <summary>Car <paramref name="car"/>'s lamps alone, flashing in, then blinking with an engine note every few seconds.</summary>
    public void currentCarLigtOn(int car)
    {
        if (!OnlyOn(carLights, car))
            return;
        StartRoutine(LightShow(car));
    }

    /// <summary>Car <paramref name="car"/>'s exhausts alone.</summary>
    public void currentCarExhOn(int car) => OnlyOn(carExhausts, car);

    private IEnumerator LightShow(int car)
    {
        var lights = carLights[car];
        if (car != PlayerIndex)
            yield break;
        foreach (var (wait, on) in new[] { (0.2f, false), (0.4f, true), (0.2f, false), (0.3f, true) })
        {
            yield return Wait.Seconds(wait);
            lights.SetActive(on);
        }
        while (car == PlayerIndex)
        {
            yield return Wait.Seconds(2.5f);
            Play(bigbigAu);
            yield return Wait.Seconds(0.2f);
            lights.SetActive(false);
            yield return Wait.Seconds(0.3f);
            lights.SetActive(true);
        }
    }

    private void Collect(List<SceneObject> into, string name)
    {
        into.Clear();
        foreach (var car in cars)
            Descendants(car, name, into);
    }

    private static void Descendants(Transform t, string name, List<SceneObject> into)
    {
        foreach (var child in t.Children)
        {
            if (child.Object.Name == name)
                into.Add(child.Object);
            Descendants(child, name, into);
        }
    }

    private static bool OnlyOn(List<SceneObject> group, int index)
    {
        for (var i = 0; i < group.Count; i++)
            group[i].SetActive(i == index);
        return index >= 0 && index < group.Count;
    }
}
