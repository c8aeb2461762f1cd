using Rampline.Content.Maps;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Pickups;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Maps.Gems;

/// <summary>The gems on the career maps are real gem keys, each with a name of its own within its mode's scene.</summary>
public sealed class CareerGemTests : EngineTest
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Every_career_gem_is_a_key_with_a_name_of_its_own(int mode)
    {
        var names = new List<string>();
        RunScene(_ =>
        {
            foreach (var map in CareerMaps.For(mode))
                map.Build(new SceneObject(map.Name).Transform);
        });
        var gems = SceneObject.FindAllWithTag("Key");
        Assert.NotEmpty(gems);
        foreach (var gem in gems)
        {
            Assert.NotNull(gem.GetComponent<KeyCtrl>());
            names.Add(gem.Name);
        }
        // A scene lays one of its mode's maps; one name on two maps would take both gems at once.
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
