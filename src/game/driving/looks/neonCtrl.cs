using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Looks;

/// <summary>Colours a car's neon glow from the neon palette stored in the glow-colour keys.</summary>
public sealed class neonCtrl : Component
{
    /// <summary>Alpha of the glow in the garage; races show it fainter.</summary>
    public const float GarageAlpha = 0.2f;

    public const float RaceAlpha = 0.04f;

    /// <summary>The colour being shown.</summary>
    public Color newColor;

    /// <summary>Takes neon colour <paramref name="index"/> as the start colour of the glow's particles.</summary>
    public void chanceColorFonk(int index)
    {
        var garage = Runtime.ActiveScene?.Number == Dravik_CarControllerV3.MainMenuScene;
        newColor = new Color(
            PrefKeys.GlowRed[index].Value,
            PrefKeys.GlowGreen[index].Value,
            PrefKeys.GlowBlue[index].Value,
            garage ? GarageAlpha : RaceAlpha
        );
        if (GetComponent<ParticleSystem>() is { } glow)
            glow.StartColor = newColor;
    }
}
