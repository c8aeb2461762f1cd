using System.Numerics;

namespace Rampline.Game.Sidegame.Level;

/// <summary>A level's finish line: which template and where.</summary>
public sealed class FinishLineData
{
    /// <summary>Id of the finish-line template ("Green_Finish_Line" by default in the pool).</summary>
    public string FinishLineID { get; set; } = "";

    public Vector3 Position { get; set; }
}
