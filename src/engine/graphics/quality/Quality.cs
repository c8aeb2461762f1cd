namespace Rampline.Engine.Graphics;

/// <summary>The graphics quality: level 0 low, 1 medium, 2 high, each a set of <see cref="QualitySettings"/>.</summary>
public static class Quality
{
    private static readonly QualitySettings[] Levels =
    [
        new()
        {
            Shadows = false,
            ShadowMapSize = 0,
            ShadowDistance = 0f,
            Antialiasing = Antialiasing.None,
            DrawDistance = 260f,
            OwnDistanceScale = 0.6f,
            ParticleBudget = 400,
            MaxLamps = 4,
        },
        new()
        {
            Shadows = true,
            ShadowMapSize = 1024,
            ShadowDistance = 50f,
            // The full post filter takes a fifth of this level's frame on the software renderer.
            Antialiasing = Antialiasing.FastFxaa,
            DrawDistance = 360f,
            OwnDistanceScale = 0.7f,
            ParticleBudget = 1200,
            MaxLamps = 8,
        },
        new()
        {
            Shadows = true,
            ShadowMapSize = 2048,
            ShadowDistance = 80f,
            // Multisampling costs the software renderer a third of its frame; the post filter costs little.
            Antialiasing = Antialiasing.Fxaa,
            DrawDistance = 560f,
            ParticleBudget = 3000,
            MaxLamps = 8,
        },
    ];

    private static int level = 1;

    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>0, 1 or 2; values outside are clamped.</summary>
    public static int Level
    {
        get => level;
        set
        {
            var clamped = Math.Clamp(value, Low, High);
            if (clamped == level)
                return;
            level = clamped;
            Changed?.Invoke();
        }
    }

    public static QualitySettings Settings => Levels[level];

    public static QualitySettings For(int level) => Levels[Math.Clamp(level, Low, High)];

    public static event Action? Changed;
}
