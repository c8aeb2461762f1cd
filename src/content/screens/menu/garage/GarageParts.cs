using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>Pieces the garage's panels share: texts found by path, item buttons, message boxes and key hints.</summary>
internal static class GarageParts
{
    public static Text? TextAt(SceneObject o, string path = "") =>
        (path.Length == 0 ? o : o.Transform.Find(path)?.Object)?.GetComponent<Text>();

    /// <summary>A sub-panel's title and one line under it, with the panel's keys beside the title.</summary>
    public static UiNode[] Header(string title, string caption, params string[] keys)
    {
        var hints = Kit.Row(Place.TopRight(24, 26, 220, 22), 6, Alignment.Right).Named("Keys");
        foreach (var key in keys)
            hints.Add(Kit.KeyHint(key));
        return
        [
            Kit.Title(title).At(Place.TopStrip(36, 20, 24, 24)),
            hints,
            Kit.Caption(caption).At(Place.TopStrip(20, 58, 24, 24)),
        ];
    }

    /// <summary>
    /// A thumbnail button of a shop item: its picture first, its not-bought mark (dimmed with a lock) second, its
    /// name along the bottom.
    /// </summary>
    public static UiNode ItemButton(string name, string label, UiNode picture, Action onClick) =>
        new UiNode(name)
            .At(Place.Sized(96, 96))
            .With<Image>(i =>
                (i.Sprite, i.Type) = (Kit.PanelSprite(Kit.Theme.Ink, Kit.Theme.Edge, 8), ImageType.Sliced)
            )
            .With<Button>(b =>
            {
                b.Colors = new ColorBlock(
                    Color.White,
                    new Color(0.75f, 0.93f, 1f),
                    new Color(0.7f, 0.7f, 0.75f),
                    Color.White,
                    Color.White
                );
                b.OnClick.AddListener(onClick);
            })
            .Holding(
                picture,
                new UiNode("NotBought")
                    .At(Place.Fill(6, 6, 6, 22))
                    .Holding(
                        Kit.Fill(Kit.Theme.Ink.WithAlpha(0.45f)),
                        Kit.IconImage(Icon.Lock, Kit.Theme.TextColor).At(Place.TopRight(4, 4, 16, 16))
                    ),
                new UiNode("Selected")
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(Color.White.WithAlpha(0f), Kit.Theme.Action, 8),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Hidden(),
                Kit.Label(
                        label.ToUpperInvariant(),
                        Kit.Theme.SmallSize,
                        FontWeight.SemiBold,
                        Kit.Theme.Label,
                        Alignment.Center
                    )
                    .At(Place.BottomStrip(18, 3))
            );

    /// <summary>A dimmed full-screen box with a title, a line and its buttons; it blocks what is under it.</summary>
    public static UiNode Message(string name, string title, string caption, params UiNode[] buttons) =>
        new UiNode(name)
            .Holding(
                Kit.Fill(Kit.Theme.Ink.WithAlpha(0.72f), blocksPointer: true),
                Kit.Panel(
                    Place.Center(460, 210),
                    Kit.Title(title, Alignment.Center).At(Place.TopStrip(36, 28, 24, 24)),
                    Kit.Caption(caption, Alignment.Center).At(Place.TopStrip(40, 74, 24, 24)),
                    Kit.Row(Place.BottomStrip(56, 24, 24, 24), 16, Alignment.Center, buttons)
                )
            )
            .Hidden();

    /// <summary>A ghost button with its key shown beside the caption.</summary>
    public static UiNode Keyed(UiNode button, string key) =>
        button.Holding(Kit.KeyHint(key).At(Place.Right(10, MathF.Max(22, 10 + 9 * key.Length), 22)));
}
