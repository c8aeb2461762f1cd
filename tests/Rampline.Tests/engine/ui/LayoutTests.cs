/*
 * Checks the rectangles that the layout code computes, from canvas scaling and anchors to rows,
 * columns, grids and size fitters. Each test builds boxes with the Box and Element helpers, runs a
 * frame so that layout takes place, and compares Rect, in canvas units, or PixelRect, in window
 * pixels. Y grows downwards. Several tests then change a setting and need another frame before the
 * new rectangles can be read.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the canvas grows along the
    /// other axis. For 2560×1080 the ratios are 2 and 1.5, so the scale is 1.5 and the canvas is
    /// 2560 / 1.5 = 1706.667 wide. For 1024×768 the width decides: the scale is 0.8 and the height
    /// becomes 960.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f, 1280, 720)]
    [InlineData(1280, 720, 1f, 1280, 720)]
    [InlineData(3840, 2160, 3f, 1280, 720)]
    [InlineData(2560, 1080, 1.5f, 1706.667f, 720)]
    [InlineData(1024, 768, 0.8f, 1280, 960)]
    public void The_scaler_fits_the_reference_area_and_anchors_follow_the_edges(
        int width,
        int height,
        float scale,
        float canvasW,
        float canvasH
    )
    {
        Display.Set(width, height);
        UiRect? topRight = null,
            stretch = null,
            centre = null,
            bottomLeft = null;
        var canvas = RunCanvas(root =>
        {
            // The anchors and pivot are all the top right corner, so the offset of -32 places the
            // right edge. The left edge is then canvasW - 32 - 268 = canvasW - 300.
            topRight = Element(root, "stats", new(1, 0), new(1, 0), new(1, 0), new(-32, 100), new(268, 300));
            // The four insets are left, top, right and bottom, so the width loses 10 + 20 and the
            // height 64 + 30.
            stretch = new UiRect().Stretch(10, 64, 20, 30);
            new Rampline.Engine.Scenes.SceneObject("band", root).AddComponent(stretch);
            centre = Element(
                root,
                "centre",
                new(0.5f, 0.5f),
                new(0.5f, 0.5f),
                new(0.5f, 0.5f),
                new(0, -40),
                new(400, 20)
            );
            // The pivot is the bottom left corner: the bottom edge lies 40 above the canvas edge,
            // and with a height of 60 the top is at canvasH - 100.
            bottomLeft = Element(root, "garage", new(0, 1), new(0, 1), new(0, 1), new(48, -40), new(188, 60));
        });
        Frame();
        Assert.Equal(scale, canvas.ScaleFactor, 3);
        AssertRect(new Rect(0, 0, canvasW, canvasH), canvas.Rect, 0.01f);
        AssertRect(new Rect(canvasW - 300, 100, 268, 300), topRight!.Rect);
        AssertRect(new Rect(10, 64, canvasW - 30, canvasH - 94), stretch!.Rect);
        AssertRect(new Rect(canvasW / 2 - 200, canvasH / 2 - 50, 400, 20), centre!.Rect);
        AssertRect(new Rect(48, canvasH - 100, 188, 60), bottomLeft!.Rect);
        // In window pixels everything stays inside the window: nothing designed for 1280×720 is clipped.
        var px = topRight.PixelRect;
        AssertRect(new Rect((canvasW - 300) * scale, 100 * scale, 268 * scale, 300 * scale), px, 0.05f);
        Assert.True(px.XMax <= width + 0.01f && bottomLeft.PixelRect.YMax <= height + 0.01f);
    }

    [Fact]
    public void Pivot_and_anchored_position_place_a_child_inside_its_parent_and_offsets_round_trip()
    {
        UiRect? parent = null,
            child = null;
        RunCanvas(root =>
        {
            parent = Box(root, "parent", 100, 50, 400, 200);
            // The anchor and pivot are both the bottom centre. That point of the parent is (300,
            // 250), so the child's bottom edge is at 240, its top at 210 and its left at 300 - 40
            // = 260.
            child = Element(
                parent.Transform,
                "child",
                new(0.5f, 1),
                new(0.5f, 1),
                new(0.5f, 1),
                new(0, -10),
                new(80, 30)
            );
        });
        Frame();
        AssertRect(new Rect(100 + 200 - 40, 50 + 200 - 10 - 30, 80, 30), child!.Rect);
        // The offsets are the child's corners measured from the anchor at (300, 250). They give a
        // left of 250, a top of 190 and a size of 100 by 55. SizeDelta is read before the next
        // frame, so the setters must update it at once.
        child.OffsetMin = new(-50, -60);
        child.OffsetMax = new(50, -5);
        Assert.Equal(new Vector2(100, 55), child.SizeDelta);
        Frame();
        AssertRect(new Rect(250, 190, 100, 55), child.Rect);
    }

    [Fact]
    public void A_transform_scale_grows_the_drawn_rectangle_about_the_pivot()
    {
        UiRect? box = null;
        RunCanvas(root =>
            box = Element(root, "b", Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f), new(200, 100), new(100, 40))
        );
        box!.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        Frame();
        // Rect leaves the transform's scale out, while PixelRect includes it. Scaling 100 by 40 by
        // 1.5 about the centre (200, 100) gives 150 by 60, starting at (125, 70).
        AssertRect(new Rect(150, 80, 100, 40), box.Rect);
        AssertRect(new Rect(125, 70, 150, 60), box.PixelRect, 0.01f);
    }

    [Fact]
    public void A_vertical_layout_applies_padding_spacing_alignment_and_child_size_control()
    {
        UiRect? a = null,
            b = null;
        VerticalLayout? layout = null;
        RunCanvas(root =>
        {
            var column = Box(root, "column", 0, 0, 300, 400);
            // Padding takes left, top, right and bottom, which leaves 300 - 10 - 30 = 260 units
            // across for centring. The second child starts at 20 + 50 + 5 = 75.
            layout = new VerticalLayout
            {
                Padding = new Padding(10, 20, 30, 40),
                Spacing = 5,
                ChildAlignment = Alignment.Top,
            };
            column.Object.AddComponent(layout);
            a = Box(column.Transform, "a", 0, 0, 100, 50);
            b = Box(column.Transform, "b", 0, 0, 60, 30);
        });
        Frame();
        AssertRect(new Rect(10 + (260 - 100) / 2f, 20, 100, 50), a!.Rect);
        AssertRect(new Rect(10 + (260 - 60) / 2f, 75, 60, 30), b!.Rect);
        // The settings change on a layout that has already run, so the next frame has to pick them
        // up. Until now the children kept their own sizes.
        layout!.ControlChildWidth = true;
        layout.ExpandChildWidth = true;
        layout.ControlChildHeight = true;
        layout.ExpandChildHeight = true;
        Frame();
        // 340 units of height less a 5 unit gap, shared evenly.
        AssertRect(new Rect(10, 20, 260, 167.5f), a.Rect);
        AssertRect(new Rect(10, 192.5f, 260, 167.5f), b.Rect);
    }

    [Fact]
    public void A_horizontal_layout_gives_spare_room_to_flexible_children_and_a_fitter_sizes_the_row()
    {
        UiRect? row = null,
            fixedOne = null,
            flexible = null;
        RunCanvas(root =>
        {
            row = Box(root, "row", 0, 0, 500, 40);
            row.Object.AddComponent(
                new HorizontalLayout
                {
                    Spacing = 10,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                    ExpandChildHeight = true,
                }
            );
            fixedOne = Box(row.Transform, "fixed", 0, 0, 0, 0);
            fixedOne.Object.AddComponent(new LayoutElement { PreferredWidth = 100, PreferredHeight = 40 });
            flexible = Box(row.Transform, "flex", 0, 0, 0, 0);
            // Preferred widths and the gap use 100 + 10 + 50 = 160 of 500. The spare 340 goes to
            // the only flexible child, which becomes 390 wide.
            flexible.Object.AddComponent(new LayoutElement { PreferredWidth = 50, FlexibleWidth = 1 });
        });
        Frame();
        AssertRect(new Rect(0, 0, 100, 40), fixedOne!.Rect);
        AssertRect(new Rect(110, 0, 390, 40), flexible!.Rect);
        // Once the fitter sets the width to the preferred 160, there is no spare room left to
        // share out.
        row!.Object.AddComponent(
            new ContentSizeFitter { Horizontal = FitMode.PreferredSize, Vertical = FitMode.Unconstrained }
        );
        Frame();
        Assert.Equal(160, row.Rect.Width, 3);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_a_fitter_fits_wrapped_text()
    {
        var cells = new List<UiRect>();
        UiRect? label = null;
        RunCanvas(root =>
        {
            var grid = Box(root, "grid", 20, 20, 500, 300);
            grid.Object.AddComponent(
                new GridLayout
                {
                    CellSize = new(92, 76),
                    Spacing = new(8, 8),
                    Constraint = GridConstraint.FixedColumns,
                    ConstraintCount = 3,
                }
            );
            // The cells' own 10 by 10 is replaced by the cell size. One step is 92 + 8 = 100
            // across and 76 + 8 = 84 down, so cell 4, in the second row and second column, lands
            // at (120, 104).
            for (var i = 0; i < 5; i++)
                cells.Add(Box(grid.Transform, $"cell{i}", 0, 0, 10, 10));
            label = Box(root, "label", 600, 20, 120, 10);
            label.Object.AddComponent(new Text { Value = "one two three four five six", FontSize = 20 });
            // Only the height is fitted. The width stays 120, which forces the text to wrap, and
            // the height must grow from 10 to more than twice the font size.
            label.Object.AddComponent(new ContentSizeFitter { Vertical = FitMode.PreferredSize });
        });
        Frame();
        AssertRect(new Rect(20, 20, 92, 76), cells[0].Rect);
        AssertRect(new Rect(220, 20, 92, 76), cells[2].Rect);
        AssertRect(new Rect(120, 104, 92, 76), cells[4].Rect);
        Assert.True(label!.Rect.Height > 2 * 20, $"wrapped text should take several lines, got {label.Rect.Height}");
    }
}
