namespace Rampline.Game.Older.Chase;

/// <summary>One preset of the older chase camera: its offset from the car, how it follows, and its shake noise.</summary>
public sealed record CameraPosition
{
    public string name = "";

    /// <summary>Fixed to the car rather than following it.</summary>
    public bool isStatic;

    public float xOffset,
        yOffset,
        zOffset;

    /// <summary>Metres per second under which the camera looks along the car instead of along its path.</summary>
    public float rotationThreshold = 1f;

    /// <summary>How quickly the rig catches the car, per second.</summary>
    public float cameraStickiness = 10f;

    /// <summary>How quickly the rig turns to the look direction, per second.</summary>
    public float cameraRotationSpeed = 5f;

    public bool canShake;
    public float amplitude = 1f;
    public float frequency = 0.98f;
    public int octaves = 2;
    public float persistance = 0.2f;
    public float lacunarity = 20f;
    public float burstFrequency = 0.5f;
    public int burstContrast = 2;
}
