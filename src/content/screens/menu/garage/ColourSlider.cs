/*
 * Builds the slider for one colour channel and hands the finished Slider component to the caller.
 * Build lays out caption, track, fill and handle, then looks up the fill and the handle by path
 * and sets them on the slider. Only after that does it call bind, so the caller receives a slider
 * that already has its parts.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>A labelled 0..1 slider for one colour channel: a dark track, a fill in the channel's colour and a round handle.</summary>
internal static class ColourSlider
{
    /// <summary>
    /// The fill's sprite is white and takes its colour from channel, so one shape serves any
    /// colour. The track is 34 - 12 - 12 = 10 units high, and a corner radius of 5 rounds its ends
    /// fully.
    /// </summary>
    public static UiNode Build(string name, string label, Color channel, Action<Slider> bind) =>
        new UiNode(name)
            .At(Place.Sized(400, 34))
            .Holding(
                Kit.SmallCaps(label).At(Place.Left(0, 64, 20)),
                new UiNode("Track")
                    .At(Place.Fill(72, 12, 12, 12))
                    .With<Image>(i =>
                        (i.Sprite, i.Type) = (Kit.PanelSprite(Kit.Theme.Edge, Kit.Theme.Edge, 5), ImageType.Sliced)
                    )
                    .With<Slider>()
                    .Holding(
                        new UiNode("Fill Area")
                            .At(Place.Fill())
                            .Holding(
                                new UiNode("Fill").With<Image>(i =>
                                    (i.Sprite, i.Type, i.Color, i.RaycastTarget) = (
                                        Kit.PanelSprite(Color.White, Color.White.WithAlpha(0f), 5),
                                        ImageType.Sliced,
                                        channel,
                                        false
                                    )
                                )
                            ),
                        new UiNode("Handle Area")
                            .At(Place.Fill(0, -7, 0, -7))
                            .Holding(Kit.Disc(Color.White, 24).Named("Handle"))
                    )
                    .Then(o =>
                    {
                        var slider = o.GetComponent<Slider>()!;
                        slider.Fill = Child(o, "Fill Area/Fill");
                        slider.Handle = Child(o, "Handle Area/Handle");
                        // Only the width is set. The handle's height comes from its area, which
                        // reaches 7 units past the track above and below: 10 + 7 + 7 = 24, so the
                        // disc stays round.
                        if (slider.Handle is { } handle)
                            handle.SizeDelta = new(24, 0);
                        bind(slider);
                    })
            );

    /// <summary>
    /// Gives null if the path or the component is missing, so a renamed node leaves that part of
    /// the slider unset and does not throw here.
    /// </summary>
    private static UiRect? Child(SceneObject o, string path) => o.Transform.Find(path)?.Object.GetComponent<UiRect>();
}
