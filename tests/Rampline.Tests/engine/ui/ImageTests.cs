/*
 * Checks how Image turns its fill and slice settings into geometry. Some tests read the vertices
 * in the canvas draw list after a frame, and the radial one renders a snapshot and samples pixels,
 * since a sweep is easier to judge by what it covers.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class ImageTests : UiTest
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped_to_zero_and_one(float set, float read)
    {
        // NaN needs care of its own: it fails every ordered comparison, so a clamp made only of
        // less-than and greater-than checks would let it through. Here it must read back as 0.
        var image = new Image { FillAmount = set };
        Assert.Equal(read, image.FillAmount);
    }

    [Fact]
    public void A_horizontal_fill_covers_its_share_from_its_origin_and_an_empty_fill_draws_nothing()
    {
        Image? bar = null,
            empty = null;
        var canvas = RunCanvas(root =>
        {
            bar = new Image
            {
                Type = ImageType.Filled,
                FillOrigin = FillOrigin.Right,
                FillAmount = 0.25f,
            };
            Box(root, "bar", 100, 100, 400, 20).Object.AddComponent(bar);
            empty = new Image { Type = ImageType.Filled, FillAmount = 0f };
            Box(root, "empty", 100, 200, 400, 20).Object.AddComponent(empty);
        });
        Frame();
        var v = canvas.DrawList.Vertices;
        // One quad makes four vertices, so the empty bar has added none. The other bar spans 100
        // to 500, and a quarter of its 400 units from the right leaves 400 to 500.
        Assert.Equal(4, v.Count);
        Assert.Equal(400f, v[0].Position.X);
        Assert.Equal(500f, v[1].Position.X);
    }

    [Fact]
    public void A_radial_fill_sweeps_clockwise_from_its_origin()
    {
        RunCanvas(root =>
            Box(root, "dial", 100, 100, 200, 200)
                .Object.AddComponent(
                    new Image
                    {
                        Type = ImageType.Filled,
                        FillMethod = FillMethod.Radial360,
                        FillOrigin = FillOrigin.Top,
                        FillAmount = 0.25f,
                    }
                )
        );
        Frame();
        using var shot = UiSnapshot.Render(Color.Black);
        // The dial's centre is (200, 200), so a quarter turn clockwise from the top fills the
        // upper right quadrant. The second sample, at (290, 195), lies just before the end of the
        // sweep; the last two fall in the upper left and lower right, which stay black.
        Assert.Equal(255, shot.GetPixel(250, 150).Red);
        Assert.Equal(255, shot.GetPixel(290, 195).Red);
        Assert.Equal(0, shot.GetPixel(150, 150).Red);
        Assert.Equal(0, shot.GetPixel(250, 250).Red);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_its_middle()
    {
        var canvas = RunCanvas(root =>
        {
            var painted = new PaintedSprite(
                "test-slice",
                new(24, 24),
                Rampline.Engine.Ui.Layout.Padding.All(10),
                (c, a) => c.Clear(SkiaSharp.SKColors.White)
            );
            Box(root, "panel", 0, 0, 300, 100)
                .Object.AddComponent(new Image { Sprite = painted, Type = ImageType.Sliced });
        });
        Frame();
        // Nine slices of four vertices make 36. With borders of 10 on a panel 300 wide, the first
        // quad ends at 10, and vertex 8, which opens the third quad, starts at 300 - 10 = 290.
        Assert.Equal(36, canvas.DrawList.Vertices.Count);
        Assert.Equal(10f, canvas.DrawList.Vertices[1].Position.X);
        Assert.Equal(290f, canvas.DrawList.Vertices[8].Position.X);
    }
}
