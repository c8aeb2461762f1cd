using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Cars.Model;

/// <summary>The materials cars are made of. Glass, trim, chrome, lamps and tyres are shared; paint is made per colour.</summary>
public static class CarMaterials
{
    public static Material Glass { get; } =
        new("car glass")
        {
            BaseColor = new Color(0.035f, 0.05f, 0.07f),
            Smoothness = 0.96f,
            ClearCoat = 1f,
        };

    public static Material Trim { get; } =
        new("car trim") { BaseColor = new Color(0.045f, 0.047f, 0.055f), Smoothness = 0.35f };

    public static Material Chrome { get; } =
        new("car chrome")
        {
            BaseColor = new Color(0.86f, 0.87f, 0.9f),
            Metallic = 1f,
            Smoothness = 0.92f,
            ClearCoat = 0.6f,
        };

    public static Material Housing { get; } =
        new("lamp housing")
        {
            BaseColor = new Color(0.55f, 0.56f, 0.6f),
            Metallic = 0.8f,
            Smoothness = 0.9f,
            ClearCoat = 1f,
        };

    /// <summary>Lit head lamp lenses, warm white.</summary>
    public static Material HeadLamp { get; } =
        new("head lamp")
        {
            BaseColor = new Color(1f, 0.97f, 0.9f),
            Emission = new Color(1f, 0.95f, 0.82f),
            EmissionIntensity = 1.6f,
            Smoothness = 0.9f,
        };

    /// <summary>Tail lamp lenses at their running glow; braking raises a car's own copy.</summary>
    public static Material TailLamp { get; } =
        new("tail lamp")
        {
            BaseColor = new Color(0.55f, 0.03f, 0.03f),
            Emission = new Color(1f, 0.06f, 0.04f),
            EmissionIntensity = 0.7f,
            Smoothness = 0.9f,
            ClearCoat = 1f,
        };

    /// <summary>Amber indicator lenses, unlit until they blink.</summary>
    public static Material Indicator { get; } =
        new("indicator")
        {
            BaseColor = new Color(0.95f, 0.5f, 0.08f),
            Smoothness = 0.9f,
            ClearCoat = 1f,
        };

    public static Material Tyre { get; } =
        new("tyre") { BaseColor = new Color(0.07f, 0.07f, 0.075f), Smoothness = 0.12f };

    public static Material Hub { get; } =
        new("wheel hub")
        {
            BaseColor = new Color(0.16f, 0.16f, 0.17f),
            Metallic = 0.7f,
            Smoothness = 0.5f,
        };

    /// <summary>Soft black under the car, its alpha in the vertex colours.</summary>
    public static Material Shadow { get; } =
        new("contact shadow")
        {
            BaseColor = Color.Black,
            Unlit = true,
            Blend = BlendMode.Alpha,
        };

    /// <summary>Glossy lacquered paint that mirrors the sky.</summary>
    public static Material Paint(Color color, string name = "car paint") =>
        new(name)
        {
            BaseColor = color,
            Smoothness = 0.86f,
            Metallic = 0.25f,
            ClearCoat = 1f,
        };

    /// <summary>A lamp of one colour that glows (sirens, neon, marker).</summary>
    public static Material Glow(Color color, float intensity, string name) =>
        new(name)
        {
            BaseColor = color,
            Emission = color,
            EmissionIntensity = intensity,
        };

    /// <summary>The body's materials in slot order, with this car's paint and accent.</summary>
    public static Material[] Body(Color paint, Color accent) =>
        [Paint(paint), Paint(accent, "car accent"), Glass, Trim, Chrome, Housing];
}
