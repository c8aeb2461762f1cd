using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Looks;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>Percent that one turbo level adds to torque, brakes and top speed.</summary>
    public const float TurboPercent = 10f;

    /// <summary>The turbo object: its first child is the visible turbo.</summary>
    public SceneObject? turboGM;

    /// <summary>
    /// Applies the bought turbo levels: shows the turbo and raises torque, top speed and brakes by 10 % a level. A
    /// rewarded turbo on a car without a level only shows it. A car without a turbo object is left as it is.
    /// </summary>
    public void setTurboPower(bool isRewardedVideo)
    {
        if (turboGM is null)
            return;
        var level = PrefKeys.TurboLevel[carIndex].Value;
        var shown = turboGM.Transform.ChildCount > 0 ? turboGM.Transform.GetChild(0).Object : null;
        if (level != 0)
        {
            shown?.SetActive(true);
            var share = level * TurboPercent / 100f;
            engineTorque += engineTorque * share;
            maxspeed += maxspeed * share;
            brakeTorque += brakeTorque * share;
        }
        else if (isRewardedVideo)
            shown?.SetActive(true);
    }

    /// <summary>Each time the car is enabled: finds the turbo object, applies the turbo and shows it only when bought.</summary>
    private void SearchTurbo()
    {
        turboGM = Object.GetComponentInChildren<turboCtrl>(true)?.Object;
        if (turboGM is null)
            return;
        setTurboPower(false);
        if (turboGM.Transform.ChildCount > 0)
            turboGM.Transform.GetChild(0).Object.SetActive(PrefKeys.TurboLevel[carIndex].Value != 0);
    }

    protected override void OnStart()
    {
        if (!thisCarısAi)
            Invoke(ChangeWheelSet, 0.05f);
        nosMaxSpeed = maxspeed + 30f;
        realMaxSpeed = maxspeed;
    }

    /// <summary>
    /// Fits the wheel set the garage sold for this car. With none chosen (−1) the car keeps the wheels it was built
    /// with: each car's model comes on its own stock set.
    /// </summary>
    private void ChangeWheelSet()
    {
        var set = PrefKeys.CurrentWheels[carIndex].Value;
        var sets = Dravik_ChangableWheels.Instance.wheels;
        if (set >= 0 && set < sets.Count)
            Dravik_Customization.ChangeWheels(this, sets[set].wheel, isMainMenu);
    }
}
