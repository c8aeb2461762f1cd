namespace Rampline.Engine.Graphics;

/// <summary>A value picked at random between Min and Max each time, both ends included.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Maths.Chance chance) => Min == Max ? Min : chance.Range(Min, Max);
}
