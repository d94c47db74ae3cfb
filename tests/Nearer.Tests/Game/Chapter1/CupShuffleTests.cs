/*
 * Checks the cup shuffle twice: first the plan of moves as plain text, then the swaps run as
 * coroutines on four real objects. Plan needs only the two drawn places and the number of cups.
 * Swap also moves the objects and has to keep their list in step.
 */
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter1.Level3;
using Move = Nearer.Game.Chapter1.Level3.CupShuffle.Move;

namespace Nearer.Tests.Game.Chapter1;

public class CupShuffleTests
{
    /// <summary>
    /// A double draw moves the first place on by one and wraps round: 2, 2 of 3 cups becomes 0 and
    /// 2, so cup 1 between them is lifted.
    /// </summary>
    public static TheoryData<int, int, int, string> Plans() => new()
    {
        { 0, 1, 3, "Swap 0 1" },
        { 2, 2, 3, "Up 1 1, Swap 0 2, Down 1 1" },
        { 1, 1, 3, "Swap 2 1" },
        { 0, 3, 4, "Up 1 1, Up 2 2, Swap 0 3, Down 1 1, Down 2 2" },
        { 3, 1, 4, "Up 2 2, Swap 3 1, Down 2 2" },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void A_swap_lifts_the_cups_between_in_order_and_a_double_draw_moves_on_by_one(int a, int b, int n, string plan) =>
        Assert.Equal(plan, string.Join(", ", CupShuffle.Plan(a, b, n).Select(p => $"{p.Move} {p.A} {p.B}")));

    [Fact]
    public void After_every_swap_the_cups_are_listed_left_to_right_and_the_lifted_ones_are_back_down()
    {
        using var t = new TestWorld();
        var cups = t.Run(() => Enumerable.Range(0, 4).Select(i =>
        {
            var cup = t.World.CreateObject($"Cup{i}");
            cup.Transform.Position = new Vector3(i * 3.5f, 1, 0);
            return cup;
        }).ToList());
        var shuffle = new CupShuffle(() => cups, liftedY: 4, loweredY: 1);
        var host = t.Run(() => t.World.CreateObject("Host").AddComponent<Host>());
        // The draws cover two cups between, a double, neighbours and one cup between, all on the
        // same list, so an error in one swap carries into the next.
        foreach (var (a, b) in new[] { (0, 3), (2, 2), (1, 0), (3, 1) })
        {
            var swap = t.Run(() => host.StartCoroutine(shuffle.Swap(a, b, 0.2f)));
            t.Seconds(1.2f);
            Assert.False(swap.IsRunning);
            // The list is compared with itself sorted by x, so a swap must reorder its entries as
            // well as move the cups.
            Assert.Equal(cups.OrderBy(c => c.Transform.Position.X), cups);
            Assert.All(cups, c => Assert.Equal(1f, c.Transform.Position.Y, 3));
        }
    }

    private sealed class Host : Component;
}
