using System.Numerics;

namespace Rampline.Game.Sidegame.Level;

/// <summary>One obstacle of a level; its colour is applied by the level tools and ignored in play.</summary>
public sealed class ObstacleData
{
    /// <summary>Id of the obstacle template ("ObstacleID_0" is the usual one).</summary>
    public string ObstacleID { get; set; } = "";

    public Vector3 Position { get; set; }

    public Vector3 Angles { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Colour as six upper-case hexadecimal digits, red, green, blue (no alpha).</summary>
    public string HexColor { get; set; } = "";
}
