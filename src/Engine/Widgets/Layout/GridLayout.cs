namespace Vellmoor.Engine.Widgets;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; init; } = new(100);

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; init; }

    /// <summary>Whether a row that is not full follows the alignment too. By default it keeps to the columns.</summary>
    public bool AlignsLastRow { get; init; }

    // The small allowance keeps rounding from dropping a column out of a grid that fits exactly.
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((InnerLength(Axis.Horizontal) + Spacing + 0.01f) / (CellSize.X + Spacing)));

    internal override float? Measure(Axis axis)
    {
        int count = CollectItems().Count;
        int cells = axis == Axis.Vertical ? RowsFor(count) : Columns > 0 ? Math.Min(Columns, count) : count;
        return LengthOf(cells, axis) + Padding.Total(axis);
    }

    internal override void Arrange(Axis axis)
    {
        List<Widget> items = CollectItems();
        int columns = ColumnCount;
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            int cellsInRow = AlignsLastRow ? Math.Min(columns, items.Count - row * columns) : columns;
            (int index, int cells) = axis == Axis.Horizontal ? (column, cellsInRow) : (row, RowsFor(items.Count));
            float cell = CellSize.Along(axis);
            Place(items[i], axis, AlignedStart(axis, LengthOf(cells, axis)) + index * (cell + Spacing), cell);
        }
    }

    private int RowsFor(int count) => (count + ColumnCount - 1) / ColumnCount;

    private float LengthOf(int cells, Axis axis) => cells * CellSize.Along(axis) + Gaps(cells);
}
