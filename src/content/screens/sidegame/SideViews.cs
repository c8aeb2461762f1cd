using Rampline.Content.Screens.Sidegame.Character;
using Rampline.Content.Screens.Sidegame.Home;
using Rampline.Content.Screens.Sidegame.Ingame;
using Rampline.Content.Screens.Sidegame.Loading;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Character;
using Rampline.Game.Sidegame.Home;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Content.Screens.Sidegame;

/// <summary>
/// The side game's views, made once for the whole run under one kept object by whichever side-game scene comes
/// first, so that a scene started on its own has them too: the home, loading, in-game and character views on one
/// canvas, and the view manager that switches them.
/// </summary>
public static class SideViews
{
    public const string Name = "SideViews";

    /// <summary>Drawn over the scene and over the car game's kept panels.</summary>
    public const int SortOrder = 20;

    public static void Ensure()
    {
        if (ViewManager.Instance is { IsDestroyed: false })
            return;
        var canvas = Engine
            .Ui.Theme.Kit.Canvas(
                SortOrder,
                HomeView.Build().Hidden(),
                LoadingView.Build().Hidden(),
                IngameView.Build().Hidden(),
                CharacterView.Build().Hidden()
            )
            .Named(Name)
            .Build();
        Runtime.Keep(canvas);
        var manager = canvas.AddComponent<ViewManager>();
        manager.homeViewControl = HomeView.Wire(canvas);
        manager.loadingViewControl = LoadingView.Wire(canvas);
        manager.ingameViewControl = IngameView.Wire(canvas);
        manager.characterViewControl = CharacterView.Wire(canvas);
    }

    /// <summary>
    /// Whether a score can be shared: the settings name a feed dialog. As with every link, the share buttons show
    /// only then, since a share with nowhere to go would do nothing.
    /// </summary>
    internal static bool CanShare =>
        Game.Common.LinkSettings.IsWebAddress(Game.Common.GameSettings.Current.Links.ShareDialog);

    internal static void Bind(SceneObject? o, Action act) =>
        o?.GetComponent<Engine.Ui.Widgets.Button>()?.OnClick.AddListener(act);

    internal static SceneObject? At(SceneObject root, string path) => root.Transform.Find(path)?.Object;

    internal static T? Get<T>(SceneObject root, string path)
        where T : Component => root.Transform.Find(path)?.Object.GetComponent<T>();

    /// <summary>A toy label's written part.</summary>
    internal static Engine.Ui.Lettering.Text? LabelAt(SceneObject root, string path) =>
        Get<Engine.Ui.Lettering.Text>(root, path + "/Value") ?? Get<Engine.Ui.Lettering.Text>(root, path);

    internal static Engine.Ui.UiRect? RectAt(SceneObject root, string path) => Get<Engine.Ui.UiRect>(root, path);
}
