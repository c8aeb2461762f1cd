using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Level;

/// <summary>A level's finish line with the landing field behind it, known to level files by its id.</summary>
public sealed class FinishLineController : Component
{
    /// <summary>The id level files name it by.</summary>
    public string finishLineID = "Green_Finish_Line";

    public string FinishLineID => finishLineID;
}
