using Rampline.Engine.Maths;

namespace Rampline.Content.Cars.Ground;

/// <summary>What a sliding wheel throws up from a ground: puffs of a colour and size, so many a second, so long lived.</summary>
/// <param name="Rate">Puffs a second from one wheel at full slide.</param>
/// <param name="Size">Start size of a puff, metres.</param>
/// <param name="Lifetime">Seconds a puff lives.</param>
/// <param name="Rise">Upward drift, metres a second squared; negative for grit that falls back.</param>
public sealed record GroundDust(Color Color, float Rate, float Size, float Lifetime, float Rise);
