namespace Rampline.Engine.Graphics;

/// <summary>
/// Everything the device draws in one frame, gathered from the live components: the views in draw order (render
/// textures first), the sun, sky and fog, the quality and the interface. One instance is refilled every frame.
/// </summary>
public sealed partial class RenderFrame
{
    private static readonly Sky DefaultSky = new();
    private readonly List<RenderView> views = [];
    private readonly List<RenderView> pool = [];
    private readonly List<UiDrawList> screenUi = [];
    private readonly List<UiDrawList> worldUi = [];

    /// <summary>The window's drawable size in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public IReadOnlyList<RenderView> Views => views;

    /// <summary>The sun, or null when the scene has no directional light.</summary>
    public SunData? Sun { get; private set; }

    /// <summary>The scene's sky, or a default one when it sets none (see <see cref="HasSky"/>).</summary>
    public Sky Sky { get; private set; } = DefaultSky;

    public bool HasSky { get; private set; }

    /// <summary>The scene's fog, or null for none.</summary>
    public Fog? Fog { get; private set; }

    public QualitySettings Quality { get; private set; } = Graphics.Quality.Settings;

    /// <summary>Unscaled seconds since the game began, for drifting clouds.</summary>
    public float Time { get; private set; }

    /// <summary>Screen canvases, lowest sort order first; drawn over every camera in window pixels.</summary>
    public IReadOnlyList<UiDrawList> ScreenUi => screenUi;

    /// <summary>World canvases, drawn into each window view after opaque things.</summary>
    public IReadOnlyList<UiDrawList> WorldUi => worldUi;

    /// <summary>Drawn triangles over all views, for statistics.</summary>
    public int Triangles { get; private set; }
}
