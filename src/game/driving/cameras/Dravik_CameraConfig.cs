using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Registry;
using Rampline.Game.Driving.Wheels;

namespace Rampline.Game.Driving.Cameras;

/// <summary>
/// A car's camera set-up: its chase distance and height, sized from the car's bounds, up to three fixed views on
/// the car that the view key steps through, and a far-away slow-motion shot.
/// </summary>
public sealed partial class Dravik_CameraConfig : Component
{
    /// <summary>Chase distance and height per metre of the car's largest half-extent.</summary>
    public const float DistancePerExtent = 2.75f,
        HeightPerExtent = 0.6f;

    /// <summary>Work out <see cref="distance"/> and <see cref="height"/> from the car's bounds when enabled.</summary>
    public bool automatic = true;

    public Bounds combinedBounds;

    /// <summary>Metres.</summary>
    public float distance = 10f,
        height = 5f;

    /// <summary>1 when the car stands under "cars1p", else 2.</summary>
    public int carNumber = 1;

    /// <summary>The car's catalogue index; scene data.</summary>
    public int carIndex;

    /// <summary>Two players in split screen.</summary>
    public bool multi;

    /// <summary>The car's "View-1" to "View-3" objects.</summary>
    public SceneObject?[] viewsCamera = new SceneObject?[3];

    public SceneObject? farAwayCam;

    /// <summary>The view shown: 0 the chase rig, 1 to 3 a view on the car.</summary>
    public int cameraCounter;

    public Key camKey = Key.C;

    /// <summary>The object that shows the car now: the chase rig or one of the views.</summary>
    public SceneObject? currentCam;

    public bool isFarAwayMode;

    /// <summary>Seconds of the far-away shot.</summary>
    public float farAwayCamTimer = 1.7f;

    protected override void OnCreate()
    {
        multi = PrefKeys.Multi.Value == 1;
        carNumber = Transform.Parent?.Object.Name == "cars1p" ? 1 : 2;
        FindViews(Transform);
        var playerTwo = multi && carNumber == 2;
        camKey = playerTwo ? Key.Q : Key.C;
        currentCam = SceneObject.Find(playerTwo ? "DravikCamera2p" : "DravikCamera1p");
    }

    protected override void OnEnable()
    {
        if (!automatic)
            return;
        var e = MaxBoundsExtent(Transform);
        distance = DistancePerExtent * e;
        height = MathF.Max(HeightPerExtent * e, 1f);
    }

    /// <summary>The largest half-extent of everything drawn under the car, measured with the car turned straight.</summary>
    public float MaxBoundsExtent(Transform t)
    {
        var rotation = t.Rotation;
        if (rotation == Quaternion.Identity)
            return Dravik_GetBounds.MaxBoundsExtent(t);
        // Turning a car's body moves it at once; it is turned back before anything else sees it.
        t.Rotation = Quaternion.Identity;
        var e = Dravik_GetBounds.MaxBoundsExtent(t);
        t.Rotation = rotation;
        return e;
    }

    /// <summary>Gives this car's distance and height to the active chase rig.</summary>
    public void SetCameraSettings()
    {
        if (Dravik_SceneManager.Instance.activePlayerCamera is { } rig)
        {
            rig.TPSDistance = distance;
            rig.TPSHeight = height;
        }
    }

    private void FindViews(Transform t)
    {
        foreach (var child in t.Children)
        {
            var o = child.Object;
            switch (o.Name)
            {
                case "View-1":
                    TakeView(0, o);
                    break;
                case "View-2":
                    TakeView(1, o);
                    break;
                case "View-3":
                    TakeView(2, o);
                    break;
                case "farAwayCam":
                    farAwayCam = o;
                    o.SetActive(false);
                    break;
            }
            FindViews(child);
        }
    }

    private void TakeView(int slot, SceneObject view)
    {
        viewsCamera[slot] = view;
        if (view.GetComponentInChildren<cameraSetting>(true) is { } setting)
            setting.carNumber = carNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.SetActive(false);
    }
}
