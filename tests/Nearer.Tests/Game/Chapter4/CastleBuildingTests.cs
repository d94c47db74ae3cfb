/*
 * Plays the castle-building level with a simulated finger and checks that blocks and outline slots
 * stay in step. Each test starts the level without a window and waits for blocks or runs a whole
 * route. Level fetches the controller, DragAndLetGo feeds in the touch and BlocksPerSlot counts
 * what stands in each slot. Counting by position catches a slot that holds two blocks or that is
 * marked without having one.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter4.Level41;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter4;

public class CastleBuildingTests
{
    /// <summary>
    /// Looked up anew at each call. The level must be loaded, since the result is taken as not
    /// null.
    /// </summary>
    private static LevelCtrl4_1 Level(Player p) => p.World.FindObjectOfType<LevelCtrl4_1>()!;

    /// <summary>How many blocks stand in each slot of the outline, by position.</summary>
    private static int[] BlocksPerSlot(Player p, GameObject outline) => p.Read(() =>
    {
        // Each rigid body in the world counts as a block, whichever castle it belongs to.
        var blocks = p.World.FindObjectsOfType<Nearer.Engine.Physics.Rigidbody>().Select(b => b.Transform.Position).ToList();
        // A block counts only within 0.01 of a slot, so one still flying or falling past is left
        // out. The result follows the order of the slots under the outline.
        return outline.GetComponentsInChildren<Level4_1_IndicationBox>()
            .Select(s => blocks.Count(b => Vector3.Distance(b, s.Transform.Position) < 0.01f)).ToArray();
    });

    /// <summary>A finger from one point to another over half a second, held there a while, then lifted.</summary>
    private static void DragAndLetGo(Player p, Vector2 from, Vector2 to, int hold)
    {
        p.Host.Enqueue(InputEvent.Down(from));
        // One move per frame, so the drag is seen as a path and not as a jump. At i = 30 the
        // finger is exactly on the target.
        for (var i = 1; i <= 30; i++)
        {
            p.Frames(1);
            p.Host.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / 30f)));
        }
        // The finger rests for this many frames, so that a block trailing behind it can catch up
        // before it is let go.
        p.Frames(hold);
        p.Host.Enqueue(InputEvent.Up(to));
    }

    /// <summary>
    /// The way is doubled before use: 0.5 takes the roof block all the way to the first slot, and
    /// 0.05 moves the cube a tenth of the way.
    /// </summary>
    [Theory]
    [InlineData("Box2", 0.5f, "a roof block on the cubes' layer falls")]
    [InlineData("Box1", 0.05f, "a cube let go in the box goes back into it")]
    public void A_block_that_fits_nowhere_is_gone_and_fills_nothing(string box, float way, string what)
    {
        using var game = Headless.Start(firstScene: Level4_1.Scene);
        var p = game.Player;
        // Blocks cannot be dragged from the start, so a touch sent before IsCanDrag would be lost.
        p.WaitUntil("the blocks", () => p.Read(() => Level(p).IsCanDrag), 10);
        var (from, to) = p.Read(() =>
        {
            var screen = p.World.Service<Screen>();
            var slot = Level(p).GroupNow[0].Transform.Position;
            var start = Camera.Main!.WorldToScreenPoint(p.World.Find(box)!.Transform.Position, screen);
            return (start, Vector2.Lerp(start, Camera.Main!.WorldToScreenPoint(slot, screen), way * 2));
        });
        DragAndLetGo(p, from, to, 30);
        // Leaves time for the block to fall or go back and be removed before the world is
        // searched.
        p.Wait(6);

        var c = p.Read(() => Level(p));
        Assert.True(p.Read(() => p.World.FindObjectsOfType<Nearer.Engine.Physics.Rigidbody>().Count()) == 0, what);
        Assert.All(BlocksPerSlot(p, c.CastleIndication1!), n => Assert.Equal(0, n));
        // A slot marked as matched without a block would let the layer fill up with a hole in it,
        // so the marks are checked as well as the positions.
        Assert.False(p.Read(() => c.GroupNow.Any(s => s.GetComponentInChildren<Level4_1_IndicationBox>()!.IsMatched)), what);
    }

    [Fact]
    public void The_fathers_slot_is_his_from_the_moment_he_picks_it()
    {
        using var game = Headless.Start(firstScene: Level4_1.Scene);
        var p = game.Player;
        p.WaitUntil("the blocks", () => p.Read(() => Level(p).IsCanDrag), 10);
        // Straight to the biggest castle, built together.
        var outline = p.Read(() =>
        {
            var c = Level(p);
            // The first outline is swapped for the third by hand. GetGroupsFromObj must come after
            // that, because GroupNow is read below and has to hold the new outline's slots.
            c.CastleIndication1!.SetActive(false);
            c.CastleIndication3!.SetActive(true);
            c.GetGroupsFromObj(c.CastleIndication3);
            c.IsGoodEnd = true;
            return c.CastleIndication3;
        });
        // He picks the last slot of the bottom layer.
        var at = p.Read(() =>
        {
            var c = Level(p);
            // The father's turn starts here, and the slot is read in the same call, before his
            // block can arrive.
            c.StartCoroutine(c.AutoSetOneBox());
            var slot = c.GroupNow[^1].GetComponentInChildren<Level4_1_IndicationBox>()!;
            return Camera.Main!.WorldToScreenPoint(slot.Transform.Position, p.World.Service<Screen>());
        });

        // The child drops a cube right on it while the father's is still on its way up.
        var box = p.Read(() => Camera.Main!.WorldToScreenPoint(p.World.Find("Box1")!.Transform.Position, p.World.Service<Screen>()));
        // The short hold lets the child's cube go while the father's block is still moving.
        DragAndLetGo(p, box, at, 20);
        p.Wait(5);

        Assert.All(BlocksPerSlot(p, outline), n => Assert.InRange(n, 0, 1));
        // Index 3 is the slot he picked. Exactly one block there shows that the child's cube was
        // refused and that his own arrived.
        Assert.Equal(1, BlocksPerSlot(p, outline)[3]);
        // The layer has other slots still empty, so the level must not have moved on to the next
        // one.
        Assert.Equal(0, p.Read(() => Level(p).GroupNowId));
    }

    [Fact]
    public void Built_together_every_slot_holds_one_block_and_no_layer_is_skipped()
    {
        using var game = Headless.Start(firstScene: Level4_1.Scene);
        var p = game.Player;
        var layers = new List<int>();
        int[]? filled = null;
        // The hook is set before the route is played, because it has to watch each frame from the
        // first layer on.
        p.OnFrame = () =>
        {
            // Frames without the level or with another castle are skipped. The third castle has
            // index 2, the same index as in IsCastleDone below.
            if (p.World.FindObjectOfType<LevelCtrl4_1>() is not { CastleIdNow: 2 } c)
                return;
            // A layer is noted only when it changes. A skipped or repeated layer would therefore
            // break the expected run from 0 to 8.
            if (layers.Count == 0 || layers[^1] != c.GroupNowId)
                layers.Add(c.GroupNowId);
            // The slots are counted once, on the first frame on which the castle is done, so that
            // later events in the route cannot alter the result.
            if (c.IsCastleDone[2] && filled is null)
                filled = BlocksPerSlot(p, c.CastleIndication3!);
        };
        Catalog.All["level4-1-together"](p);

        Assert.Equal(Enumerable.Range(0, 9), layers);
        // Without this check, a route that never finished the castle would go unnoticed in the
        // slot count.
        Assert.NotNull(filled);
        Assert.All(filled, n => Assert.Equal(1, n));
    }
}
