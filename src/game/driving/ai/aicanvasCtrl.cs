using System.Globalization;
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Driving.AI;

/// <summary>
/// The floating canvas over a computer car: its name, its place in the race, its health bar, the shield and fire
/// power icons, and the smoke, fire and explosion of its damage. It turns to the camera ten times a second.
/// Its layout, which this relies on: child 1 hidden in police-man mode, child 2 the place, child 5 the name,
/// child 6 the police-man name, child 8 the police-man health bar, and a child "healtBarImage" the health bar.
/// </summary>
public sealed class aicanvasCtrl : Component
{
    /// <summary>Seconds between two turns to the camera.</summary>
    public const float TurnInterval = 0.1f;

    /// <summary>The main camera's transform, which every floating canvas turns to.</summary>
    public static Transform? mainCamera;

    /// <summary>The driver of the car it floats over.</summary>
    public Dravik_AICarController? carController;

    /// <summary>The health bar, filled 0 to 1.</summary>
    public Image? heatBarImage;

    /// <summary>The car's effects and power icons; scene settings.</summary>
    public SceneObject? explosionEffect,
        smokeEffect,
        fireEffect,
        shield,
        firePower;

    /// <summary>The place and name texts.</summary>
    public Text? siraText,
        nameText;

    /// <summary>Police-man mode: the police-man name and health bar show instead.</summary>
    public bool isPolicemanMode;

    private static readonly string[] Places =
    [
        .. Enumerable.Range(0, 33).Select(i => i.ToString(CultureInfo.InvariantCulture)),
    ];
    private Action? turn;

    protected override void OnCreate()
    {
        carController = GetComponentInParent<Dravik_AICarController>();
        isPolicemanMode = PrefKeys.Policeman.IsSet;
        siraText = Child(2)?.GetComponent<Text>();
        nameText = Child(5)?.GetComponent<Text>();
        heatBarImage = Named(Transform, "healtBarImage")?.Object.GetComponent<Image>();
        mainCamera = Camera.Main?.Transform;
        shield?.SetActive(false);
        firePower?.SetActive(false);
        if (!isPolicemanMode)
            return;
        siraText?.Object.SetActive(false);
        nameText?.Object.SetActive(false);
        nameText = Child(6)?.GetComponent<Text>();
        nameText?.Object.SetActive(true);
        Child(1)?.SetActive(false);
        heatBarImage = Child(8)?.GetComponent<Image>();
        heatBarImage?.Object.SetActive(true);
    }

    protected override void OnStart()
    {
        turn ??= TurnToCamera;
        InvokeRepeating(turn, 0f, TurnInterval);
    }

    /// <summary>
    /// Turns to the camera, upright and square to its view, so the texts read the right way round and stay
    /// level rather than skewed at the screen's edges.
    /// </summary>
    public void TurnToCamera()
    {
        if (mainCamera is null || mainCamera.Object.IsDestroyed || !mainCamera.Object.ActiveInHierarchy)
            mainCamera = Camera.Main?.Transform;
        if (mainCamera is null)
            return;
        var away = mainCamera.Forward;
        away.Y = 0f;
        if (away.LengthSquared() < 1e-6f)
            return;
        Transform.LookAt(Transform.Position + away);
    }

    /// <summary>Writes the car's name.</summary>
    public void ShowName(string name)
    {
        if (nameText is not null)
            nameText.Value = name;
    }

    /// <summary>Writes the car's place in the race.</summary>
    public void ShowPlace(int place)
    {
        if (siraText is not null)
            siraText.Value =
                place >= 0 && place < Places.Length ? Places[place] : place.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowHealth(float fill)
    {
        if (heatBarImage is not null)
            heatBarImage.FillAmount = fill;
    }

    /// <summary>Smoke and fire for a health, by the damage stages.</summary>
    public void ShowDamage(float health) => DamageStages.Show(smokeEffect, fireEffect, health);

    private SceneObject? Child(int index) => index < Transform.ChildCount ? Transform.GetChild(index).Object : null;

    private static Transform? Named(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Object.Name == name)
                return child;
            if (Named(child, name) is { } deeper)
                return deeper;
        }
        return null;
    }
}
