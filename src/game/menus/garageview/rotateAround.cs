using System.Collections;
using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Selection;

namespace Rampline.Game.Menus.GarageView;

/// <summary>
/// A garage car on the turntable: the selected one turns slowly about its own vertical unless the player holds it,
/// the others return to their own pose and keep quiet, and all keep quiet under the main menu.
/// </summary>
public sealed class rotateAround : Component
{
    /// <summary>Degrees a second the selected car turns.</summary>
    public const float TurnRate = 20f;

    /// <summary>The car's index.</summary>
    public int index;

    /// <summary>The car's sounds.</summary>
    public List<AudioSource> aus = [];

    /// <summary>The car's own turn when the scene started, in local Euler degrees.</summary>
    public Vector3 targetEulerAngles;

    public Transform? initialPos;

    /// <summary>The main-menu panel "MainMenu": while shown, the car is silent.</summary>
    public SceneObject? mainMneuPanel;

    /// <summary>The player holds the car.</summary>
    public bool asa;

    public float rotationSpeed = 0.2f;
    public float XaxisRotation,
        YaxisRotation;
    public bool isActive;

    protected override void OnStart()
    {
        targetEulerAngles = Transform.LocalEulerAngles;
        initialPos = Transform;
        if (aus.Count == 0)
            aus = Object.GetComponentsInChildren<AudioSource>(true);
        soundOff();
        mainMneuPanel ??= SceneObject.Find("MainMenu");
    }

    protected override void OnFrame()
    {
        asa = mainCameraCtrl.Static?.isMouse == true;
        if (index != Playerselection.PlayerIndex)
        {
            soundOff();
            Transform.LocalRotation = Quaternion.Slerp(
                Transform.LocalRotation,
                Vectors.Euler(targetEulerAngles),
                Math.Clamp(Clock.DeltaTime * 10f, 0f, 1f)
            );
        }
        else if (!asa)
            Transform.Rotate(new Vector3(0, Clock.DeltaTime * TurnRate, 0));
        if (mainMneuPanel is { ActiveInHierarchy: true })
            soundOff();
    }

    /// <summary>The car's two sounds in turn: the first, then the second as the first ends.</summary>
    public void soundCtrl()
    {
        soundOff();
        StartRoutine(Sounds());
    }

    /// <summary>Stops every sound of the car.</summary>
    public void soundOff()
    {
        foreach (var a in aus)
            a.Stop();
    }

    private IEnumerator Sounds()
    {
        yield return Wait.Seconds(0.1f);
        if (aus.Count == 0)
            yield break;
        aus[0].Play();
        yield return Wait.Seconds(MathF.Max(0f, (aus[0].Clip?.Length ?? 0f) - 0.2f));
        if (aus.Count > 1)
            aus[1].Play();
    }
}
