using System.Numerics;

namespace Rampline.Game.Sidegame.Level;

/// <summary>One platform of a level: template id, world position, Euler angles in degrees and local scale.</summary>
public sealed class PlatformData
{
    /// <summary>Id of the platform template ("Green_Platform_0" is the usual one).</summary>
    public string PlatformID { get; set; } = "";

    public Vector3 Position { get; set; }

    public Vector3 Angles { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;
}
