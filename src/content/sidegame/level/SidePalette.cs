/*
 * Holds the colours in one place for the meshes, materials, effects and zone plates to read. Mesh
 * builders bake them into vertex colours, so a mesh already built keeps the colours it was made
 * with. The two arrays are read by position: Zones by a zone's number less one, clamped to the
 * array, and Confetti in consecutive pairs, so order and length matter there.
 */
using Rampline.Engine.Maths;

namespace Rampline.Content.Sidegame.Level;

/// <summary>The side game's own bright, toy-like colours.</summary>
internal static class SidePalette
{
    public static readonly Color Grass = Color.Hex("#5FD67E");
    public static readonly Color GrassEdge = Color.Hex("#3FB866");
    public static readonly Color Cake = Color.Hex("#FFD9A3");
    public static readonly Color CakeStripe = Color.Hex("#FF8FB1");
    public static readonly Color CakeBottom = Color.Hex("#F2A3B3");
    /// <summary>
    /// Used both for the obstacle mesh's body and for the colour given to its controller, which
    /// keeps the two equal.
    /// </summary>
    public static readonly Color Obstacle = Color.Hex("#FF4F6D");
    public static readonly Color ObstacleStripe = Color.Hex("#FFF3F5");
    /// <summary>
    /// The top face of planks, with PlankEdge on the body beneath it.
    /// </summary>
    public static readonly Color Plank = Color.Hex("#FFC83D");
    public static readonly Color PlankEdge = Color.Hex("#FF9F1A");
    public static readonly Color Gold = Color.Hex("#FFD23F");
    public static readonly Color GoldRim = Color.Hex("#F2A900");
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Ink = Color.Hex("#0E1420");

    /// <summary>The landing zones' colours, x1 to x10: a rainbow from cool to hot.</summary>
    public static readonly Color[] Zones =
    [
        Color.Hex("#27D3F5"),
        Color.Hex("#3FA9F5"),
        Color.Hex("#6C8CFF"),
        Color.Hex("#9B6BFF"),
        Color.Hex("#D66BFF"),
        Color.Hex("#FF6BC1"),
        Color.Hex("#FF4F6D"),
        Color.Hex("#FF7A3D"),
        Color.Hex("#FFB23D"),
        Color.Hex("#FFD23F"),
    ];

    /// <summary>Confetti colours.</summary>
    public static readonly Color[] Confetti =
    [
        Color.Hex("#FF4F6D"),
        Color.Hex("#FFD23F"),
        Color.Hex("#3DDC84"),
        Color.Hex("#27D3F5"),
        Color.Hex("#9B6BFF"),
        Color.Hex("#FF8A3D"),
    ];
}
