using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Engine.Ui.Theme;

public static partial class Kit
{
    /// <summary>A label in the theme's type; by default medium body text, left aligned and unwrapped.</summary>
    public static UiNode Label(
        string text,
        float size = 0,
        FontWeight weight = FontWeight.Medium,
        Color? color = null,
        Alignment align = Alignment.Left,
        bool italic = false
    ) =>
        new UiNode("Label").With<Text>(t =>
        {
            t.Value = text;
            t.FontSize = size > 0 ? size : Theme.BodySize;
            t.Weight = weight;
            t.Color = color ?? Theme.TextColor;
            t.Alignment = align;
            t.Italic = italic;
            t.Wrap = false;
        });

    /// <summary>A screen's heading: bold, slanted capitals that shrink to fit rather than clip.</summary>
    public static UiNode Heading(string text, float size = 0) =>
        new UiNode("Heading").With<Text>(t =>
        {
            t.Value = text.ToUpperInvariant();
            t.FontSize = size > 0 ? size : Theme.HeadingSize;
            t.Weight = Theme.HeadingWeight;
            t.Italic = true;
            t.Color = Theme.TextColor;
            t.Alignment = Alignment.Left;
            t.Wrap = false;
            t.AutoSize = true;
            t.MaxSize = t.FontSize;
            t.MinSize = MathF.Round(t.FontSize * 0.5f);
        });

    /// <summary>A panel's title: bold slanted capitals, smaller than a heading.</summary>
    public static UiNode Title(string text, Alignment align = Alignment.Left) =>
        Heading(text, Theme.TitleSize).Named("Title").Then(o => o.GetComponent<Text>()!.Alignment = align);

    /// <summary>Quiet text under a heading or beside a value.</summary>
    public static UiNode Caption(string text, Alignment align = Alignment.Left) =>
        Label(text, Theme.CaptionSize, FontWeight.Regular, Theme.Muted, align).Named("Caption");

    /// <summary>Small semibold capitals, as over a stat bar.</summary>
    public static UiNode SmallCaps(string text, Color? color = null, Alignment align = Alignment.Left) =>
        Label(text.ToUpperInvariant(), Theme.SmallSize, FontWeight.SemiBold, color ?? Theme.Label, align)
            .Named("SmallCaps");
}
