namespace Core;

/// <summary>Places things in rows and columns.</summary>
public static class GridHelper
{
    /// <summary>The place of an item in a stack that fills along x, then along z, then layer by layer up y.</summary>
    public static Vector3 GetPosition(int count, int rowCount, int lineCount, Vector3 offset)
    {
        if (rowCount < 1 || lineCount < 1 || count < 0)
        {
            return Vector3.Zero;
        }

        var (layer, index) = Math.DivRem(count, rowCount * lineCount);
        var (row, column) = Math.DivRem(index, lineCount);
        return offset * new Vector3(column, layer, row);
    }

    /// <summary>The centres of cells of the given size, row by row, in a grid centred on the origin.</summary>
    public static Vector2[] GenerateGrid(Vector2 size, (int X, int Y) gridSize)
    {
        if (gridSize.X < 1 || gridSize.Y < 1)
        {
            return [];
        }

        var first = -size * new Vector2(gridSize.X - 1, gridSize.Y - 1) / 2;
        return
        [
            .. from row in Enumerable.Range(0, gridSize.Y)
               from column in Enumerable.Range(0, gridSize.X)
               select first + (size * new Vector2(column, row)),
        ];
    }
}
