using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Hazards;

/// <summary>A blast's light: each time it is shown it flares to full and dies away over <see cref="fade"/> seconds.</summary>
public sealed class FadingLight : Component
{
    /// <summary>Scaled seconds from full to dark.</summary>
    public float fade = 0.6f;

    private Light? light;
    private float full;
    private float age;

    protected override void OnCreate()
    {
        light = GetComponent<Light>();
        full = light?.Intensity ?? 0f;
    }

    protected override void OnEnable()
    {
        age = 0f;
        if (light is not null)
            light.Intensity = full;
    }

    protected override void OnFrame()
    {
        if (light is null || age > fade)
            return;
        age += Clock.DeltaTime;
        var left = Math.Max(0f, 1f - age / fade);
        light.Intensity = full * left * left;
    }
}
