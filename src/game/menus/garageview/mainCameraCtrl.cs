using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.GarageView;

/// <summary>
/// The menu camera's poses: the main-menu pose (with its animation) while the hub is shown, the garage pose with a
/// slow orbit while the car selection or the garage is, the drag orbit while the player drags the car, and the
/// wheel close-up every frame while the wheel shop is open.
/// </summary>
public sealed class mainCameraCtrl : Component
{
    /// <summary>Field of view at the main-menu pose and at the garage pose.</summary>
    public const float MainMenuFieldOfView = 60f,
        GarageFieldOfView = 55f;

    /// <summary>The menu scene's camera controller.</summary>
    public static mainCameraCtrl? Static;

    public Camera? mainCam;

    /// <summary>The camera's animator, played at the main-menu pose only.</summary>
    public Animator? Animator;

    /// <summary>The main-menu pose, the garage pose and the wheel close-up.</summary>
    public Transform? pos1,
        pos2,
        wheelPanelTransform;

    /// <summary>Poses of the other garage panels, kept for the scene; the camera stays at the garage pose for them.</summary>
    public Transform? enginePanelTransform,
        skinPanelTransform,
        neonPanelTransform;

    public SceneObject? playerSlectionSceen,
        garagePanel;

    /// <summary>The main-menu panel: shown, the main-menu pose; hidden, the garage's.</summary>
    public SceneObject? mainMenuScreen;

    /// <summary>The garage's wheel shop panel, handed over by the garage: open, the camera holds the wheel close-up.</summary>
    public SceneObject? CarWheelsPanel;

    public orbitCam? orbitCamCtrl;
    public cameraRotate? autoOrbit;

    /// <summary>Which pose was last applied.</summary>
    public bool mainMenuAcive,
        playerSectionActive;

    /// <summary>A drag on the car is in progress.</summary>
    public bool isMouse;

    /// <summary>The camera position when the drag began.</summary>
    public System.Numerics.Vector3 beforeAnglesForDrag;

    protected override void OnCreate() => Static = this;

    protected override void OnStart()
    {
        mainCam ??= GetComponent<Camera>();
        Animator ??= GetComponent<Animator>();
        orbitCamCtrl ??= GetComponent<orbitCam>();
        autoOrbit ??= GetComponent<cameraRotate>();
    }

    protected override void OnFrame()
    {
        if (mainMenuScreen is { ActiveInHierarchy: true })
        {
            if (mainMenuAcive)
                return;
            SetEnabled(autoOrbit, false);
            SetEnabled(orbitCamCtrl, false);
            mainMenuAcive = true;
            playerSectionActive = false;
            SetEnabled(Animator, true);
            MoveTo(pos1, MainMenuFieldOfView);
            return;
        }
        SetEnabled(autoOrbit, !isMouse);
        SetEnabled(orbitCamCtrl, isMouse);
        if (!playerSectionActive)
        {
            mainMenuAcive = false;
            playerSectionActive = true;
            SetEnabled(Animator, false);
            MoveTo(pos2, GarageFieldOfView);
        }
        // The garage shop's own wheel panel once the shop is up; the panel handed here stands in without one.
        var shop = Shop.shopManager.Static is { IsDestroyed: false } live ? live.CarWheelsPanel : null;
        if ((shop ?? CarWheelsPanel) is { ActiveInHierarchy: true })
        {
            SetEnabled(Animator, true);
            MoveTo(wheelPanelTransform, null);
            SetEnabled(autoOrbit, false);
            playerSectionActive = false;
        }
    }

    /// <summary>The end of a drag: back to the garage pose.</summary>
    public void mouseUpInitialPosFonk() => MoveTo(pos2, null);

    /// <summary>The start of a drag: remembers where the camera was.</summary>
    public void dragBeforePosition() => beforeAnglesForDrag = Transform.Position;

    private void MoveTo(Transform? pose, float? fieldOfView)
    {
        if (pose is not null)
        {
            Transform.Position = pose.Position;
            Transform.Rotation = pose.Rotation;
        }
        if (fieldOfView is { } fov && mainCam is not null)
            mainCam.FieldOfView = fov;
    }

    private static void SetEnabled(Component? c, bool on)
    {
        if (c is not null)
            c.Enabled = on;
    }
}
