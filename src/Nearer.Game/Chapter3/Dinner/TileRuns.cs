using Nearer.Engine.Timing;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// The rules of the phone's tile game on a grid of kinds, indexed [line, column] with line 0 at
/// the bottom. Kept apart from the tiles so a move can be tested before anything moves.
/// </summary>
public static class TileRuns
{
    /// <summary>A board with no three alike in a line or a column: a drawn kind that would make one steps on to the next kind.</summary>
    public static int[,] NewBoard(int lines, int columns, int kinds, GameRandom random)
    {
        if (kinds < 3)
            throw new ArgumentException("the tile game needs at least three kinds of tile", nameof(kinds));
        var board = new int[lines, columns];
        for (var line = 0; line < lines; line++)
            for (var column = 0; column < columns; column++)
            {
                var k = random.Range(0, kinds);
                while (CompletesRun(board, line, column, k))
                    k = (k + 1) % kinds;
                board[line, column] = k;
            }
        return board;
    }

    private static bool CompletesRun(int[,] board, int line, int column, int k) =>
        (column >= 2 && board[line, column - 1] == k && board[line, column - 2] == k)
        || (line >= 2 && board[line - 1, column] == k && board[line - 2, column] == k);

    /// <summary>Every tile in a run of three or more; longer and crossing runs are the union of their threes.</summary>
    public static bool[,] CheckAllBlock(int[,] board, out bool any)
    {
        int lines = board.GetLength(0), columns = board.GetLength(1);
        var marks = new bool[lines, columns];
        any = false;
        for (var line = 0; line < lines; line++)
            for (var column = 0; column < columns; column++)
            {
                var k = board[line, column];
                if (k < 0)
                    continue;
                if (line + 2 < lines && board[line + 1, column] == k && board[line + 2, column] == k)
                {
                    marks[line, column] = marks[line + 1, column] = marks[line + 2, column] = true;
                    any = true;
                }
                if (column + 2 < columns && board[line, column + 1] == k && board[line, column + 2] == k)
                {
                    marks[line, column] = marks[line, column + 1] = marks[line, column + 2] = true;
                    any = true;
                }
            }
        return marks;
    }

    /// <summary>The runs the board would hold with the two cells exchanged; the board itself is left alone.</summary>
    public static bool[,] CheckBlockAfterChange(int[,] board, Cell a, Cell b, out bool any)
    {
        var copy = (int[,])board.Clone();
        (copy[a.Line, a.Column], copy[b.Line, b.Column]) = (copy[b.Line, b.Column], copy[a.Line, a.Column]);
        return CheckAllBlock(copy, out any);
    }

    /// <summary>Whether some swap of two neighbours would make a run.</summary>
    public static bool CheckCanPlay(int[,] board)
    {
        int lines = board.GetLength(0), columns = board.GetLength(1);
        for (var line = 0; line < lines; line++)
            for (var column = 0; column < columns; column++)
            {
                var here = new Cell(line, column);
                if (line + 1 < lines && Makes(board, here, new Cell(line + 1, column)))
                    return true;
                if (column + 1 < columns && Makes(board, here, new Cell(line, column + 1)))
                    return true;
            }
        return false;
    }

    private static bool Makes(int[,] board, Cell a, Cell b)
    {
        CheckBlockAfterChange(board, a, b, out var any);
        return any;
    }

    /// <summary>
    /// Fills the empty cells from above: at each empty cell, from the bottom line up and left to
    /// right, the column above shifts down one cell and a new tile enters the top. A line is gone
    /// through again after a shift, as the tile shifted in may be empty too.
    /// </summary>
    public static void Refill<T>(T?[,] grid, Func<int, T> create) where T : class
    {
        int lines = grid.GetLength(0), columns = grid.GetLength(1);
        var line = 0;
        while (line < lines)
        {
            var hadEmpty = false;
            for (var column = 0; column < columns; column++)
            {
                if (grid[line, column] is not null)
                    continue;
                hadEmpty = true;
                for (var l = line; l < lines - 1; l++)
                    grid[l, column] = grid[l + 1, column];
                grid[lines - 1, column] = create(column);
            }
            if (!hadEmpty)
                line++;
        }
    }

    /// <summary>Side by side in a line or one above the other; a diagonal is not a neighbour.</summary>
    public static bool AreNeighbours(Cell a, Cell b) =>
        (a.Line == b.Line && Math.Abs(a.Column - b.Column) == 1) || (a.Column == b.Column && Math.Abs(a.Line - b.Line) == 1);

    /// <summary>
    /// The direction of a drag as (x, y), or none for a drag of 0.1 world units or less. An exact
    /// diagonal counts as up or down.
    /// </summary>
    public static (int X, int Y)? SlideDirection(float dx, float dy)
    {
        if (MathF.Sqrt(dx * dx + dy * dy) <= 0.1f)
            return null;
        if (MathF.Abs(dx) > MathF.Abs(dy))
            return dx > 0 ? (1, 0) : (-1, 0);
        return dy > 0 ? (0, 1) : (0, -1);
    }
}

/// <summary>A cell of the tile board.</summary>
public readonly record struct Cell(int Line, int Column);
