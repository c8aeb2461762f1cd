using System.Collections.Concurrent;
using System.Reflection;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>A component method that answers an animation event, with the argument it takes ready boxed.</summary>
internal sealed class EventReceiver(Component target, MethodInfo method, object?[]? arguments)
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public void Call() =>
        Runtime.Guard(
            target,
            () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null),
            method.Name
        );

    public bool IsGone => target.IsDestroyed;

    /// <summary>The receiver on <paramref name="c"/> for <paramref name="e"/>, or null when it has no such method.</summary>
    public static EventReceiver? For(Component c, AnimationEvent e)
    {
        var method = Methods.GetOrAdd((c.GetType(), e.Method), key => Find(key.Item1, key.Item2));
        if (method is null)
            return null;
        var parameters = method.GetParameters();
        object?[]? arguments =
            parameters.Length == 0 ? null
            : parameters[0].ParameterType == typeof(string) ? [e.StringParameter]
            : parameters[0].ParameterType == typeof(float) ? [e.FloatParameter]
            : [e.IntParameter];
        return new EventReceiver(c, method, arguments);
    }

    /// <summary>A public instance method of that name taking nothing, else one string, float or int, in that order.</summary>
    private static MethodInfo? Find(Type type, string name)
    {
        MethodInfo? best = null;
        var bestRank = int.MaxValue;
        foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (m.Name != name || m.IsSpecialName || m.ContainsGenericParameters)
                continue;
            var rank = Rank(m.GetParameters());
            if (rank < bestRank)
                (best, bestRank) = (m, rank);
        }
        return best;
    }

    private static int Rank(ParameterInfo[] p)
    {
        if (p.Length == 0)
            return 0;
        if (p.Length != 1 || p[0].IsOut || p[0].ParameterType.IsByRef)
            return int.MaxValue;
        var t = p[0].ParameterType;
        return t == typeof(string) ? 1
            : t == typeof(float) ? 2
            : t == typeof(int) ? 3
            : int.MaxValue;
    }
}
