using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level;

/// <summary>
/// A short text painted on a flat plate in the world, such as a landing zone's "x7": its renderer takes the
/// material the content's painter makes for the text (kept by text, so each is painted once).
/// </summary>
public sealed class TextLabel : Component
{
    /// <summary>Makes the material that shows a text; set by the content that paints the labels.</summary>
    public static Func<string, Material?>? Painter { get; set; }

    private string text = "";

    public MeshRenderer? plate;

    public string Text
    {
        get => text;
        set
        {
            text = value;
            if ((plate ??= GetComponent<MeshRenderer>()) is { } r && Painter?.Invoke(value) is { } m)
                r.Material = m;
        }
    }
}
