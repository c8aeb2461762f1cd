using Rampline.Engine.Diagnostics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Menus.Settings;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Game.Older.CarPick;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>
/// The older 3-D car-pick menu: five buttons standing in the world ("next", "previous", "play", "buycar" and a fifth),
/// pressed by clicking through the menu camera, and six fixed models shown one at a time with their name, top speed
/// and price; an owned model shows the play button, any other the buy button.
/// </summary>
public sealed class carSelection : Component
#pragma warning restore CS8981
{
    /// <summary>The model shown.</summary>
    public static int carIndex;

    /// <summary>Metres the click ray reaches.</summary>
    public const float RayLength = 500f;

    /// <summary>The collider names of the five buttons, in the order of <see cref="buttonRenders"/>.</summary>
    public static readonly string[] ButtonNames = ["next", "previous", "play", "buycar", "wwq"];

    public EngineCamera? uiCamera;
    public RaycastHit hit;

    /// <summary>The five buttons' renderers: next, previous, play, buy car and the fifth.</summary>
    public MeshRenderer?[] buttonRenders = new MeshRenderer?[5];

    /// <summary>The buttons' normal and pressed textures.</summary>
    public Texture?[] buttonTexture = new Texture?[2];

    /// <summary>One object per model.</summary>
    public List<SceneObject> carMeshObjs = [];

    public Text? headingText,
        carSpeedDisplayText,
        carPriceDisplayText;

    public SceneObject? playButton,
        buyButton,
        menuObj,
        loadingLevelObj;

    protected override void OnEnable()
    {
        if (carIndex != 0)
            ShowOwned(CarPickModels.Owned(carIndex));
    }

    protected override void OnFrame()
    {
        if (Input.GetButtonDown(PointerButton.Left) && Pick() is { } pressed)
        {
            SoundController.Static?.PlayClickSound();
            Log.Info("mouse hit on " + pressed);
            var i = Array.IndexOf(ButtonNames, pressed);
            if (i >= 0)
                Show(i, pressed: true);
        }
        if (Input.GetButtonUp(PointerButton.Left))
        {
            for (var i = 0; i < buttonRenders.Length; i++)
                Show(i, pressed: false);
            switch (Pick())
            {
                case "next":
                    showNextcar();
                    break;
                case "previous":
                    showPreviouscar();
                    break;
                case "play":
                    Play();
                    break;
            }
        }
        if (Input.GetKeyUp(Key.Escape))
        {
            menuObj?.SetActive(true);
            Object.SetActive(false);
        }
    }

    /// <summary>What the play button does: the level's objects show and the menu hides.</summary>
    public void Play()
    {
        loadingLevelObj?.SetActive(true);
        Object.SetActive(false);
    }

    public void showNextcar() => ShowCar(carIndex + 1);

    public void showPreviouscar() => ShowCar(carIndex - 1);

    /// <summary>The heading, speed and price of the model shown, and play or buy by whether it is owned.</summary>
    public void showcarINFO()
    {
        if (carIndex < 0 || carIndex >= CarPickModels.All.Length)
            return;
        var m = CarPickModels.All[carIndex];
        headingText?.Value = m.Heading;
        carSpeedDisplayText?.Value = m.Speed;
        carPriceDisplayText?.Value = m.Price;
        ShowOwned(CarPickModels.Owned(carIndex));
    }

    private void ShowCar(int index)
    {
        var count = Math.Max(carMeshObjs.Count, 1);
        carIndex = ((index % count) + count) % count;
        for (var i = 0; i < carMeshObjs.Count; i++)
            carMeshObjs[i].SetActive(i == carIndex);
        showcarINFO();
    }

    private void ShowOwned(bool owned)
    {
        playButton?.SetActive(owned);
        buyButton?.SetActive(!owned);
    }

    private void Show(int button, bool pressed)
    {
        if (
            button < buttonRenders.Length
            && buttonRenders[button] is { } r
            && buttonTexture[pressed ? 1 : 0] is { } tex
        )
            r.Material.Albedo = tex;
    }

    /// <summary>The name of the collider under the pointer, through the menu camera.</summary>
    private string? Pick()
    {
        if (uiCamera is null)
            return null;
        var ray = uiCamera.ScreenPointToRay(Input.PointerPosition);
        if (!PhysicsWorld.Current.Raycast(ray.Origin, ray.Direction, out hit, RayLength))
            return null;
        return hit.Collider.Name;
    }
}
