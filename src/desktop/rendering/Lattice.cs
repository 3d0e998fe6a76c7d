/*
 * Splits each cell between neighbouring rows into two triangles; fewer than two rows or columns
 * add nothing.
 */
namespace Torvenna.Desktop;

/// <summary>Joins vertices that lie in rows of equal length into triangles.</summary>
internal static class Lattice
{
    public static void Stitch(List<int> indices, int firstVertex, int rows, int rowLength)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < rowLength - 1; column++)
            {
                // With firstVertex 0 and rowLength 3, the first cell has corner 0 and across 3,
                // which gives triangles 0, 1, 4 and 0, 4, 3.
                var corner = firstVertex + row * rowLength + column;
                var across = corner + rowLength;
                indices.AddRange(corner, corner + 1, across + 1, corner, across + 1, across);
            }
        }
    }
}
