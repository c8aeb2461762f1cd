using Rampline.Engine.Maths;

namespace Rampline.Content.Cars.Model;

/// <summary>One wheel set's look: how many spokes, doubled or swept, the rim's colour and how deep its dish.</summary>
/// <param name="Sweep">Degrees each spoke turns from hub to rim; 0 for straight spokes.</param>
/// <param name="Dish">How far the spokes sit in from the rim's lip, as a share of the tyre's width.</param>
public sealed record WheelDesign(
    string Name,
    int Spokes,
    bool Twin,
    float Sweep,
    float SpokeWidth,
    float Dish,
    Color RimColor,
    float Metallic = 0.9f
);
