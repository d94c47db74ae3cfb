/*
 * Plays three rounds of the shell game as coroutines, each built from the same steps. Cards are
 * placed, cups drop onto them, Cover makes each card a child of its cup, and MagicCaps receives
 * the cups from left to right before CapsMovementHandle runs. Pick then waits for the player's
 * choice, sends the chosen cards to the folder and clears the rest away. The waits between steps
 * are fixed times set against the tween lengths, so changing a tween means checking the wait after
 * it.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1.Level3;

public sealed partial class LevelController_3
{
    private static readonly Vector3 Left = new(-1, 0, 0);
    private static readonly Vector3 Right = new(1, 0, 0);
    private static readonly Vector3 Up = new(0, 1, 0);

    /// <summary>The cup template, and the cups of the running wave, left to right.</summary>
    public string MagicCap { get; set; } = "";
    public List<GameObject> MagicCaps { get; set; } = new();
    public string XunLeiPopUp { get; set; } = "";
    public string PemmoPopUp { get; set; } = "";

    /// <summary>The middle of the row: the centre of the view, a unit up and 1.3 left, clear of the folder.</summary>
    private Vector3 RowCentre
    {
        get
        {
            var screen = World.Service<Screen>();
            // Without a camera the view centre counts as the origin, which puts the row's middle
            // at (-1.3, 1, 0).
            var centre = Camera.Main?.ScreenToWorldPoint(new Vector2(screen.Width / 2f, screen.Height / 2f), screen) ?? Vector3.Zero;
            return new Vector3(centre.X - 1.3f, centre.Y + 1, 0);
        }
    }

    // The good card waits alone for a touch; then the bad ones slide in and the cups come down.
    public IEnumerator Wave5()
    {
        var good = HiddenCard(true, out var scale);
        var g = RowCentre;
        Place(good, g, scale);
        // As long as the growing in Place, so the card has its full size before it can be touched.
        yield return new WaitForSeconds(0.5f);
        good.IsCanClick = good.IsWaittingPlayerClick = true;
        while (!good.IsPlayerClicked)
            yield return new WaitForEndOfFrame();
        // The touch has to be wiped here, or Pick would find IsPlayerClicked still set and take
        // the good card as chosen at once.
        good.IsCanClick = good.IsPlayerClicked = false;
        // The rest of the row is laid out around where the card stands now.
        g = good.Transform.Position;
        var bad1 = CreateStore(false);
        var bad2 = CreateStore(false);
        bad1.IsCanClick = bad2.IsCanClick = false;
        bad1.Transform.Position = g + Left * 8;
        bad2.Transform.Position = g + Right * 8;
        bad1.GameObject.DoMove(g + Left * 4.5f, 1);
        bad2.GameObject.DoMove(g + Right * 4.5f, 1);
        // Outlasts the one-second slide, because the new cups take their places from where the bad
        // cards have come to rest.
        yield return new WaitForSeconds(1.5f);
        var cup1 = NewCup(g + Up * 10);
        var cup2 = NewCup(bad1.Transform.Position + Up * 10);
        var cup3 = NewCup(bad2.Transform.Position + Up * 10);
        // The cup over the good card comes down first and alone; the other two follow once it has
        // landed.
        cup1.DoMove(g, 1).OnComplete(nameof(MagicCapAnimeController.OnContainStore));
        yield return new WaitForSeconds(1.5f);
        cup2.DoMove(bad1.Transform.Position, 1);
        cup3.DoMove(bad2.Transform.Position, 1);
        yield return new WaitForSeconds(2);
        // Done after the landing: a card made a child earlier would be carried along by its
        // falling cup.
        Cover(good, cup1);
        Cover(bad1, cup2);
        Cover(bad2, cup3);
        // Left to right: cup2 stands over bad1 on the left and cup1 over the good card in the
        // middle.
        MagicCaps = [cup2, cup1, cup3];
        yield return CapsMovementHandle(0.7f, 5);
        yield return Pick([good, bad1, bad2], picks: 1);
    }

    public IEnumerator Wave7()
    {
        yield return new WaitForSeconds(2);
        var good = HiddenCard(true, out var scale);
        var bad1 = HiddenCard(false, out _);
        var bad2 = HiddenCard(false, out _);
        var p = RowCentre;
        Place(good, p, scale);
        Place(bad1, p + Left * 4.5f, scale);
        Place(bad2, p + Right * 4.5f, scale);
        yield return new WaitForSeconds(1);
        var cups = Lower([good, bad1, bad2], good);
        yield return new WaitForSeconds(2);
        Cover(good, cups[0]);
        Cover(bad1, cups[1]);
        Cover(bad2, cups[2]);
        // Lower returns the cups in the order of its cards, good one first, so they are rearranged
        // here to read from left to right.
        MagicCaps = [cups[1], cups[0], cups[2]];
        // Started without waiting, so the pop-up runs alongside the cup movement.
        StartCoroutine(PopUpObj(XunLeiPopUp, 4));
        yield return CapsMovementHandle(0.5f, 10);
        yield return Pick([good, bad1, bad2], picks: 1);
    }

    public IEnumerator Wave8()
    {
        yield return new WaitForSeconds(2);
        var good1 = HiddenCard(true, out var scale);
        var good2 = HiddenCard(true, out _);
        var bad1 = HiddenCard(false, out _);
        var bad2 = HiddenCard(false, out _);
        var p = RowCentre;
        Place(good1, p + Left * 1.75f, scale);
        Place(good2, p + Right * 1.75f, scale);
        Place(bad1, p + Left * 5.25f, scale);
        Place(bad2, p + Right * 5.25f, scale);
        yield return new WaitForSeconds(1);
        // The cards are passed from left to right, at -5.25, -1.75, 1.75 and 5.25 from the middle,
        // so the cups come back in the order MagicCaps needs.
        var cups = Lower([bad1, good1, good2, bad2], good1, good2);
        yield return new WaitForSeconds(2);
        Cover(bad1, cups[0]);
        Cover(good1, cups[1]);
        Cover(good2, cups[2]);
        Cover(bad2, cups[3]);
        MagicCaps = [.. cups];
        StartCoroutine(PopUpObj(PemmoPopUp, 5));
        StartCoroutine(PopUpObj(XunLeiPopUp, 7));
        yield return CapsMovementHandle(0.5f, 14);
        yield return Pick([good1, good2, bad1, bad2], picks: 2);
        yield return new WaitForSeconds(2);
    }

    /// <summary>A card that starts shrunk to nothing and does not answer touches yet.</summary>
    private StoreController HiddenCard(bool good, out Vector3 scale)
    {
        // The card's own scale is handed out before it is shrunk, since Place needs it to grow the
        // card back; the waves use the first card's scale for the whole row.
        var card = CreateStore(good);
        card.IsCanClick = false;
        scale = card.Transform.LocalScale;
        card.Transform.LocalScale = new Vector3(0, 0, 1);
        return card;
    }

    private static void Place(StoreController card, Vector3 at, Vector3 scale)
    {
        card.Transform.Position = at;
        card.GameObject.DoScale(scale, 0.5f);
    }

    private GameObject NewCup(Vector3 at)
    {
        var cup = World.Service<ContentScenes>().Instantiate(World, MagicCap);
        // The running number gives each cup made here a different name.
        cup.Name = $"{cup.Name}-{++_made}";
        cup.Transform.Position = at;
        return cup;
    }

    /// <summary>Brings a cup down onto each card at once; the cups over good cards know it when they land.</summary>
    private GameObject[] Lower(StoreController[] cards, params StoreController[] goods)
    {
        // Cup i belongs to card i, which the callers rely on when they call Cover.
        var cups = cards.Select(c => NewCup(c.Transform.Position + Up * 10)).ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            var move = cups[i].DoMove(cards[i].Transform.Position, 1);
            if (goods.Contains(cards[i]))
                move.OnComplete(nameof(MagicCapAnimeController.OnContainStore));
        }
        return cups;
    }

    /// <summary>
    /// Keeping the world position leaves the card where it lies, and from then on it travels with
    /// the cup.
    /// </summary>
    private static void Cover(StoreController card, GameObject cup) => card.Transform.SetParent(cup.Transform, worldPositionStays: true);

    /// <summary>
    /// Takes picks cards, one touch at a time, and removes them from the list it is given. There
    /// must be at least as many candidates as picks, or the wait for a touch never ends.
    /// </summary>
    private IEnumerator Pick(List<StoreController> candidates, int picks)
    {
        foreach (var c in candidates)
            c.IsWaittingPlayerClick = c.IsCanClick = true;
        for (var pick = 1; pick <= picks; pick++)
        {
            StoreController? picked;
            // If two cards were touched before the same check, the earlier one in the list is
            // taken.
            while ((picked = candidates.FirstOrDefault(c => c.IsPlayerClicked)) is null)
                yield return new WaitForEndOfFrame();
            // Its IsPlayerClicked stays set, so left in the list it would be found again as the
            // second pick.
            candidates.Remove(picked);
            foreach (var c in candidates)
                c.IsCanClick = false;
            if (picked.Transform.Parent?.GameObject is { } cup)
                cup.DoMoveBy(Up * 20, 1).OnComplete("KillSelf");
            // Freed in the same step as the lift starts; still a child, the card would rise with
            // the cup and go when the cup is destroyed.
            picked.Transform.SetParent(null, worldPositionStays: true);
            if (pick < picks)
            {
                // With picks at 2, the first card flies off at once and the others open for the
                // next touch; the last card waits until its cup has risen out of the way.
                picked.MoveToFolder();
                foreach (var c in candidates)
                    c.IsCanClick = true;
                continue;
            }
            yield return new WaitForSeconds(1.5f);
            picked.MoveToFolder();
            yield return new WaitForSeconds(0.5f);
        }
        // What is left was not chosen and is already locked; each card still sits under its cup
        // and shrinks away with it.
        foreach (var c in candidates)
        {
            if (c.Transform.Parent?.GameObject is not { } cup)
                continue;
            // Stops the cup's animation so that it does not play on during the shrinking.
            if (cup.GetComponent<Animator>() is { } animator)
                animator.Enabled = false;
            cup.DoScale(Vector3.Zero, 1).OnComplete("KillSelf");
        }
    }
}
