namespace Rampline.Engine.Physics;

/// <summary>How a collider's surface grips and bounces; two touching surfaces average their values.</summary>
public sealed record PhysicsMaterial(string Name, float Friction = 0.6f, float Bounciness = 0f)
{
    /// <summary>What a collider without a material uses.</summary>
    public static readonly PhysicsMaterial Default = new("Default");

    /// <summary>Friction of a touching pair: the mean of both, never below zero.</summary>
    public static float CombineFriction(PhysicsMaterial a, PhysicsMaterial b) =>
        MathF.Max(0f, (a.Friction + b.Friction) * 0.5f);

    /// <summary>Bounciness of a touching pair: the mean of both, in 0..1.</summary>
    public static float CombineBounciness(PhysicsMaterial a, PhysicsMaterial b) =>
        Math.Clamp((a.Bounciness + b.Bounciness) * 0.5f, 0f, 1f);
}
