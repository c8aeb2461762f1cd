/*
 * Reports the size a grid of equal cells wants and places the children in it. Horizontal runs
 * without a known width, so it estimates the columns; Vertical and Arrange both take theirs from
 * Columns, which keeps the measured height in step with the placed rows when the width is the
 * same.
 */
using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Ui.Layout;

/// <summary>What fixes a grid's shape.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumns,
    /// <summary>
    /// Fixes the columns at the child count over ConstraintCount, rounded up. Filling still goes
    /// row by row, so fewer rows may result: 5 children with 4 rows give 2 columns and 3 rows.
    /// </summary>
    FixedRows,
}

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;

    private readonly List<UiRect> children = [];
    public GridConstraint Constraint = GridConstraint.Flexible;
    public int ConstraintCount = 2;

    public override LayoutSize Horizontal()
    {
        var n = Children(children).Count;
        int cols = Constraint switch
        {
            GridConstraint.FixedColumns => ConstraintCount,
            GridConstraint.FixedRows => (int)MathF.Ceiling(n / (float)Math.Max(1, ConstraintCount)),
            _ => (int)MathF.Ceiling(MathF.Sqrt(n)),
        };
        // A flexible grid can shrink to one column but prefers a near-square shape: 10 children
        // ask for 4 columns.
        var minCols = Constraint == GridConstraint.Flexible ? 1 : cols;
        return new LayoutSize(
            Span(minCols, CellSize.X, Spacing.X) + Padding.Horizontal,
            Span(cols, CellSize.X, Spacing.X) + Padding.Horizontal,
            0
        );
    }

    public override LayoutSize Vertical(float width)
    {
        var n = Children(children).Count;
        var rows = (int)MathF.Ceiling(n / (float)Columns(width - Padding.Horizontal, n));
        var h = Span(rows, CellSize.Y, Spacing.Y) + Padding.Vertical;
        return new LayoutSize(h, h, 0);
    }

    public override void Arrange(Rect rect)
    {
        Children(children);
        if (children.Count == 0)
            return;
        var inner = Padding.Inset(rect);
        var cols = Columns(inner.Width, children.Count);
        var rows = (int)MathF.Ceiling(children.Count / (float)cols);
        // A single short row is aligned by the cells it really has, not by the columns that would
        // fit.
        var blockW = Span(Math.Min(cols, children.Count), CellSize.X, Spacing.X);
        var blockH = Span(rows, CellSize.Y, Spacing.Y);
        var x0 = inner.X + (inner.Width - blockW) * ChildAlignment.X();
        var y0 = inner.Y + (inner.Height - blockH) * ChildAlignment.Y();
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns, child 7 lands in row 2, column 1, counting from zero.
            var (row, col) = (i / cols, i % cols);
            var x = x0 + col * (CellSize.X + Spacing.X);
            var y = y0 + row * (CellSize.Y + Spacing.Y);
            Set(children[i], rect, x, y, CellSize.X, CellSize.Y);
        }
    }

    /// <summary>
    /// One gap is added to the width because n columns have n - 1 gaps: 320 with cells of 100 and
    /// gaps of 10 gives 330 / 110 = 3. The 0.001 absorbs rounding on an exact fit, and the minimum
    /// of 1 keeps callers from dividing by zero.
    /// </summary>
    private int Columns(float width, int n) =>
        Math.Max(
            1,
            Constraint switch
            {
                GridConstraint.FixedColumns => ConstraintCount,
                GridConstraint.FixedRows => (int)MathF.Ceiling(n / (float)Math.Max(1, ConstraintCount)),
                _ => (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)),
            }
        );

    /// <summary>
    /// Without the zero case, an empty grid would measure minus one gap.
    /// </summary>
    private static float Span(int count, float cell, float gap) => count <= 0 ? 0 : count * cell + (count - 1) * gap;
}
