/*
 * Builds the advert overlay as one node tree, then hands its moving parts to the AdvertCard
 * component that sits on the canvas. The link between the two steps is by node name: Build names
 * the nodes while declaring them, then finds them again by path, so a renamed or re-nested node
 * needs its path changed too. The tree starts hidden, with an empty countdown and a bar at zero;
 * nothing here shows it or counts time.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Adverts;

namespace Rampline.Content.Screens.Adverts;

/// <summary>
/// The advert card over everything: a dimmed screen that takes every click, our own poster with its line, the
/// countdown, a skip button with its key and a bar that fills as the card runs.
/// </summary>
public static class AdvertCardScreen
{
    /// <summary>Drawn over every other canvas.</summary>
    public const int SortOrder = 1000;

    public static SceneObject Build(Transform parent)
    {
        var t = Kit.Theme;
        // The shade is listed before the panel so that the panel lies over it. Only the inner
        // "card" node is hidden, not the canvas that carries AdvertCard.
        var canvas = Kit.Canvas(
                SortOrder,
                new UiNode("card")
                    .Holding(
                        Kit.Fill(t.Ink.WithAlpha(0.96f), blocksPointer: true).Named("Shade"),
                        Kit.Panel(
                                Place.Fill(72, 48, 72, 48),
                                AdvertPoster.Build(Place.Fill(1, 1, 1, 150)),
                                Pill("ADVERT").At(Place.TopLeft(20, 20, 96, 28)),
                                Kit.Label("", 15, FontWeight.Bold, t.TextColor, Alignment.Right, italic: true)
                                    .At(Place.TopRight(24, 22, 240, 24))
                                    .Named("Countdown"),
                                Kit.Heading("RAMPLINE", 52).At(Place.BottomLeft(36, 78, 520, 60)).Named("Brand"),
                                Kit.Label("Six worlds. Forty-two tracks. One more jump.", 17, color: t.Label)
                                    .At(Place.BottomLeft(38, 44, 560, 26))
                                    .Named("Line"),
                                Kit.Row(
                                        Place.BottomRight(32, 44, 240, 44),
                                        10,
                                        Alignment.Right,
                                        Kit.KeyHint("Esc"),
                                        Kit.GhostButton("SKIP").Sized(132, 44).Named("Skip")
                                    )
                                    .Named("SkipRow"),
                                Kit.Bar(0, 0, t.Action, 6).At(Place.BottomStrip(6, 0, 1, 1)).Named("Progress")
                            )
                            .Named("CardPanel")
                    )
                    .Hidden()
            )
            .Named("AdvertCanvas")
            .With<AdvertCard>()
            .Build(parent);
        var card = canvas.GetComponent<AdvertCard>()!;
        // A missing "card" node throws here, unlike the parts below, since every later path starts
        // from it.
        var root = canvas.Transform.Find("card")!.Object;
        card.card = root;
        // These paths repeat the names given in the tree above; the skip button is one level
        // deeper because it shares a row with its key hint.
        card.countdownText = Part<Text>(root, "CardPanel/Countdown");
        card.skipButton = Part<Button>(root, "CardPanel/SkipRow/Skip");
        card.progressBar = Part<Bar>(root, "CardPanel/Progress");
        return canvas;
    }

    /// <summary>
    /// Gives null when the path finds no node, so a mistyped path leaves the card's field unset
    /// rather than failing here.
    /// </summary>
    private static T? Part<T>(SceneObject root, string path)
        where T : Component => root.Transform.Find(path)?.Object.GetComponent<T>();

    /// <summary>
    /// Sets no place of its own; the caller adds it with At. The sliced sprite keeps its corners
    /// unstretched at any size.
    /// </summary>
    private static UiNode Pill(string text) =>
        new UiNode("Tag")
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(Kit.Theme.Gold, Color.Clear, 14),
                    ImageType.Sliced,
                    false
                )
            )
            .Holding(
                Kit.Label(text, 12, FontWeight.Bold, Kit.Theme.Ink, Alignment.Center, italic: true).Named("TagText")
            );
}
