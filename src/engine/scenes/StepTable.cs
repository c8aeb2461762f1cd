/*
 * Reflects on a component type to learn which of three per-step methods it overrides, and caches
 * the answer by type, so later calls to For skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rampline.Engine.Scenes;

/// <summary>Which per-step calls a component type overrides, so the runtime skips the rest.</summary>
internal sealed record StepTable(bool PhysicsStep, bool Frame, bool LateFrame)
{
    private static readonly ConcurrentDictionary<Type, StepTable> Cache = new();

    public static StepTable For(Type type) =>
        Cache.GetOrAdd(
            type,
            t => new StepTable(Overrides(t, "OnPhysicsStep"), Overrides(t, "OnFrame"), Overrides(t, "OnLateFrame"))
        );

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // An override's base definition belongs to another type; a method still as first declared
        // gives the same type twice, hence false.
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
