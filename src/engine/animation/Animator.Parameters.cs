using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Animation;

public sealed partial class Animator
{
    private double[] values = [];

    // Parameter names already warned about, so a wrong name set every frame logs once.
    private HashSet<string> reported = new(StringComparer.Ordinal);

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public void SetInt(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);

    public float GetFloat(string name) => (float)Get(name, AnimatorParameterType.Float);

    public int GetInt(string name) => (int)Get(name, AnimatorParameterType.Int);

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;

    private void Set(string name, AnimatorParameterType type, double value)
    {
        if (Index(name, type) is { } i)
            values[i] = value;
    }

    private double Get(string name, AnimatorParameterType type) => Index(name, type) is { } i ? values[i] : 0;

    /// <summary>The parameter's slot, or null with a warning (once a name) when it is missing or of another type.</summary>
    private int? Index(string name, AnimatorParameterType type)
    {
        if (!Ready())
            return null;
        if (graph!.ParameterIndex.TryGetValue(name, out var i) && graph.Parameters[i].Type == type)
            return i;
        if (reported.Add(name))
            Log.Warning(
                graph.ParameterIndex.ContainsKey(name)
                    ? $"Animator '{controller!.Name}': '{name}' is a {graph.Parameters[i].Type}, not a {type}."
                    : $"Animator '{controller!.Name}' has no parameter '{name}'."
            );
        return null;
    }
}
