namespace Rampline.Game.Sidegame.Level;

/// <summary>The side game's object layers and tags: what its rays and touch boxes filter by.</summary>
public static class SideLayers
{
    /// <summary>Platforms and the finish's landing field.</summary>
    public const int Platform = 12;

    /// <summary>Obstacles.</summary>
    public const int Obstacle = 13;

    /// <summary>Stair steps the runner builds.</summary>
    public const int Stair = 14;

    /// <summary>The runner's body.</summary>
    public const int Player = 15;

    public const int PlatformMask = 1 << Platform;
    public const int ObstacleMask = 1 << Obstacle;
    public const int StairMask = 1 << Stair;
    public const int PlayerMask = 1 << Player;

    /// <summary>Ground the runner can stand on.</summary>
    public const int GroundMask = PlatformMask | StairMask;

    public const string PlayerTag = "Player";
    public const string PlatformTag = "Platform";
    public const string ObstacleTag = "Obstacle";
    public const string StairTag = "Stair";

    /// <summary>The object the camera swings to when the level is completed.</summary>
    public const string FinishCameraTag = "finishCamPos";
}
