/*
 * Shuffles a set of cups by passing every operation on to one CupShuffle, made on first use and
 * then kept. ExchangeBegin is the entry for a whole round: it picks a difficulty and starts
 * CapsMovementHandle, which raises the ExchangeDone event when the swaps are finished. The
 * remaining methods move single cups or pairs and raise no event here.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1.Level3;

/// <summary>A shuffler on its own, for cups set in the scene, with four levels of difficulty.</summary>
public sealed class MagicCapController : Component
{
    /// <summary>
    /// Indexed by the number given to ExchangeBegin: level 2, for instance, is 8 swaps at a move
    /// time of 0.6.
    /// </summary>
    private static readonly (int Swaps, float MoveTime)[] Presets = [(5, 1f), (7, 0.8f), (8, 0.6f), (10, 0.5f)];
    private CupShuffle? _shuffle;

    public List<GameObject> MagicCaps { get; set; } = new();

    /// <summary>
    /// The lambda reads MagicCaps whenever it is called, so a list assigned after the shuffler was
    /// made is still found.
    /// </summary>
    private CupShuffle Shuffle => _shuffle ??= new CupShuffle(() => MagicCaps, liftedY: 2, loweredY: 0.01760185f);

    public void ExchangeBegin(int num)
    {
        // A level outside 0 to 3 starts nothing, so no ExchangeDone follows either.
        if (num < 0 || num >= Presets.Length)
            return;
        StartCoroutine(CapsMovementHandle(Presets[num].MoveTime, Presets[num].Swaps));
    }

    public IEnumerator CapsMovementHandle(float movetime, int changetime)
    {
        yield return Shuffle.Shuffle(movetime, changetime, World.Random);
        MyEventManager.TriggerEvent("ExchangeDone");
    }

    public IEnumerator ExChangeProcess(int cap1id, int cap2id, float movetime) => Shuffle.Swap(cap1id, cap2id, movetime);

    public void Exchange(int cap1id, int cap2id, float movetime) => Shuffle.Exchange(cap1id, cap2id, movetime);

    public void GoUp(int capid, float movetime) => Shuffle.GoUp(capid, movetime);

    public void GoDown(int capid, float movetime) => Shuffle.GoDown(capid, movetime);

    public void OpenCap(int capid) => StartCoroutine(Shuffle.Open(capid));
}
