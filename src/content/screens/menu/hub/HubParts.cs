using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Hub;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>Pieces the hub's screens share: keyed buttons, mode tiles, dialogs and their dimmed backdrop.</summary>
internal static class HubParts
{
    /// <summary>Darkens what is behind a dialog and keeps clicks off it.</summary>
    public static UiNode Dim(float alpha = 0.7f) =>
        Kit.Fill(Kit.Theme.Ink.WithAlpha(alpha), blocksPointer: true).Named("Dim");

    /// <summary>A quiet button with its key cap at the right end.</summary>
    public static UiNode KeyedButton(string caption, string key, Action onClick, float w = 230, float h = 46) =>
        Kit.GhostButton(caption, onClick).Sized(w, h).Holding(Cap(key).At(Place.Right(14, KeyWidth(key), 22)));

    /// <summary>A mode tile: title, a line about it, a figure such as the stars, and its key.</summary>
    public static UiNode Tile(string name, string title, string about, string figure, string key, Action onClick) =>
        new UiNode(name)
            .At(Place.Sized(250, 132))
            .With<Image>(i => (i.Sprite, i.Type) = (Kit.PanelSprite(Kit.Theme.Panel, Kit.Theme.Edge), ImageType.Sliced))
            .With<Button>(b =>
            {
                b.Colors = new ColorBlock(
                    Color.White,
                    new Color(1.25f, 1.3f, 1.45f),
                    new Color(0.8f, 0.8f, 0.85f),
                    new Color(1f, 1f, 1f, 0.5f),
                    Color.White
                );
                b.OnClick.AddListener(onClick);
            })
            .Holding(
                Kit.Fill(Kit.Theme.Action).At(Place.TopLeft(0, 16, 4, 34)).Named("Accent"),
                Kit.Heading(title, 24).At(Place.TopStrip(34, 14, 20, 60)).Named("Title"),
                Kit.Label(about, 14, FontWeight.Regular, Kit.Theme.Muted)
                    .At(Place.TopStrip(40, 52, 20, 16))
                    .Named("About")
                    .Then(o => o.GetComponent<Text>()!.Wrap = true),
                Kit.Label(figure, 15, FontWeight.SemiBold, Kit.Theme.Gold)
                    .At(Place.BottomStrip(22, 12, 20, 60))
                    .Named("Figure"),
                Cap(key).At(Place.TopRight(16, 18, KeyWidth(key), 22))
            );

    /// <summary>A centred dialog: its title, its content, and a row of buttons along the bottom.</summary>
    public static UiNode Dialog(string name, string title, float w, float h, UiNode content, params UiNode[] buttons) =>
        new UiNode(name)
            .Hidden()
            .Holding(
                Dim(),
                Kit.Panel(
                        Place.Center(w, h),
                        Kit.Heading(title, 34).At(Place.TopStrip(44, 22, 32, 32)).Named("Title"),
                        content.At(Place.Fill(32, 80, 32, 92)),
                        Kit.Row(Place.BottomStrip(52, 24, 32, 32), 14, Alignment.Right, buttons).Named("Buttons")
                    )
                    .Named("Frame")
            );

    /// <summary>The keys of a screen: each key presses the button at its path under the screen.</summary>
    public static UiNode Keys(this UiNode screen, bool modal, params (Key Key, string Path)[] keys) =>
        screen
            .With<MenuKeys>(k => k.modal = modal)
            .Then(o =>
            {
                var menuKeys = o.GetComponent<MenuKeys>()!;
                foreach (var (key, path) in keys)
                    if (o.Transform.Find(path)?.Object.GetComponent<Button>() is { } button)
                        menuKeys.keys.Add((key, button));
            });

    /// <summary>A text under a built object, by its path.</summary>
    public static Text? TextAt(SceneObject root, string path) => root.Transform.Find(path)?.Object.GetComponent<Text>();

    public static Image? ImageAt(SceneObject root, string path) =>
        root.Transform.Find(path)?.Object.GetComponent<Image>();

    public static SceneObject? At(SceneObject root, string path) => root.Transform.Find(path)?.Object;

    /// <summary>A bar that fills from the left: a track and, named <paramref name="name"/>, its fill.</summary>
    public static UiNode FillBar(string name, Color fill, float height) =>
        new UiNode(name + "Track")
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(Kit.Theme.Edge, Kit.Theme.Edge, height / 2),
                    ImageType.Sliced,
                    false
                )
            )
            .Holding(
                new UiNode(name).With<Image>(i =>
                {
                    i.Sprite = Kit.PanelSprite(fill, fill, height / 2);
                    i.Type = ImageType.Filled;
                    i.FillMethod = FillMethod.Horizontal;
                    i.RaycastTarget = false;
                })
            );

    /// <summary>
    /// A button whose face colour the game sets (picked, buy, chosen level): the face keeps that colour and the
    /// caption shows the pointer instead, dark at rest and white under it.
    /// </summary>
    public static UiNode ColouredButton(string name, string caption, Action? onClick = null) =>
        new UiNode(name)
            .With<Image>(im => (im.Sprite, im.Type) = (Kit.PanelSprite(Color.White, Color.White, 8), ImageType.Sliced))
            .With<Button>(b =>
            {
                b.Transition = Transition.None;
                if (onClick is not null)
                    b.OnClick.AddListener(onClick);
            })
            .Holding(
                Kit.Label(caption, 15, FontWeight.Bold, Kit.Theme.Ink, Alignment.Center, italic: true)
                    .At(Place.Fill())
                    .Named("Label")
                    .With<StateColors>(s =>
                        s.Colors = new ColorBlock(
                            Kit.Theme.Ink,
                            Color.White,
                            Kit.Theme.Band,
                            Kit.Theme.Ink.WithAlpha(0.5f),
                            Kit.Theme.Ink
                        )
                    )
            );

    private static UiNode Cap(string key) => Kit.KeyHint(key).Named("Key");

    private static float KeyWidth(string key) => MathF.Max(22, 10 + 9 * key.Length);
}
