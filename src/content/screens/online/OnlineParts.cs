using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Content.Screens.Online;

/// <summary>Pieces the online screens share: typed fields, message lines, figure tiles and plain name texts.</summary>
internal static class OnlineParts
{
    /// <summary>A text field on a dark inset, with its placeholder; what is typed is never read as markup.</summary>
    public static UiNode Field(
        string name,
        string placeholder,
        ContentType type = ContentType.Standard,
        int limit = 0
    ) =>
        new UiNode(name)
            .With<Image>(i =>
                (i.Sprite, i.Type) = (
                    Kit.PanelSprite(Kit.Theme.Ink.WithAlpha(0.8f), Kit.Theme.Edge, 6),
                    ImageType.Sliced
                )
            )
            .With<InputField>(f =>
            {
                f.CharacterLimit = limit;
                f.ContentType = type;
                f.CaretColor = Kit.Theme.Cyan;
            })
            .Holding(
                Kit.Label("", 18, FontWeight.SemiBold).At(Place.Fill(14, 0, 14, 0)).Named("Text").Then(Plain),
                Kit.Label(placeholder, 18, FontWeight.Regular, Kit.Theme.Muted)
                    .At(Place.Fill(14, 0, 14, 0))
                    .Named("Placeholder")
                    .Then(Plain)
            )
            .Then(o =>
            {
                var f = o.GetComponent<InputField>()!;
                f.TextComponent = o.Transform.Find("Text")?.Object.GetComponent<Text>();
                f.Placeholder = o.Transform.Find("Placeholder")?.Object.GetComponent<Text>();
            });

    /// <summary>A labelled field: small capitals over the field.</summary>
    public static UiNode LabelledField(string caption, UiNode field, float y, float w = 480) =>
        new UiNode(
            caption.Replace(" ", "", StringComparison.Ordinal).Replace("-", "", StringComparison.Ordinal) + "Row"
        )
            .At(Place.TopLeft(0, y, w, 70))
            .Holding(Kit.SmallCaps(caption).At(Place.TopLeft(0, 0, w, 16)), field.At(Place.TopLeft(0, 22, w, 46)));

    /// <summary>A message line, hidden until the game has something to say.</summary>
    public static UiNode Message(string name, Place at, Color? color = null) =>
        Kit.Label("", 15, FontWeight.SemiBold, color ?? Kit.Theme.Bad).At(at).Named(name).Then(Plain).Hidden();

    /// <summary>A figure of the profile: its caption in small capitals over its value.</summary>
    public static UiNode Tile(string name, string caption, Icon? icon = null, Color? color = null) =>
        new UiNode(name)
            .At(Place.Sized(196, 70))
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(Kit.Theme.Ink.WithAlpha(0.55f), Kit.Theme.Edge, 8),
                    ImageType.Sliced,
                    false
                )
            )
            .Holding(
                Kit.SmallCaps(caption).At(Place.TopLeft(14, 12, 170, 16)).Named("Caption"),
                icon is { } i ? Kit.IconImage(i).At(Place.TopLeft(14, 34, 22, 22)).Named("Icon") : null,
                Kit.Label("0", 20, FontWeight.Bold, color ?? Kit.Theme.TextColor, italic: true)
                    .At(Place.TopLeft(icon is null ? 14 : 44, 32, 146, 28))
                    .Named("Value")
                    .Then(o => o.GetComponent<Text>()!.AutoSize = true)
            );

    /// <summary>A text that shows players' own words as written, never as markup.</summary>
    public static void Plain(SceneObject o)
    {
        var t = o.GetComponent<Text>()!;
        t.RichText = false;
        t.Alignment = t.Alignment is Alignment.Center or Alignment.Right ? t.Alignment : Alignment.Left;
    }

    public static T? Part<T>(SceneObject root, string path)
        where T : Component => root.Transform.Find(path)?.Object.GetComponent<T>();
}
