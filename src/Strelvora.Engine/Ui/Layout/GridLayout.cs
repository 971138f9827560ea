/*
 * Sizes and places an object's shown children in a grid, with Y growing upwards, so rows are
 * stacked down from the room's upper edge. The measuring methods and Arrange share CellWidth and
 * RowHeight, which keeps the wanted height equal to the height that the rows take. Columns must be
 * at least 1, since it is both a divisor and the loop step.
 */
namespace Strelvora.Engine;

/// <summary>
/// Children in columns of equal width, filled row by row from the top left. A row is as high as its tallest child.
/// </summary>
public sealed class GridLayout : UiLayout
{
    public int Columns { get; set; } = 2;

    private protected override float ContentWidth() => WidestItem() * Columns + Gaps(Columns);

    private protected override float ContentHeight(float width)
    {
        // Rounds up to count a partly filled row: 7 items in 3 columns give (7 + 2) / 3 = 3 rows,
        // so two gaps.
        float height = Gaps((Items.Count + Columns - 1) / Columns);
        for (int first = 0; first < Items.Count; first += Columns) height += RowHeight(first, CellWidth(width));
        return height;
    }

    private protected override void Arrange(Area room)
    {
        var cell = new Vector2(CellWidth(room.Size.X), 0);
        // Starts one spacing too high, because every row, the first included, takes off its height
        // plus a spacing.
        float bottom = room.Max.Y + Spacing;
        for (int i = 0; i < Items.Count; i++)
        {
            if (i % Columns == 0)
            {
                cell.Y = RowHeight(i, cell.X);
                bottom -= cell.Y + Spacing;
            }
            var corner = new Vector2(room.Min.X + i % Columns * (cell.X + Spacing), bottom);
            Items[i].Slot = new Area(corner, corner + cell);
        }
    }

    float CellWidth(float width) => (width - Gaps(Columns)) / Columns;

    float RowHeight(int first, float cellWidth)
    {
        float height = 0;
        for (int i = first; i < Math.Min(first + Columns, Items.Count); i++)
            height = MathF.Max(height, Items[i].WantedHeight(cellWidth));
        return height;
    }
}
