using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1.Level3;

/// <summary>
/// The shell game's shuffle, shared by the level and the stand-alone shuffler: two cups swap places
/// at a time, and the cups standing between them are lifted out of the way first and put back after.
/// The list of cups always reads left to right, so index 0 is the leftmost cup.
/// </summary>
public sealed class CupShuffle(Func<List<GameObject>> cups, float liftedY, float loweredY)
{
    public enum Move { Up, Swap, Down }

    /// <summary>The moves of one swap, in order, each taking one move time; a draw of one cup twice swaps it with its right neighbour (wrapping).</summary>
    public static IReadOnlyList<(Move Move, int A, int B)> Plan(int a, int b, int count)
    {
        if (a == b)
            a = (a + 1) % count;
        var between = Enumerable.Range(Math.Min(a, b) + 1, Math.Max(0, Math.Abs(a - b) - 1)).ToArray();
        var plan = new List<(Move, int, int)>();
        plan.AddRange(between.Select(i => (Move.Up, i, i)));
        plan.Add((Move.Swap, a, b));
        plan.AddRange(between.Select(i => (Move.Down, i, i)));
        return plan;
    }

    /// <summary>Swaps <paramref name="changetime"/> times, each pair drawn at random from all the cups.</summary>
    public IEnumerator Shuffle(float movetime, int changetime, GameRandom random)
    {
        var n = cups().Count;
        for (var i = 0; i < changetime; i++)
        {
            var a = random.Range(0, n);
            var b = random.Range(0, n);
            yield return Swap(a, b, movetime);
        }
    }

    public IEnumerator Swap(int a, int b, float movetime)
    {
        var list = cups();
        if (a == b)
            a = (a + 1) % list.Count;
        var plan = Plan(a, b, list.Count);
        foreach (var (move, x, y) in plan)
        {
            switch (move)
            {
                case Move.Up: GoUp(x, movetime); break;
                case Move.Down: GoDown(x, movetime); break;
                default: Exchange(x, y, movetime); break;
            }
            yield return new WaitForSeconds(movetime);
        }
        (list[a], list[b]) = (list[b], list[a]);
    }

    public void Exchange(int a, int b, float movetime)
    {
        var list = cups();
        var pa = list[a].Transform.Position;
        var pb = list[b].Transform.Position;
        list[a].DoMove(pb, movetime);
        list[b].DoMove(pa, movetime);
    }

    public void GoUp(int i, float movetime) => MoveY(cups()[i], liftedY, movetime);

    public void GoDown(int i, float movetime) => MoveY(cups()[i], loweredY, movetime);

    private static void MoveY(GameObject cup, float y, float movetime) =>
        cup.DoLocalMove(cup.Transform.LocalPosition with { Y = y }, movetime);

    /// <summary>Lifts a cup off its card and sends the card to the folder.</summary>
    public IEnumerator Open(int capid)
    {
        var cup = cups()[capid];
        var card = cup.GetComponentsInChildren<StoreController>().FirstOrDefault();
        card?.Transform.SetParent(null, worldPositionStays: true);
        GoUp(capid, 1f);
        yield return new WaitForSeconds(1f);
        card?.MoveToFolder();
    }
}
