namespace Ringleader.Engine;

/// <summary>Sets children in cells of one size, in centred rows from the top. With one column it is a list.</summary>
public sealed class GridLayout : ChildLayout
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    internal override void Arrange()
    {
        var count = 0;
        foreach (var child in Owner.Children)
            count += Placeable(child) is null ? 0 : 1;

        var step = (CellSize + new Vector2(Spacing)) * new Vector2(1, -1);
        var first = Get<CanvasRect>().Area.Center - step * new Vector2(Columns - 1, (count - 1) / Columns) / 2;
        var index = 0;
        foreach (var child in Owner.Children)
        {
            if (Placeable(child) is not { } rect)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            rect.Size = CellSize;
            var missing = Math.Max(0, (row + 1) * Columns - count);
            CenterAt(rect, first + step * new Vector2(column + missing / 2f, row));
        }
    }
}
