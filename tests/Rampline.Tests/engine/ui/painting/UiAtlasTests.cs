/*
 * Fills small atlases with blank images and follows where each one lands, through the slot's
 * generation, texture height and texture. A slot is valid only while its generation is current:
 * growing a page or starting over raises the number, while adding a second page does not. The last
 * test covers images above the size limit, which bypass the pages.
 */
using Rampline.Engine.Ui.Painting;

namespace Rampline.Tests.Engine.Ui.Painting;

public sealed class UiAtlasTests
{
    [Fact]
    public void Short_pages_grow_taller_when_full_then_pages_are_added_then_it_starts_over()
    {
        var atlas = new UiAtlas("test", pageSize: 256, maxPages: 2, firstRows: 64);
        var pixels = new byte[100 * 30 * 4];
        var seen = new List<(int Generation, int Rows, int Page)>();
        var pages = new List<Rampline.Engine.Graphics.Texture>();
        for (var i = 0; i < 48; i++)
        {
            var slot = atlas.Add(100, 30, pixels);
            Assert.True(atlas.IsCurrent(slot));
            Assert.InRange(slot.Y + slot.Height, 0, slot.Texture.Height);
            if (!pages.Contains(slot.Texture))
                pages.Add(slot.Texture);
            seen.Add((slot.Generation, slot.Texture.Height, pages.IndexOf(slot.Texture)));
        }
        // Shelves of 32 rows hold two slots: four fill 64 rows, eight fill 128; then pages of 256 (16 slots
        // each), two of them, then over again.
        Assert.Equal([64, 128, 256], seen.Select(s => s.Rows).Distinct());
        Assert.Equal((0, 64), (seen[3].Generation, seen[3].Rows));
        Assert.Equal((1, 128), (seen[4].Generation, seen[4].Rows));
        // Four slots on the 64 rows and eight on the 128 come before this one, so index 12 is the
        // first on a full page.
        Assert.Equal((2, 256), (seen[12].Generation, seen[12].Rows));
        Assert.Equal(seen[12].Page + 1, seen[12 + 16].Page);
        // Two pages of 16 hold indices 12 to 43. Index 44 finds both full and no third page
        // allowed, so a new generation begins.
        Assert.Equal((2, 3), (seen[43].Generation, seen[44].Generation));
        // A first item taller than the first rows gets a page that holds it.
        var tall = new UiAtlas("tall", pageSize: 256, maxPages: 2, firstRows: 32).Add(20, 100, new byte[20 * 100 * 4]);
        Assert.True(tall.Texture.Height >= 102);
    }

    [Fact]
    public void An_image_over_the_largest_gets_its_own_texture_and_the_pages_keep_their_paintings()
    {
        var atlas = new UiAtlas("test", pageSize: 256, maxPages: 2, firstRows: 64, largest: 64);
        var small = atlas.Add(40, 40, new byte[40 * 40 * 4]);
        var big = atlas.Add(100, 100, new byte[100 * 100 * 4]);

        Assert.NotSame(small.Texture, big.Texture);
        Assert.Equal((100, 100), (big.Texture.Width, big.Texture.Height));
        Assert.True(atlas.IsCurrent(small) && atlas.IsCurrent(big));
        // Had the large image gone into the pages, they would have had to grow and the generation
        // would no longer be 0.
        Assert.Equal((0, 64), (atlas.Generation, small.Texture.Height));
    }
}
