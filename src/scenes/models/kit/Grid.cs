namespace Korvane.PelorinRush.Scenes;

/// <summary>Builds sheets of quads.</summary>
internal static class Grid
{
    /// <summary>A sheet that faces the viewer when its columns run to the right and its rows upward.</summary>
    public static Shape Of(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var sheet = new Shape();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = sheet.Vertices.Count;
                sheet.Vertices.Add(vertexAt(column, row));
                if (row > 0 && column > 0)
                {
                    int below = corner - columns;
                    sheet.Indices.AddRange(below - 1, corner - 1, corner, below - 1, corner, below);
                }
            }
        }

        return sheet;
    }
}
