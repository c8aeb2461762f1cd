/*
 * Checks the lookup of ground materials by name and the order of grip and dust among them.
 */
using Rampline.Content.Cars.Ground;

namespace Rampline.Tests.Content.Cars;

public sealed class GroundMaterialsTests
{
    /// <summary>
    /// Null and unknown names give index 0, the same as asphalt itself, so a caller cannot tell a
    /// miss from a match.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("no such ground", 0)]
    [InlineData("asphalt", 0)]
    [InlineData("sand", 3)]
    [InlineData("snow", 4)]
    public void A_wheel_finds_its_ground_by_name_and_falls_back_to_the_first(string? name, int index) =>
        Assert.Equal(index, GroundMaterials.IndexOf(name));

    [Fact]
    public void Asphalt_grips_best_and_every_loose_ground_throws_dust_sooner()
    {
        var asphalt = GroundMaterials.Asphalt;
        // The lookup falls back to index 0, so asphalt must stay first in the list.
        Assert.Same(asphalt, GroundMaterials.All[0]);
        foreach (var g in GroundMaterials.All.Skip(1))
        {
            Assert.True(
                g.forwardStiffness < asphalt.forwardStiffness && g.sidewaysStiffness < asphalt.sidewaysStiffness
            );
            // Loose ground needs a lower slip value and a higher damp than asphalt, both strictly.
            Assert.True(g.slip < asphalt.slip && g.damp > asphalt.damp, g.Name);
            Assert.True(g.Dust.Rate > 0 && g.Dust.Size > 0 && g.Dust.Lifetime > 0, g.Name);
        }
        Assert.Equal(GroundMaterials.All.Count, GroundMaterials.All.Select(g => g.Name).Distinct().Count());
    }
}
