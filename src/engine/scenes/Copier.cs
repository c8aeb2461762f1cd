/*
 * Copies an object tree in two passes, then places it in its target scene. Copy has CopyTree
 * duplicate objects and components inside the detached scene, filling a map from each source part
 * to its copy. Remap then redirects the references held in the components' fields; it waits for
 * the full map because a field may point at a part copied later. Runtime.Adopt moves the finished
 * tree, and ActivateIfLive comes last so that create steps run with references already redirected.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Rampline.Engine.Scenes;

/// <summary>Copies an object tree with its components, pointing references inside the tree at the copies.</summary>
public static class Copier
{
    /// <summary>
    /// Keeps the reflection walk's result per concrete type, so later copies of that type reuse it.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    /// <summary>
    /// MemberwiseClone is protected, hence the reflection. It runs no constructor and copies fields
    /// shallowly, so reference fields still point at the source's values until Remap.
    /// </summary>
    private static readonly MethodInfo CloneMethod = typeof(object).GetMethod(
        "MemberwiseClone",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    /// <summary>Copies <paramref name="original"/> under <paramref name="parent"/> (or as a root of the running scene).</summary>
    public static SceneObject Copy(SceneObject original, Transform? parent = null, bool activate = true)
    {
        // Keys compare by reference, so a component type that overrides Equals cannot make two
        // parts share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = Runtime.BuildDetached(() => CopyTree(original, null, map));
        foreach (var (from, to) in map)
            if (from is Component && to is Component c)
                Remap(c, map);
        Runtime.Adopt(copy, parent);
        if (activate)
            ActivateIfLive(copy);
        return copy;
    }

    /// <summary>
    /// Does nothing for a copy that is inactive itself or sits under an inactive parent, so it must
    /// run after the copy has its final parent.
    /// </summary>
    internal static void ActivateIfLive(SceneObject copy)
    {
        if (copy.ActiveInHierarchy)
            copy.Activate();
    }

    private static SceneObject CopyTree(SceneObject source, Transform? parent, Dictionary<object, object> map)
    {
        var obj = new SceneObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer };
        obj.SetActive(source.ActiveSelf);
        obj.Transform.LocalPosition = source.Transform.LocalPosition;
        obj.Transform.LocalRotation = source.Transform.LocalRotation;
        obj.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = obj;
        map[source.Transform] = obj.Transform;
        foreach (var c in source.Components)
        {
            // A destroyed component gets no map entry, so a field that refers to it keeps the old
            // reference.
            if (c.IsDestroyed)
                continue;
            var clone = (Component)CloneMethod.Invoke(c, null)!;
            // Without this the clone would inherit the source's created and started flags, and
            // Wake would skip its create and start steps. The enabled flag keeps the source's
            // value.
            clone.ResetForCopy(obj);
            obj.AdoptCopiedComponent(clone);
            map[c] = clone;
        }
        foreach (var child in source.Transform.Children)
            CopyTree(child.Object, obj.Transform, map);
        return obj;
    }

    /// <summary>Fields that hold objects, transforms or components of the tree, or lists of them, get the copies.</summary>
    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in Fields(c.GetType()))
        {
            var value = f.GetValue(c);
            // A value that matches no case, such as a dictionary, stays shared with the source
            // component.
            switch (value)
            {
                case null:
                    continue;
                case SceneObject or Transform or Component:
                    // A reference to something outside the tree is not in the map and is kept as
                    // it is.
                    if (map.TryGetValue(value, out var mapped))
                        f.SetValue(c, mapped);
                    break;
                case Array array when IsSceneType(array.GetType().GetElementType()!):
                    // The clone still shares the source's array, so elements are replaced in a new
                    // one; writing in place would change the source.
                    var newArray = (Array)array.Clone();
                    for (var i = 0; i < newArray.Length; i++)
                        if (newArray.GetValue(i) is { } e && map.TryGetValue(e, out var m))
                            newArray.SetValue(m, i);
                    f.SetValue(c, newArray);
                    break;
                case IList list
                    when value.GetType().IsGenericType
                        && value.GetType().GetGenericTypeDefinition() == typeof(List<>)
                        && IsSceneType(value.GetType().GetGenericArguments()[0]):
                    var newList = (IList)Activator.CreateInstance(value.GetType())!;
                    // With A inside the tree and X outside, [A, X, null] becomes [copy of A, X,
                    // null], keeping order and length.
                    foreach (var e in list)
                        newList.Add(e is not null && map.TryGetValue(e, out var m2) ? m2 : e);
                    f.SetValue(c, newList);
                    break;
                case Array plain when plain.GetType().GetElementType()!.IsValueType:
                    f.SetValue(c, plain.Clone());
                    break;
                case IList plainList
                    when value.GetType().IsGenericType
                        && value.GetType().GetGenericTypeDefinition() == typeof(List<>)
                        && value.GetType().GetGenericArguments()[0].IsValueType:
                    f.SetValue(c, Activator.CreateInstance(value.GetType(), plainList));
                    break;
            }
        }
    }

    private static bool IsSceneType(Type t) =>
        typeof(SceneObject).IsAssignableFrom(t)
        || typeof(Transform).IsAssignableFrom(t)
        || typeof(Component).IsAssignableFrom(t);

    private static FieldInfo[] Fields(Type type) =>
        FieldCache.GetOrAdd(
            type,
            t =>
            {
                var list = new List<FieldInfo>();
                // Reflection on a derived type leaves out private fields of its bases, so each
                // level is read separately. The walk stops before Component, whose own state
                // ResetForCopy has already set.
                for (var x = t; x is not null && x != typeof(Component); x = x.BaseType)
                    list.AddRange(
                        x.GetFields(
                            BindingFlags.Instance
                                | BindingFlags.Public
                                | BindingFlags.NonPublic
                                | BindingFlags.DeclaredOnly
                        )
                    );
                return [.. list];
            }
        );
}
