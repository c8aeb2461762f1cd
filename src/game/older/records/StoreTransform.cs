using System.Numerics;

namespace Rampline.Game.Older.Records;

/// <summary>A saved pose of a part: position, angles, rotation and scale.</summary>
public sealed record StoreTransform(Vector3 position, Vector3 eulerAngles, Quaternion rotation, Vector3 localScale);
