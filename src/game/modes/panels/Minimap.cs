using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Modes.Panels;

/// <summary>
/// The minimap: a camera high over the player's car, turned with it, drawn into a square at the bottom left; in
/// free driving two buttons on its frame zoom it. Free driving and the special modes only.
/// </summary>
public sealed partial class Minimap : Component
{
    /// <summary>The player's car, which the map follows.</summary>
    public static Transform? target;

    /// <summary>Height of the map camera above the world, metres.</summary>
    public const float Height = 700f;

    /// <summary>Side of the map's square as a share of the window's width.</summary>
    public const float SizeOfWidth = 0.175f;

    /// <summary>What one press of a zoom button changes the size by.</summary>
    public const float ZoomStep = 20f;

    /// <summary>The map's camera.</summary>
    public Camera? cam;

    /// <summary>The frame round the map and its two zoom buttons, laid over the map's square every frame.</summary>
    public UiRect? minimapFrame,
        plusButton,
        minusButton;

    /// <summary>Scaled with the zoom: the map's backing plane and the player's marker.</summary>
    public Transform? depthPlane,
        playerCircle;

    /// <summary>The zoom limits, as half-heights of the view in metres.</summary>
    public int minSize = 100,
        maxSize = 300;

    /// <summary>Free driving: the zoom buttons work.</summary>
    public bool isFreeDriving;

    /// <summary>The mode being played, from the preference "mode".</summary>
    public int mode;

    protected override void OnCreate()
    {
        mode = PrefKeys.Mode.Value;
        if (PrefKeys.Multi.Value == 1 || mode != 0)
        {
            SceneObject.Destroy(Object);
            return;
        }
        // The race set-up hands out player 1's car; a map of an earlier scene's car would follow nothing.
        target = finishCtrl.car1?.Transform;
        cam ??= GetComponent<Camera>();
    }

    protected override void OnStart()
    {
        if (PrefKeys.Free.Value == 1)
        {
            isFreeDriving = true;
            minSize = 50;
            maxSize = 400;
        }
        if (cam is not null)
        {
            cam.Orthographic = true;
            cam.OrthographicSize = (minSize + maxSize) / 2;
        }
    }

    protected override void OnFrame()
    {
        if (cam is null)
            return;
        if (target is { } car && !car.Object.IsDestroyed)
        {
            var own = Transform.EulerAngles;
            Transform.Position = new Vector3(car.Position.X, Height, car.Position.Z);
            Transform.EulerAngles = new Vector3(own.X, car.EulerAngles.Y, own.Z);
        }
        cam.Viewport = Square();
        var s = cam.OrthographicSize;
        if (depthPlane is not null)
            depthPlane.LocalScale = new Vector3(s, s, s);
        if (playerCircle is not null)
            playerCircle.LocalScale = new Vector3(s / 1.5f, s / 2.25f, s / 1.5f);
        Zoom();
    }

    /// <summary>The map's square at the bottom-left corner, as a share of the window (origin top left).</summary>
    public static Rect Square()
    {
        var height = SizeOfWidth * Display.Width / Math.Max(1, Display.Height);
        return new Rect(0f, 1f - height, SizeOfWidth, height);
    }
}
