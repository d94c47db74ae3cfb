/*
 * Runs the laptop game: waves of restaurant cards fall one after another, and the folder's score
 * becomes the number of places he can offer. OnPickResturantStart clears the score and the flag of
 * an earlier perfect run, then starts MainHandler, which waits for each wave before it begins the
 * next. FallingWave creates its cards through CreateStore, places them and lets them drop until
 * the last one is inactive. The score itself is kept by the FolderController on the folder object,
 * where touched cards report. SaveDataFromGameControl reads that score afterwards, so it has to
 * run once the waves are over.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Game.Chapter1.Level3;

/// <summary>
/// His laptop, the night before the date: restaurant cards fall in waves and the good ones go into
/// the folder; then the cards hide under shuffled cups. The score becomes the places he can offer.
/// </summary>
public sealed partial class LevelController_3 : Chapter1LevelController
{
    /// <summary>
    /// Counts the cards made over all the waves, so a name suffix is not used twice by this
    /// controller.
    /// </summary>
    private int _made;

    /// <summary>Templates of the good and the bad cards.</summary>
    public List<string> GoodStores { get; set; } = new();
    public List<string> BadStores { get; set; } = new();
    /// <summary>
    /// Handed to each new card as the target of its flight, and read here for the score.
    /// </summary>
    public GameObject? folder { get; set; }

    protected override string NextScene => "level4";

    /// <summary>
    /// Looked up afresh on each use; null when no folder is set or it carries no FolderController,
    /// so callers test the result.
    /// </summary>
    private FolderController? Folder => folder?.GetComponent<FolderController>();

    /// <summary>
    /// Album picture 3 is earned by reaching the level, whatever the score turns out to be.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        Game.UnLockAlbum(1, 3);
    }

    public override void IsReadyBeClicked()
    {
        World.Log.Info("IsReadyBeClicked");
        base.IsReadyBeClicked();
    }

    /// <summary>
    /// The Success block runs only when AcceptHiddenClick returns true; a refused click changes
    /// nothing.
    /// </summary>
    public void OnHidenObjClicked()
    {
        if (AcceptHiddenClick(ignoreWhilePaused: true))
            mainflow?.ExecuteBlock("Success");
    }

    /// <summary>
    /// Begins a fresh run. The earlier-perfect flag must be cleared here, because while it is set
    /// SaveDataFromGameControl ignores the score and stores a perfect result.
    /// </summary>
    public void OnPickResturantStart()
    {
        if (Folder is { } f)
        {
            f.score = 0;
            f.UpdatescoreUI();
        }
        Game.IsChapter3_FindResturantPerfectBefore = false;
        StartCoroutine(MainHandler());
    }

    /// <summary>
    /// Each yield holds the sequence until that wave's last card is gone, so the GameOver block
    /// cannot run while cards are still falling.
    /// </summary>
    public IEnumerator MainHandler()
    {
        yield return Wave1();
        yield return Wave2();
        yield return Wave3();
        yield return Wave4();
        yield return Wave5();
        yield return Wave7();
        yield return Wave8();
        mainflow?.ExecuteBlock("GameOver");
    }

    /// <summary>
    /// An inactive card counts as gone wherever it stands. An active one counts only below -8, so a
    /// card at exactly -8 is still in play.
    /// </summary>
    public bool IsPosDownSight(GameObject obj) => !obj.ActiveInHierarchy || obj.Transform.Position.Y < -8;

    public override void LoadDataFromGameControl()
    {
        // The flowchart is fetched here if it is not set yet, so the record can be handed over
        // without relying on an earlier lookup.
        mainflow ??= GameObject.GetComponent<Engine.Story.Flowchart>();
        mainflow?.SetBooleanVariable("IsPerfectRecord", Game.IsChapter3_FindResturantPerfectBefore);
    }

    public override void SaveDataFromGameControl()
    {
        // Without a folder the score is 0, which ends as no places and no perfect flag.
        var score = Folder?.score ?? 0;
        // An earlier perfect run that was not replayed keeps its full result of four places; the
        // folder's score is not consulted.
        if (Game.IsChapter3_FindResturantPerfectBefore)
        {
            Game.IsChapter3_FindResturantPerfect = true;
            Game.Int_Chapter3_Resturant_Found = 4;
            return;
        }
        // Perfect means equal to the folder's own maxscore, a separate test from the four places
        // that PlacesFound gives from 9 upwards.
        if (Folder is { } f && score == f.maxscore)
        {
            Game.IsChapter3_FindResturantPerfect = Game.IsChapter3_FindResturantPerfectBefore = true;
            Game.UnLockAlbum(1, 19);
        }
        else
            Game.IsChapter3_FindResturantPerfect = false;
        // For example, a score of 8 gives 3 places, 6 gives 2, and 4 or less gives 0.
        Game.Int_Chapter3_Resturant_Found = PlacesFound(score);
    }

    /// <summary>The places worth offering for a score: 9 or more is all four.</summary>
    public static int PlacesFound(int score) => score switch
    {
        >= 9 => 4,
        >= 7 => 3,
        6 => 2,
        5 => 1,
        _ => 0,
    };

    /// <summary>A copy of a random template of the good or the bad cards, aimed at the folder.</summary>
    private StoreController CreateStore(bool good)
    {
        // The chosen list must hold at least one template, because the random number is used
        // directly as an index.
        var list = good ? GoodStores : BadStores;
        var template = list[World.Random.Range(0, list.Count)];
        var go = World.Service<ContentScenes>().Instantiate(World, template);
        // Each copy answers to a name of its own, so a finger can be aimed at one card.
        go.Name = $"{go.Name}-{++_made}";
        // A template without a StoreController stops the wave with an error that names the
        // template, rather than leaving a card that cannot be scored.
        var store = go.GetComponent<StoreController>() ?? throw new InvalidOperationException($"the template '{template}' has no StoreController");
        store.folder = folder;
        return store;
    }

    /// <summary>
    /// Plays one wave. Each entry of goods makes one card, true for a good one; positions needs at
    /// least as many entries as goods, or two cards would start in the same place.
    /// </summary>
    private IEnumerator FallingWave(float wait, bool[] goods, float speed, Vector2[] positions)
    {
        if (wait > 0)
            yield return new WaitForSeconds(wait);
        // ToList creates the cards once. Select alone is lazy and would instantiate new cards each
        // time the sequence was walked.
        var stores = goods.Select(CreateStore).ToList();
        // A random starting offset turns the layout round without doubling a place: with three
        // positions and r = 2, cards 0, 1 and 2 take places 2, 0 and 1.
        var r = World.Random.Range(0, positions.Length);
        for (var i = 0; i < stores.Count; i++)
            stores[i].Transform.Position = new Vector3(positions[(r + i) % positions.Length], 0);
        // The speed is given as a positive number and negated, so cards move down; a card without
        // a Rigidbody2D gets no velocity.
        foreach (var s in stores)
            if (s.GameObject.GetComponent<Rigidbody2D>() is { } body)
                body.Velocity = new Vector2(0, -speed);
        while (true)
        {
            // Missed cards are switched off here, while a picked card switches itself off when it
            // reaches the folder. Both ways lead to the same end test.
            foreach (var s in stores)
                if (IsPosDownSight(s.GameObject))
                    s.GameObject.SetActive(false);
            // A card still flying to the folder is active, so the wave waits for it and its score
            // is counted before the next wave starts.
            if (stores.All(s => !s.GameObject.ActiveSelf))
                yield break;
            yield return new WaitForEndOfFrame();
        }
    }

    public IEnumerator Wave1() => FallingWave(0, [true, false, false], 5, [new(3.54f, 7.1f), new(-1.87f, 7.5f), new(-6.25f, 7.8f)]);

    /// <summary>
    /// Places at 12.8 and 14 make a second rank: at a steady 5.5 a card from 14 trails one from 7.1
    /// by about 1.25 seconds.
    /// </summary>
    public IEnumerator Wave2() => FallingWave(2, [true, false, false, false, false], 5.5f,
        [new(3.19f, 7.1f), new(-1.11f, 7.5f), new(-6.25f, 7.8f), new(2.25f, 14), new(-3.25f, 12.8f)]);

    public IEnumerator Wave3() => FallingWave(2, [true, true, false, false, false], 6,
        [new(3.19f, 7.1f), new(0, 7.5f), new(-6.25f, 7.8f), new(2.25f, 14), new(-3.25f, 12.8f)]);

    /// <summary>
    /// Three good cards in six and the highest speed of these four waves; six places match the six
    /// cards.
    /// </summary>
    public IEnumerator Wave4() => FallingWave(2, [true, true, false, false, false, true], 7,
        [new(3.1f, 7.1f), new(0, 7.5f), new(-6.25f, 7.8f), new(2.5f, 14), new(-3.25f, 12.8f), new(-1.5f, 9)]);
}
