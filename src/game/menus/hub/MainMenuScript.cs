using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Services;

namespace Rampline.Game.Menus.Hub;

/// <summary>
/// The menu's custom cursor, shown while <see cref="deneme"/> is set. Every menu button clears the flag and nothing
/// sets it, so the system cursor stays.
/// </summary>
public sealed class MainMenuScript : Component
{
    public SpriteSource? cursorTexture;
    public int cursorMode;
    public System.Numerics.Vector2 hotSpot;

    /// <summary>The custom cursor is asked for.</summary>
    public static bool deneme
    {
        get => MenuCursor.deneme;
        set => MenuCursor.deneme = value;
    }

    /// <summary>Whether the custom cursor shows this frame.</summary>
    public bool CustomCursor { get; private set; }

    protected override void OnEnable() => deneme = false;

    protected override void OnFrame() => CustomCursor = deneme && cursorTexture is not null;
}
