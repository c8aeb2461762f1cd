using System.Collections;
using System.Reflection;
using Rampline.Content.Scenes;
using Rampline.Content.Sidegame.Level;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Level.Authoring;

namespace Rampline.Tests.Content.Scenes;

/// <summary>
/// Every component class of the game is carried by some scene of the scene table, or by a template that one of its
/// components instantiates on demand: a class that nothing carries is never loaded, so nothing checks it.
/// </summary>
public sealed class ComponentCoverageTests : GameSceneTest
{
    /// <summary>Classes that no scene has a place for yet; the list only shrinks.</summary>
    private static readonly HashSet<string> AwaitingTheirScenes = [];

    [Fact]
    public void Every_component_class_of_the_game_is_carried_by_a_scene()
    {
        var table = GameScenes.Create();
        var carried = new HashSet<Type>();
        Runtime.Start(table);
        // A save whose chosen car has a wheel set from the garage on it, as a player's soon has: its cars are fitted.
        PrefKeys.WheelData.Value = 1;
        PrefKeys.CurrentWheels[PrefKeys.Player1.Value].Value = 1;
        foreach (var entry in table.Entries)
        {
            Runtime.LoadNow(entry.Number.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // As built, and over the scene's first moments: some parts are made as the scene starts (the wheel
            // sets are fitted 0.05 s in), and a router leaves at once.
            CollectScene(carried);
            for (var frame = 0; frame < StartFrames; frame++)
            {
                Frame();
                CollectScene(carried);
            }
        }
        // The level tools' scene, which their command line loads.
        var tools = new SceneTable().Add(0, SideAuthoring.Name, SideAuthoring.Build);
        Runtime.Start(tools);
        Runtime.LoadNow("0");
        CollectScene(carried);
        LevelManager.EditMode = false;
        var missing = typeof(PrefKeys)
            .Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && !carried.Contains(t))
            .Select(t => t.FullName!)
            .Where(n => !AwaitingTheirScenes.Contains(n))
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(missing.Count == 0, "No scene carries:\n" + string.Join("\n", missing));
        var arrived = AwaitingTheirScenes.Where(n => carried.Any(t => t.FullName == n)).Order(StringComparer.Ordinal);
        Assert.True(!arrived.Any(), "Carried now, so off the waiting list:\n" + string.Join("\n", arrived));
    }

    /// <summary>Frames of 1/60 s run after each scene loads: a tenth of a second.</summary>
    private const int StartFrames = 6;

    /// <summary>
    /// Walks the running scene and the kept objects afresh: a kept view grows children in later scenes, so what
    /// an earlier walk saw is walked again (the set of seen objects only stops a walk going round in circles).
    /// </summary>
    private static void CollectScene(HashSet<Type> carried)
    {
        var seen = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        if (Runtime.ActiveScene is { } scene)
            foreach (var root in scene.Roots)
                Collect(root, carried, seen);
        foreach (var root in Runtime.KeptScene.Roots)
            Collect(root, carried, seen);
    }

    /// <summary>Walks an object tree, and the templates and off-scene objects its components hold.</summary>
    private static void Collect(SceneObject obj, HashSet<Type> carried, HashSet<SceneObject> seen)
    {
        if (!seen.Add(obj))
            return;
        foreach (var component in obj.Components)
        {
            carried.Add(component.GetType());
            foreach (var held in Held(component))
                Collect(held, carried, seen);
        }
        foreach (var child in obj.Transform.Children)
            Collect(child.Object, carried, seen);
    }

    /// <summary>The templates, objects and components a component keeps in its fields, alone or in lists.</summary>
    private static IEnumerable<SceneObject> Held(Component component)
    {
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
            {
                var value = field.GetValue(component);
                if (value is Template or SceneObject or Component)
                {
                    if (Object(value) is { } one)
                        yield return one;
                }
                else if (value is IEnumerable list and not string && IsHolding(field.FieldType))
                {
                    foreach (var item in list)
                        if (Object(item) is { } each)
                            yield return each;
                }
            }
        }
    }

    private static bool IsHolding(Type type) =>
        type.IsArray ? IsHeld(type.GetElementType()!) : type.IsGenericType && type.GetGenericArguments().Any(IsHeld);

    private static bool IsHeld(Type type) =>
        type == typeof(Template) || type == typeof(SceneObject) || type.IsSubclassOf(typeof(Component));

    private const BindingFlags Fields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static SceneObject? Object(object? value) =>
        value switch
        {
            Template t => t.Prototype,
            SceneObject o when !o.IsDestroyed => o,
            Component c when !c.IsDestroyed => c.Object,
            _ => null,
        };
}
