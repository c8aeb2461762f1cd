using System.Collections;
using Rampline.Engine.Animation;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Selection;

namespace Rampline.Game.Menus.GarageView;

/// <summary>
/// A garage car's doors and wings: half a second after it is chosen they open with their sound, unless another car
/// has been chosen meanwhile; closed again on request.
/// </summary>
public sealed class mainMenuStartAnimCtrl : Component
{
    /// <summary>The animator flag that opens the doors and wings.</summary>
    public const string DoorState = "doorState";

    public Animator? animCtrl;

    /// <summary>The sound of "wingAnimSound".</summary>
    public AudioSource? wingSound;

    /// <summary>The car this show belongs to: whenever it comes on show, its doors and wings open; -1 for none.</summary>
    public int carIndex = -1;

    protected override void OnCreate()
    {
        animCtrl ??= GetComponent<Animator>();
        wingSound ??= SceneObject.Find("wingAnimSound")?.GetComponent<AudioSource>();
    }

    protected override void OnEnable()
    {
        if (carIndex >= 0)
            startWingAnim(carIndex);
    }

    /// <summary>Opens car <paramref name="carIndex"/>'s doors and wings, if it is still the chosen car half a second on.</summary>
    public void startWingAnim(int carIndex) => StartRoutine(Open(carIndex));

    /// <summary>Closes the doors and wings and stops their sound.</summary>
    public void StopAnim()
    {
        animCtrl?.SetBool(DoorState, false);
        wingSound?.Stop();
    }

    private IEnumerator Open(int carIndex)
    {
        if (carIndex != Playerselection.PlayerIndex)
            yield break;
        yield return Wait.Seconds(0.5f);
        if (carIndex != Playerselection.PlayerIndex)
            yield break;
        animCtrl?.SetBool(DoorState, true);
        if (Common.Prefs.PrefKeys.Sound.Value == 1)
            wingSound?.Play();
        if (carIndex != Playerselection.PlayerIndex)
            yield break;
        yield return Wait.Seconds(1f);
    }
}
