/*
 * Works from the item count alone: SizeOf turns it into a size for both measuring and aligning,
 * and Apply gives each child CellSize through Place, whatever size it had.
 */
namespace Korvane.Engine.UI;

/// <summary>Puts its children in equal cells, row by row. A short last row is aligned like the whole grid.</summary>
public sealed class GridLayout : GroupLayout
{
    [SceneField]
    public int Columns { get; set; } = 1;

    [SceneField]
    public Vector2 CellSize { get; set; } = new(100);

    [SceneField]
    public Vector2 Spacing { get; set; }

    private protected override Vector2 Measure(List<RectTransform> items) => SizeOf(items.Count);

    private protected override bool Apply()
    {
        List<RectTransform> items = Items();
        float top = Indent(SizeOf(items.Count), Room).Y;
        bool changed = false;
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // Cells from this row on; SizeOf caps them at a full row.
            float left = Indent(SizeOf(items.Count - row * Columns), Room).X;
            Vector2 corner = new Vector2(left, top) + new Vector2(column, row) * (CellSize + Spacing);
            changed |= Place(items[i], corner, CellSize);
        }

        return changed;
    }

    private Vector2 SizeOf(int cells)
    {
        // Rows round up: 7 cells in 3 columns give 3 by 3, and the last row's single cell gives 1
        // by 1.
        var counts = new Vector2(Math.Min(cells, Columns), (cells + Columns - 1) / Columns);
        return Vector2.Max(counts * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }
}
