namespace Rampline.Engine.Graphics;

/// <summary>Every live drawing component, registered by their enable steps, that each frame is gathered from.</summary>
internal static class Scenery
{
    public static readonly Registry<MeshRenderer> Renderers = new();
    public static readonly Registry<Camera> Cameras = new();
    public static readonly Registry<Light> Lights = new();
    public static readonly Registry<ParticleSystem> Particles = new();
    public static readonly Registry<RibbonRenderer> Ribbons = new();
    public static readonly Registry<Sky> Skies = new();
    public static readonly Registry<Fog> Fogs = new();

    /// <summary>Static renderers enabled since the last frame, waiting to be merged into batches.</summary>
    public static readonly List<MeshRenderer> PendingStatic = [];
}
