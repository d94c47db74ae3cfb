/*
 * Plays a move out over several frames, as coroutines that TryChange starts. Change slides two
 * tiles, swaps them in Blocks and hands its marks to DeleteBlock, which fades the marked tiles,
 * refills the columns and waits for the fall. HandleAfterDelete then looks for new runs, so the
 * two call each other until the board settles. FakeChange slides the pair out and back and leaves
 * Blocks alone. Input stays shut from the touch until the path taken ends in Rearm.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>The timed parts of a move: the swap, the vanishing, the fall and the cascade.</summary>
public sealed partial class DuiDuiPeng
{
    /// <summary>A swap that makes no run: both tiles pass each other and come back.</summary>
    public IEnumerator FakeChange(Cell a, Cell b)
    {
        yield return ChangePos(a, b, andBack: true);
        ClearSelection();
        Rearm();
    }

    public IEnumerator Change(Cell a, Cell b, bool[,] marks)
    {
        ClearSelection();
        yield return ChangePos(a, b, andBack: false);
        (Blocks[a.Line, a.Column], Blocks[b.Line, b.Column]) = (Blocks[b.Line, b.Column], Blocks[a.Line, a.Column]);
        // The marks describe the board with the swap already made, so Blocks has to hold it before
        // this call, or the wrong tiles would vanish.
        yield return DeleteBlock(marks);
    }

    private IEnumerator ChangePos(Cell a, Cell b, bool andBack)
    {
        var first = Blocks[a.Line, a.Column];
        var second = Blocks[b.Line, b.Column];
        if (first is null || second is null)
            yield break;
        var renderer = first.GetComponent<SpriteRenderer>();
        // The first tile passes over the second.
        if (renderer is not null)
            renderer.SortingOrder += 1;
        Vector3 from = CellCentre(a.Line, a.Column), to = CellCentre(b.Line, b.Column);
        yield return MovePair(first, to, second, from);
        if (andBack)
            yield return MovePair(first, from, second, to);
        if (renderer is not null)
            renderer.SortingOrder -= 1;
    }

    private IEnumerator MovePair(GameObject first, Vector3 firstTo, GameObject second, Vector3 secondTo)
    {
        while (true)
        {
            var step = SwapSpeed * World.Clock.DeltaTime;
            // The single & runs both steps even while the first tile is still on its way; && would
            // hold the second back until the first had arrived.
            var done = Step(first, firstTo, step) & Step(second, secondTo, step);
            if (done)
                yield break;
            yield return null;
        }
    }

    /// <summary>Moves one step towards the target, never past it; true once there.</summary>
    private static bool Step(GameObject obj, Vector3 target, float step)
    {
        var gap = target - obj.Transform.Position;
        // Landing exactly on the target is what lets Fall compare positions with !=, and a zero
        // gap returns here before Normalize would divide by zero.
        if (gap.Length() <= step)
        {
            obj.Transform.Position = target;
            return true;
        }
        obj.Transform.Position += Vector3.Normalize(gap) * step;
        return false;
    }

    public IEnumerator DeleteBlock(bool[,] marks)
    {
        MySEController._instance.PlaySE(MySEController.AudioKey.Level31_Bubble, false);
        var vanishing = new List<Coroutine>();
        for (var line = 0; line < lineNum; line++)
            for (var column = 0; column < rowNum; column++)
                if (marks[line, column] && Blocks[line, column] is { } block)
                {
                    // The cell empties at once, while its object is still fading, so CellOf no
                    // longer finds the tile.
                    Blocks[line, column] = null;
                    vanishing.Add(StartCoroutine(BolckFadeHandle(block)));
                }
        while (vanishing.Any(v => v.IsRunning))
            yield return null;
        var made = new int[rowNum];
        TileRuns.Refill(Blocks, column => RandomBlock(CellCentre(lineNum + made[column]++, column)));
        yield return Fall();
        yield return HandleAfterDelete();
    }

    private IEnumerator Fall()
    {
        while (true)
        {
            var moved = false;
            var step = BlockFallSpeed * World.Clock.DeltaTime;
            for (var line = 0; line < lineNum; line++)
                for (var column = 0; column < rowNum; column++)
                    if (Blocks[line, column] is { } block && block.Transform.Position != CellCentre(line, column))
                    {
                        Step(block, CellCentre(line, column), step);
                        // Set even when the tile lands in this pass, so the loop ends on a later
                        // pass that finds nothing out of place. At speed 5 and 60 frames a second
                        // a step is about 0.083, and a drop of one cell takes 13.
                        moved = true;
                    }
            if (!moved)
                yield break;
            yield return null;
        }
    }

    private IEnumerator HandleAfterDelete()
    {
        var marks = TileRuns.CheckAllBlock(Kinds(), out var any);
        if (any)
            yield return DeleteBlock(marks);
        else if (!TileRuns.CheckCanPlay(Kinds()))
            yield return ReCreateAllBlock();
        else
            Rearm();
    }

    public IEnumerator BolckFadeHandle(GameObject block)
    {
        var tile = block.GetComponent<DuiDuiPengBlock>();
        // Kills the selection tween, which would otherwise write the same scale as ScaleTowards.
        tile?.OnDelete();
        var s = tile?.originalScale ?? block.Transform.LocalScale.X;
        yield return ScaleTowards(block, new Vector3(s * 1.1f, s * 1.1f, 1));
        yield return new WaitForSeconds(0.1f);
        yield return ScaleTowards(block, Vector3.Zero);
        block.Destroy();
    }

    private IEnumerator ScaleTowards(GameObject block, Vector3 target)
    {
        while (true)
        {
            // The gap counts z as well: from (1, 1, 0) to (1.1, 1.1, 1) is about 1.01, or a third
            // of a second at speed 3.
            var gap = target - block.Transform.LocalScale;
            var step = 3 * World.Clock.DeltaTime;
            if (gap.Length() <= step)
            {
                block.Transform.LocalScale = target;
                yield break;
            }
            block.Transform.LocalScale += Vector3.Normalize(gap) * step;
            yield return null;
        }
    }

    public IEnumerator ReCreateAllBlock()
    {
        var vanishing = new List<Coroutine>();
        foreach (var block in Blocks)
            if (block is not null)
                vanishing.Add(StartCoroutine(BolckFadeHandle(block)));
        while (vanishing.Any(v => v.IsRunning))
            yield return null;
        // CreateBlocks drops the old array without destroying its tiles, so they must have faded
        // and destroyed themselves first.
        CreateBlocks();
        Rearm();
    }
}
