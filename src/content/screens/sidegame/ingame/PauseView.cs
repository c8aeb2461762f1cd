/*
 * Builds the hidden pause panel and binds its three buttons to the pause component. Wire reaches
 * the buttons through the Frame node, so their paths depend on that name, and it needs the built
 * panel under the in-game object.
 */
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Views;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Ingame;

/// <summary>The pause panel: play on, or leave for the characters or the home screen.</summary>
public static class PauseView
{
    public const string Name = "pauseControl";

    /// <summary>
    /// The dim layer blocks the pointer, keeping presses off the run's buttons behind it. Inside
    /// the 380 high frame the buttons cover 116 to 200, 216 to 280 and 290 to 354, so 26 is left
    /// below HOME and another button needs a taller frame.
    /// </summary>
    public static UiNode Build() =>
        new UiNode(Name)
            .With<pauseCtrl>()
            .Hidden()
            .Holding(
                Kit.Fill(ToyPalette.Ink.WithAlpha(0.6f), blocksPointer: true).Named("Dim"),
                ToyKit
                    .Panel(
                        Place.Center(440, 380),
                        ToyKit.Text("PAUSED", 56, ToyPalette.Ink).At(Place.Top(28, 360, 70)),
                        ToyKit
                            .Button("CONTINUE", "CONTINUE", ToyPalette.Orange, 300, 84, ToyIcon.Play)
                            .At(Place.Top(116, 300, 84)),
                        ToyKit
                            .Button("CHARACTER", "CHARACTER", ToyPalette.Grape, 300, 64, ToyIcon.Shirt)
                            .At(Place.Top(216, 300, 64)),
                        ToyKit
                            .Button("HOME", "HOME", ToyPalette.SkyDeep, 300, 64, ToyIcon.Home)
                            .At(Place.Top(290, 300, 64))
                    )
                    .Named("Frame")
            );

    public static pauseCtrl Wire(SceneObject ingame)
    {
        var root = At(ingame, Name)!;
        var pause = root.GetComponent<pauseCtrl>()!;
        Bind(At(root, "Frame/CONTINUE"), pause.continueButton);
        Bind(At(root, "Frame/CHARACTER"), pause.CharacterBtn);
        Bind(At(root, "Frame/HOME"), pause.HomeBtn);
        return pause;
    }
}
