/*
 * Groups the four views of a run under one root and wires them in turn, storing each child's
 * controller on the shared in-game controller. Build must come first, since Wire looks the
 * children up by name.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Views;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Ingame;

/// <summary>The in-game view: the playing, revive and end views and the pause panel, over the run.</summary>
public static class IngameView
{
    public const string Name = "ingameViewControl";

    public static UiNode Build() =>
        new UiNode(Name)
            .With<IngameViewController>()
            .Holding(PlayingView.Build(), ReviveView.Build(), EndView.Build(), PauseView.Build());

    public static IngameViewController Wire(SceneObject canvas)
    {
        var root = At(canvas, Name)!;
        var view = root.GetComponent<IngameViewController>()!;
        // Only this child also gets the owner, because its pause button calls the owner's handler.
        view.playingViewControl = PlayingView.Wire(root, view);
        view.reviveViewControl = ReviveView.Wire(root);
        view.endGameViewControl = EndView.Wire(root);
        view.pauseControl = PauseView.Wire(root);
        return view;
    }
}
