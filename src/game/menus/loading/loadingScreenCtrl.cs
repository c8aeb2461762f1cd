using System.Collections;
using System.Globalization;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Loading;

/// <summary>
/// The loading scene: a full-screen picture that changes halfway, a bar that fills and shifts colour over the
/// transition time with the percentage beside it, then the scene the caller asked for.
/// </summary>
public sealed class loadingScreenCtrl : Component
{
    /// <summary>Colours of the bar at the start and at the end of the fill.</summary>
    public Color StartColor = new(1f, 0f, 0f, 1f),
        EndColor = new(1f, 0f, 0f, 1f);

    /// <summary>Seconds of game time the fill takes.</summary>
    public float TransitionTime = 5f;

    /// <summary>The full-screen picture.</summary>
    public Image? mainBackgroundImage;

    /// <summary>The first and the second background.</summary>
    public SpriteSource[] backGroundImages = [];

    /// <summary>The bar, filled 0 to 1.</summary>
    public Image? loadingBarImage;

    /// <summary>The percentage beside the bar.</summary>
    public Text? loadingStatusText;

    /// <summary>The scene to load at the end.</summary>
    public int loadingScreen;

    /// <summary>The fill is running.</summary>
    public bool _transitioning;

    /// <summary>Panels of the scene that nothing drives (tips and the like).</summary>
    public SceneObject[] infoPanels = [];

    protected override void OnCreate() => loadingScreen = PrefKeys.LoadingScreenValue.Value;

    protected override void OnStart()
    {
        if (!_transitioning && loadingBarImage is not null)
            StartRoutine(Fill(loadingBarImage));
        if (mainBackgroundImage is not null && backGroundImages.Length > 0)
            mainBackgroundImage.Sprite = backGroundImages[0];
        StartRoutine(Background());
    }

    private IEnumerator Background()
    {
        yield return Wait.Seconds(TransitionTime * 0.5f);
        if (mainBackgroundImage is not null && backGroundImages.Length > 1)
            mainBackgroundImage.Sprite = backGroundImages[1];
    }

    private IEnumerator Fill(Image bar)
    {
        _transitioning = true;
        var elapsed = 0f;
        var total = TransitionTime;
        var (from, to) = (StartColor, EndColor);
        while (elapsed < total)
        {
            bar.FillAmount = elapsed / total;
            elapsed += Clock.FrameDelta;
            bar.Color = Color.Lerp(from, to, elapsed / total);
            if (loadingStatusText is not null)
                loadingStatusText.Value = "%" + (bar.FillAmount * 100f).ToString("0", CultureInfo.InvariantCulture);
            yield return null;
        }
        Runtime.Load(Target(loadingScreen));
    }

    /// <summary>The menu, where a hand-over names a scene this build does not have.</summary>
    public const int FallbackScene = 1;

    /// <summary>The scene to load: the one asked for, or the menu when there is no such scene, so the bar never hangs.</summary>
    public static int Target(int scene)
    {
        if (Runtime.HasScene(scene.ToString(CultureInfo.InvariantCulture)))
            return scene;
        Log.Warning(
            "There is no scene " + scene.ToString(CultureInfo.InvariantCulture) + " to load; back to the menu."
        );
        return FallbackScene;
    }

    public void BannerError(string placement, string error) =>
        Log.Info("Banner error for id " + placement + ": " + error);

    public void BannerRendered(string placement) => Log.Info("Banner rendered for id " + placement);

    public void closeBanner() { }
}
