using Nearer.Engine.Timing;
using Nearer.Game.Chapter3.Dinner;

namespace Nearer.Tests.Game.Chapter3;

public class TileRunsTests
{
    /// <summary>A board written as it is seen, top line first; a letter is a kind, "." an empty cell.</summary>
    internal static int[,] Board(params string[] topFirst)
    {
        // The width comes from the first row. Rows should be equally long: a shorter one would
        // leave its missing cells at 0, which is kind A.
        var board = new int[topFirst.Length, topFirst[0].Length];
        for (var row = 0; row < topFirst.Length; row++)
            for (var column = 0; column < topFirst[row].Length; column++)
                board[topFirst.Length - 1 - row, column] = topFirst[row][column] == '.' ? -1 : topFirst[row][column] - 'A';
        return board;
    }

    /// <summary>
    /// Lines are taken in reverse, so the top line comes first, as in Board.
    /// </summary>
    private static string[] Marked(bool[,] marks) =>
        Enumerable.Range(0, marks.GetLength(0)).Reverse()
            .Select(line => new string(Enumerable.Range(0, marks.GetLength(1)).Select(c => marks[line, c] ? 'x' : '.').ToArray()))
            .ToArray();

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_new_board_never_holds_three_alike_in_a_line_or_a_column(int kinds)
    {
        // Many seeds are tried because one random board could be free of runs by luck. The seed
        // goes into the message so that a failing board can be made again.
        for (var seed = 0; seed < 300; seed++)
        {
            var board = TileRuns.NewBoard(4, 7, kinds, new GameRandom(seed));
            TileRuns.CheckAllBlock(board, out var any);
            Assert.False(any, $"seed {seed}");
            Assert.All(board.Cast<int>(), k => Assert.InRange(k, 0, kinds - 1));
        }
    }

    /// <summary>
    /// With two kinds a cell can be barred from both, one by a pair beside it and the other by a
    /// pair below it. A third kind leaves a choice.
    /// </summary>
    [Fact]
    public void A_board_of_fewer_than_three_kinds_is_refused() =>
        Assert.Throws<ArgumentException>(() => TileRuns.NewBoard(4, 7, 2, new GameRandom(1)));

    public static TheoryData<string[], string[]> RunBoards => new()
    {
        // A line of four crossing a column of three: the union of their threes.
        { ["ABACABA", "BCADBCA", "CAAAABB", "ABCDCDA"], ["..x....", "..x....", ".xxxx..", "......."] },
        // A whole column of one kind: its two threes overlap into four.
        { ["ABCA", "ACBD", "ABCD", "ADCB"], ["x...", "x...", "x...", "x..."] },
        // Pairs and diagonals are no run.
        { ["ABAB", "BABA", "AABB"], ["....", "....", "...."] },
    };

    [Theory]
    [MemberData(nameof(RunBoards))]
    public void Runs_of_three_or_more_are_marked_in_full(string[] board, string[] expected)
    {
        var marks = TileRuns.CheckAllBlock(Board(board), out var any);
        Assert.Equal(expected, Marked(marks));
        // The flag must agree with the marks: true exactly when at least one cell is marked.
        Assert.Equal(expected.Any(r => r.Contains('x')), any);
    }

    [Fact]
    public void Testing_a_swap_leaves_the_board_as_it_was()
    {
        var board = Board("ABECABC", "BCEABCA", "CEDEEAB", "ABEDCDA");
        var before = (int[,])board.Clone();
        // The marks show the board as it would be after the swap. Cell (1, 2) is marked, where the
        // E from (0, 2) would stand, and (0, 2) itself is not.
        var marks = TileRuns.CheckBlockAfterChange(board, new Cell(0, 2), new Cell(1, 2), out var any);
        Assert.True(any);
        Assert.Equal(["..x....", "..x....", ".xxxx..", "......."], Marked(marks));
        // The copy was taken before the call, so a swap that was not undone would show here.
        Assert.Equal(before, board);
    }

    [Fact]
    public void A_board_with_no_swap_that_lines_up_three_is_not_playable()
    {
        // In the first board no neighbour can bring a third tile to a pair. In the second, column
        // 2 reads C, A, C, C from the top, and swapping its upper two tiles puts three Cs
        // together.
        Assert.False(TileRuns.CheckCanPlay(Board("ABCD", "CDAB", "ABCD", "CDAB")));
        // One swap of the corner tiles makes a line of three.
        Assert.True(TileRuns.CheckCanPlay(Board("ABCD", "CDAB", "ABCD", "DCCB")));
    }

    /// <summary>
    /// Cells are neighbours when their line and column distances add up to exactly 1. A diagonal
    /// gives 2, and a cell compared with itself gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2, true)]
    [InlineData(1, 1, 2, 1, true)]
    [InlineData(1, 1, 0, 1, true)]
    [InlineData(1, 1, 2, 2, false)]
    [InlineData(1, 1, 1, 3, false)]
    [InlineData(1, 1, 1, 1, false)]
    public void Only_tiles_side_by_side_or_one_above_the_other_are_neighbours(int l1, int c1, int l2, int c2, bool neighbours) =>
        Assert.Equal(neighbours, TileRuns.AreNeighbours(new Cell(l1, c1), new Cell(l2, c2)));

    /// <summary>
    /// A drag of 0.1 is still too short to count and one of 0.3 is enough. The longer axis decides
    /// and its sign gives the direction; when both are equal, y wins.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.05f, 0, 0)]
    [InlineData(0.1f, 0f, 0, 0)]
    [InlineData(0.3f, 0.1f, 1, 0)]
    [InlineData(-0.3f, 0.1f, -1, 0)]
    [InlineData(0.1f, 0.4f, 0, 1)]
    [InlineData(0.1f, -0.4f, 0, -1)]
    [InlineData(0.3f, 0.3f, 0, 1)]
    [InlineData(-0.3f, -0.3f, 0, -1)]
    public void A_drag_points_the_swap_and_an_exact_diagonal_counts_as_up_or_down(float dx, float dy, int x, int y)
    {
        var direction = TileRuns.SlideDirection(dx, dy);
        // The pair (0, 0) in the data stands for no direction, because inline data cannot hold a
        // nullable tuple.
        if (x == 0 && y == 0)
            Assert.Null(direction);
        else
            Assert.Equal((x, y), direction);
    }

    [Fact]
    public void Refilling_drops_the_tiles_above_each_gap_and_brings_new_ones_in_at_the_top()
    {
        string?[,] grid = { { "a", null, "b" }, { null, null, "c" }, { "d", "e", null } };
        var made = new int[3];
        // The counter numbers the new tiles per column. Column 1 must get new1.0 below new1.1,
        // which shows that gaps are filled upwards and that each is asked for once.
        TileRuns.Refill(grid, column => $"new{column}.{made[column]++}");
        // Line 0 is the bottom: each column keeps its order and fills from the top.
        Assert.Equal(new[] { "a", "d", "new0.0" }, Column(grid, 0));
        Assert.Equal(new[] { "e", "new1.0", "new1.1" }, Column(grid, 1));
        Assert.Equal(new[] { "b", "c", "new2.0" }, Column(grid, 2));
    }

    /// <summary>
    /// Reads a column from the bottom up, which is the order of the expected lists.
    /// </summary>
    private static string?[] Column(string?[,] grid, int column) =>
        Enumerable.Range(0, grid.GetLength(0)).Select(line => grid[line, column]).ToArray();
}
