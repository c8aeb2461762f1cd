namespace Rampline.Game.Sidegame.Level;

/// <summary>A level file that is missing, empty or broken, with a message that names the file, fit to show the player.</summary>
public sealed class LevelFileException(string message) : Exception(message);
