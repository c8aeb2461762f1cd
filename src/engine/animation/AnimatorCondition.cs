/*
 * Describes a transition's test by parameter name; AnimatorGraph pairs it with that parameter's
 * index and Animator hands the stored number to Holds, so no name is looked up while testing.
 */
namespace Rampline.Engine.Animation;

/// <summary>One test of a transition: a parameter compared with a threshold, or a bool or trigger checked.</summary>
public sealed record AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    public static AnimatorCondition Greater(string parameter, float threshold) =>
        new(parameter, ConditionMode.Greater, threshold);

    public static AnimatorCondition Less(string parameter, float threshold) =>
        new(parameter, ConditionMode.Less, threshold);

    /// <summary>
    /// The int is kept as a float, which is exact up to 16,777,216 either side of zero.
    /// </summary>
    public static AnimatorCondition Equal(string parameter, int value) => new(parameter, ConditionMode.Equal, value);

    public static AnimatorCondition NotEqual(string parameter, int value) =>
        new(parameter, ConditionMode.NotEqual, value);

    public static AnimatorCondition True(string parameter) => new(parameter, ConditionMode.True);

    public static AnimatorCondition False(string parameter) => new(parameter, ConditionMode.False);

    public static AnimatorCondition Triggered(string parameter) => new(parameter, ConditionMode.Trigger);

    /// <summary>
    /// Any number but 0 counts as set, so True and Trigger share the last arm. Greater and Less are
    /// strict: 0.5 is not greater than 0.5.
    /// </summary>
    internal bool Holds(double value) =>
        Mode switch
        {
            ConditionMode.Greater => value > Threshold,
            ConditionMode.Less => value < Threshold,
            ConditionMode.Equal => value == Threshold,
            ConditionMode.NotEqual => value != Threshold,
            ConditionMode.False => value == 0,
            _ => value != 0,
        };
}
