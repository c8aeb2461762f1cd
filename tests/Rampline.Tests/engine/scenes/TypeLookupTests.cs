/*
 * Changes a scene step by step and compares FindAll and FindFirst with the expected objects after
 * each change. Additions and switching off are checked without a frame in between, while a destroy
 * needs one to take effect.
 */
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Scenes;

/// <summary>Look-ups by type keep an index per type; it must follow every change to the scene.</summary>
public sealed class TypeLookupTests : EngineTest
{
    private sealed class Marker : Component;

    private sealed class Other : Component;

    [Fact]
    public void Look_ups_by_type_follow_adds_destroys_switching_off_and_scene_loads_in_creation_order()
    {
        RunScene(_ =>
        {
            new SceneObject("a").AddComponent<Marker>();
            new SceneObject("b").AddComponent<Other>();
        });
        Frame();
        Assert.Equal(["a"], Names(Runtime.FindAll<Marker>()));

        var c = new SceneObject("c").AddComponent<Marker>();
        Assert.Equal(["a", "c"], Names(Runtime.FindAll<Marker>()));
        Assert.Same(Runtime.FindFirst<Marker>(), Runtime.FindAll<Marker>()[0]);

        // The first marker belongs to a, so switching that object off leaves c as the only match
        // and the new first one.
        Runtime.FindFirst<Marker>()!.Object.SetActive(false);
        Assert.Equal(["c"], Names(Runtime.FindAll<Marker>()));
        Assert.Same(c, Runtime.FindFirst<Marker>());

        SceneObject.Destroy(c.Object);
        Frame();
        Assert.Empty(Runtime.FindAll<Marker>());
        // Looking up the base type covers derived components too: a is inactive and c destroyed,
        // which leaves the Other on b.
        Assert.Single(Runtime.FindAll<Component>(), o => o is Other);

        RunScene(_ => new SceneObject("d").AddComponent<Marker>());
        Assert.Equal(["d"], Names(Runtime.FindAll<Marker>()));
    }

    /// <summary>
    /// Keeps the order of the list, so the comparisons above check creation order as well.
    /// </summary>
    private static string[] Names(List<Marker> found) => [.. found.Select(m => m.Object.Name)];
}
