using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>Pieces that several of the race panels share: the dimmed backdrop, result rows and badges.</summary>
internal static class InterfaceParts
{
    /// <summary>Darkens the race behind a menu and keeps clicks off it.</summary>
    public static UiNode Dim() => Kit.Fill(Kit.Theme.Ink.WithAlpha(0.62f), blocksPointer: true).Named("Dim");

    /// <summary>A result line: small capitals on the left, the value on the right, a hairline under it.</summary>
    public static UiNode Row(string label, string valueName, float width, Color? valueColor = null, float size = 17) =>
        new UiNode(valueName + "Row")
            .At(Place.Sized(width, MathF.Max(30, size * 1.5f)))
            .Holding(
                Kit.SmallCaps(label).At(Place.Left(0, width * 0.55f, 20)).Named("Caption"),
                Kit.Label("", size, FontWeight.Bold, valueColor ?? Kit.Theme.TextColor, Alignment.Right)
                    .At(Place.Right(0, width * 0.45f, MathF.Max(26, size * 1.45f)))
                    .Named(valueName),
                Kit.Fill(Kit.Theme.Edge.WithAlpha(0.7f)).At(Place.BottomStrip(1)).Named("Rule")
            );

    /// <summary>A coloured badge with bold slanted text, as the drift, air and damage pop-ups.</summary>
    public static UiNode Badge(string name, string textName, Color fill, Color ink, Place at) =>
        new UiNode(name)
            .At(at)
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (Kit.PanelSprite(fill, fill, 6), ImageType.Sliced, false)
            )
            .Holding(
                Kit.Label("", 20, FontWeight.Bold, ink, Alignment.Center, italic: true)
                    .At(Place.Fill(8, 4, 8, 4))
                    .Named(textName)
            );

    /// <summary>A key hint in a row of hints: the key cap and what it does.</summary>
    public static UiNode Key(string key, string what) => Kit.KeyHint(key, what).Named("Key" + key);

    /// <summary>A thin bar that an image fills from the left, for the level and the reward countdown.</summary>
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
                    i.Color = fill;
                    i.Type = ImageType.Filled;
                    i.FillMethod = FillMethod.Horizontal;
                    i.FillAmount = 0f;
                    i.RaycastTarget = false;
                })
            );

    public static Text? TextAt(Engine.Scenes.SceneObject o, string path) =>
        o.Transform.Find(path)?.Object.GetComponent<Text>();
}
