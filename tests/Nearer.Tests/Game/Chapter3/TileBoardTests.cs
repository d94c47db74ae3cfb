using Nearer.Engine.Scenes;
using Nearer.Game.Chapter3.Dinner;
using Nearer.Game.Core;
using Nearer.Tests.Game.Chapter1;

namespace Nearer.Tests.Game.Chapter3;

/// <summary>The board on his phone in the dinner scene, given a known layout and switched on.</summary>
public class TileBoardTests
{
    // A line of four and a column of three wait behind the swap of (0, 2) with (1, 2).
    private static readonly string[] Crossing = ["ABECABC", "BCEABCA", "CEDEEAB", "ABEDCDA"];

    private sealed class Board : IDisposable
    {
        /// <summary>
        /// The field initialiser loads the scene before the constructor body runs, so the body can
        /// look up the game in it.
        /// </summary>
        public readonly LevelScene Scene = new(Level3Scene);
        public readonly DuiDuiPeng Game;
        public int Attempts;

        public Board(string[] topFirst)
        {
            Game = Scene.Find<DuiDuiPeng>();
            var kinds = TileRunsTests.Board(topFirst);
            Scene.Do(() =>
            {
                for (var line = 0; line < Game.lineNum; line++)
                    for (var column = 0; column < Game.rowNum; column++)
                        Game.Blocks[line, column]!.Name = kinds[line, column].ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Switched on last, when the whole layout is in place. A freshly loaded board is
                // off, as the first test checks.
                Game.IsGaming = true;
                MyEventManager.StartListening("BlockClicked", () => Attempts++);
            });
        }

        public GameObject Tile(int line, int column) => Scene.Read(() => Game.Blocks[line, column]!);

        public void Press(int line, int column)
        {
            // The tile is looked up at the moment of the press, so after a swap this reaches the
            // tile that now stands in the cell.
            var tile = Tile(line, column);
            Scene.Do(() => Game.BlockBeClicked(tile));
        }

        /// <summary>
        /// Waits for the board to accept moves again. This suits only a board that is switched on,
        /// because one switched off stays locked and the wait would run out.
        /// </summary>
        public void Settle() => Scene.Player.WaitUntil("the board ready", () => Game.IsCanMoveBlock, 10);

        public void Dispose() => Scene.Dispose();
    }

    private const string Level3Scene = "Level3-1";

    [Fact]
    public void A_fresh_board_holds_four_lines_of_seven_and_no_three_alike()
    {
        using var s = new LevelScene(Level3Scene);
        var board = s.Find<DuiDuiPeng>();
        var kinds = s.Read(board.Kinds);
        Assert.Equal((4, 7), (kinds.GetLength(0), kinds.GetLength(1)));
        TileRuns.CheckAllBlock(kinds, out var any);
        Assert.False(any);
        Assert.False(s.Read(() => board.IsGaming));
    }

    [Fact]
    public void Pressing_a_diagonal_neighbour_moves_the_selection_without_a_swap()
    {
        using var b = new Board(Crossing);
        b.Press(0, 0);
        // Cell (1, 1) touches (0, 0) only at a corner, so the press counts as a new choice and not
        // as the second half of a swap.
        b.Press(1, 1);
        Assert.Equal(0, b.Attempts);
        Assert.Same(b.Tile(1, 1), b.Scene.Read(() => b.Game.SelectedBlock));
        Assert.True(b.Scene.Read(() => b.Game.IsCanMoveBlock));
    }

    [Fact]
    public void A_swap_that_lines_up_nothing_goes_there_and_back_and_is_told_once()
    {
        using var b = new Board(Crossing);
        // The tile objects are kept, not just their cells, to show later that the same tile has
        // come back to its place.
        var (first, second) = (b.Tile(3, 0), b.Tile(3, 1));
        var (from, to) = b.Scene.Read(() => (first.Transform.Position, second.Transform.Position));
        // Swapping A and B at the left of the top line gives BAE there and no three in the
        // columns, so the swap must be undone.
        b.Press(3, 0);
        b.Press(3, 1);
        // A short wait lands in the middle of the move. Without this check, a board that never
        // moved the tiles would pass as well.
        b.Scene.Player.Wait(0.1f);
        Assert.NotEqual(from, b.Scene.Read(() => first.Transform.Position));
        b.Settle();
        Assert.Equal(1, b.Attempts);
        Assert.Equal((from, to), b.Scene.Read(() => (first.Transform.Position, second.Transform.Position)));
        Assert.Same(first, b.Tile(3, 0));
        Assert.Null(b.Scene.Read(() => b.Game.SelectedBlock));
    }

    [Fact]
    public void A_line_of_four_and_a_crossing_column_vanish_together_and_the_board_fills_again()
    {
        using var b = new Board(Crossing);
        var run = new[] { (1, 1), (1, 3), (1, 4), (2, 2), (3, 2) }.Select(c => b.Tile(c.Item1, c.Item2)).Append(b.Tile(0, 2)).ToArray();
        b.Press(0, 2);
        b.Press(1, 2);
        b.Settle();
        Assert.Equal(1, b.Attempts);
        Assert.All(run, tile => Assert.False(tile.IsAlive));
        var kinds = b.Scene.Read(b.Game.Kinds);
        // The value -1 marks an empty cell, so none may be left after the refill.
        Assert.DoesNotContain(-1, kinds.Cast<int>());
        // New tiles can line up by chance. The board must have cleared those runs too before it
        // accepts moves.
        TileRuns.CheckAllBlock(kinds, out var left);
        Assert.False(left);
    }

    [Fact]
    public void Switched_off_in_the_middle_of_a_removal_the_board_finishes_it_and_stays_locked()
    {
        using var b = new Board(Crossing);
        b.Press(0, 2);
        b.Press(1, 2);
        // Long enough for the swap to be under way and short enough to come before the end of the
        // removal.
        b.Scene.Player.Wait(0.3f);
        b.Scene.Do(() => b.Game.IsGaming = false);
        // A fixed wait, because IsCanMoveBlock will not turn true again on a board that is off.
        b.Scene.Player.Wait(4);
        var kinds = b.Scene.Read(b.Game.Kinds);
        Assert.DoesNotContain(-1, kinds.Cast<int>());
        Assert.False(b.Scene.Read(() => b.Game.IsCanMoveBlock));
        b.Press(3, 0);
        b.Press(3, 1);
        // The one attempt is the swap made before the switch. The two later presses add nothing.
        Assert.Equal(1, b.Attempts);
    }

    [Fact]
    public void A_drag_off_the_edge_only_rearms_the_board()
    {
        using var b = new Board(Crossing);
        var edge = b.Tile(0, 6);
        b.Scene.Do(() =>
        {
            // Column 6 is the last of seven, so a slide of +1 in x has no neighbour to swap with.
            // The board must not stay locked waiting for a move that never starts.
            edge.GetComponent<DuiDuiPengBlock>()!.slideDirection = (1, 0);
            b.Game.BlockBeSlide(edge);
        });
        Assert.Equal(0, b.Attempts);
        Assert.True(b.Scene.Read(() => b.Game.IsCanMoveBlock));
    }
}
