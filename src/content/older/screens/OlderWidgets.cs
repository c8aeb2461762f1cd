using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Older.Common;

namespace Rampline.Content.Older.Screens;

/// <summary>The widgets the older screens share: held buttons, read-outs and clicks wired after the build.</summary>
internal static class OlderWidgets
{
    /// <summary>A ghost button that acts while held: <paramref name="down"/> on press, <paramref name="up"/> on release.</summary>
    public static UiNode Hold(string caption, Action down, Action up, float w = 128, float h = 64) =>
        Kit.GhostButton(caption, null, 22)
            .Sized(w, h)
            .With<PressBinding>(p =>
            {
                p.down = down;
                p.up = up;
            });

    /// <summary>A big bold read-out, such as a score.</summary>
    public static UiNode Readout(string name, string text, float size, Color color) =>
        Kit.Label(text, size, FontWeight.Bold, color, Alignment.Center, italic: true).Named(name);

    /// <summary>Binds the button named <paramref name="name"/> under <paramref name="screen"/>.</summary>
    public static void Click(SceneObject screen, string name, Action act) =>
        TitleScreen.Deep(screen.Transform, name)?.Object.GetComponent<Button>()?.OnClick.AddListener(act);
}
