namespace Rampline.Game.Driving.Sound;

/// <summary>
/// A sound clip as the car's rules see it: a name and a length in seconds. <see cref="Asset"/> carries the audio
/// layer's own clip; the rules never look inside it.
/// </summary>
public sealed record CarClip(string Name, float Length, object? Asset = null);
