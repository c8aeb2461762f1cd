namespace Rampline.Engine.Animation;

/// <summary>A named value of an animator controller that transitions test, with its starting value.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, double Default = 0)
{
    public static AnimatorParameter Float(string name, float value = 0f) =>
        new(name, AnimatorParameterType.Float, value);

    public static AnimatorParameter Int(string name, int value = 0) => new(name, AnimatorParameterType.Int, value);

    public static AnimatorParameter Bool(string name, bool value = false) =>
        new(name, AnimatorParameterType.Bool, value ? 1 : 0);

    public static AnimatorParameter Trigger(string name) => new(name, AnimatorParameterType.Trigger);
}
