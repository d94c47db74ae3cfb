/*
 * Runs a matching puzzle in which point objects raise events under their own names.
 * PointClickedHandle remembers one touched point, and a touch on the point with the same index in
 * the other list closes the pair. MatchUpHandle then blocks clicks, records the pair and starts
 * TalkBubble, which shows his line, then hers, and gives clicks back. LocalazationHandle has to
 * run before any touch, since it sizes the arrays and registers the listeners.
 */
using System.Collections;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1;

/// <summary>The two lines a matched pair brings: his, then hers.</summary>
public readonly record struct MatchUpBubblContent(string boycontent, string girlcontent);

/// <summary>
/// The lawn: his thoughts and hers. A boy point and the girl point of the same number make a pair;
/// the pairs that count start hidden, and a two-finger spread looks closer and shows them.
/// </summary>
public sealed partial class LevelController_6 : Chapter1LevelController
{
    public List<GameObject> BoyPoints { get; set; } = new();
    public List<GameObject> GirlPoints { get; set; } = new();
    public GameObject? TalkContent { get; set; }

    /// <summary>Templates of the two talk bubbles, each with a text among its children.</summary>
    public string TalkBubbleBoy { get; set; } = "";
    public string TalkBubbleGirl { get; set; } = "";
    public GameObject? BlackEffect { get; set; }

    public bool[] IsMatchUpDone { get; private set; } = [];
    public GameObject? PointAlreadyBeSelected { get; private set; }
    public bool IsBoyPointAlreadyBeSelected { get; private set; }
    public int Int_PointAlreadyBeSelected_Id { get; private set; }
    /// <summary>
    /// Moved each frame by ScrollCheckHandle between 0 and 1. A step may pass 1 for one frame, as
    /// in 0.98 + 3 * 0.02 = 1.04; the next frame brings it back to exactly 1, the value that makes
    /// hidden points clickable.
    /// </summary>
    public float zoomFactor { get; private set; }
    public MatchUpBubblContent[] bubblecontents { get; private set; } = [];
    public bool IsReadyBeClick { get; private set; }

    protected override string NextScene => "level7";

    protected override void Start()
    {
        base.Start();
        // A scene left during a pair of bubbles would otherwise leave the points dead.
        Game.IsPlayerCanClick = true;
        Game.UnLockAlbum(1, 7);
        Game.UnLockAlbum(1, 8);
        Game.UnLockAlbum(1, 9);
    }

    public override void LocalazationHandle()
    {
        mainflow = GameObject.GetComponent<Flowchart>();
        base.LocalazationHandle();
        // Sized by BoyPoints alone. A matched index was found in both lists, so it is in range
        // here even if GirlPoints is longer.
        IsMatchUpDone = new bool[BoyPoints.Count];
        bubblecontents = new MatchUpBubblContent[BoyPoints.Count];
        foreach (var point in BoyPoints.Concat(GirlPoints))
            MyEventManager.StartListening(point.Name, PointClickedHandle);
        LoadTalkContents(World.Service<Localization>());
        // There are lines for six pairs only. With fewer points the smaller length keeps the loop
        // in range; with more, the entries past the sixth keep null lines.
        for (var i = 0; i < Math.Min(6, bubblecontents.Length); i++)
            bubblecontents[i] = new MatchUpBubblContent(BoyTalk(i + 1), GirlTalk(i + 1));
    }

    public override void IsReadyBeClicked() => IsReadyBeClick = true;

    public override void OnMenuBeClicked() { }

    public void PointClickedHandle(string Objname)
    {
        var isBoy = true;
        // The boy list is searched first, so a name used in both lists would resolve to the boy
        // point. Names need to be unique across the two.
        var index = BoyPoints.FindIndex(p => p.Name == Objname);
        if (index < 0)
        {
            isBoy = false;
            index = GirlPoints.FindIndex(p => p.Name == Objname);
            if (index < 0)
                return;
        }
        var point = (isBoy ? BoyPoints : GirlPoints)[index];
        var c = point.GetComponent<CommonPointController>();
        if (c is null || c.IsAlreadyTriggered)
            return;
        if (point == PointAlreadyBeSelected)
        {
            // Still remembered: its partner, touched next, still makes the pair.
            c.IsSelected = false;
            return;
        }
        // Until IsReadyBeClick is set, a matching touch falls through and merely becomes the new
        // selection.
        if (IsCanMatchUp(isBoy, IsBoyPointAlreadyBeSelected, index, Int_PointAlreadyBeSelected_Id) && IsReadyBeClick)
        {
            MatchUpHandle(point, PointAlreadyBeSelected!);
            return;
        }
        if (PointAlreadyBeSelected?.GetComponent<CommonPointController>() is { } old)
            old.IsSelected = false;
        c.IsSelected = true;
        PointAlreadyBeSelected = point;
        IsBoyPointAlreadyBeSelected = isBoy;
        Int_PointAlreadyBeSelected_Id = index;
    }

    /// <summary>
    /// The null test matters after a match: the remembered index is then 0 and the boy flag keeps
    /// its old value, so without it a single touch on point 0 of the other side would count as a
    /// pair.
    /// </summary>
    public bool IsCanMatchUp(bool IsBoy_NewGroup, bool IsBoy_OldGrounp, int NewId, int OldId) =>
        PointAlreadyBeSelected is not null && IsBoy_NewGroup != IsBoy_OldGrounp && NewId == OldId;

    public void MatchUpHandle(GameObject obj1, GameObject obj2)
    {
        Game.IsPlayerCanClick = false;
        foreach (var o in new[] { obj1, obj2 })
            if (o.GetComponent<CommonPointController>() is { } c)
                c.IsAlreadyTriggered = true;
        // Read before the reset below; both the bubbles and the record of finished pairs need the
        // old index.
        var id = Int_PointAlreadyBeSelected_Id;
        StartCoroutine(TalkBubble(id));
        IsMatchUpDone[id] = true;
        // Indexes 3, 4 and 5 are the fourth to sixth pairs; the first three do not count towards
        // success. The length test keeps a level with fewer than six points from reading past the
        // array.
        if (IsMatchUpDone.Length > 5 && IsMatchUpDone[3] && IsMatchUpDone[4] && IsMatchUpDone[5])
            mainflow?.ExecuteBlock("Success");
        PointAlreadyBeSelected = null;
        Int_PointAlreadyBeSelected_Id = 0;
    }

    public IEnumerator TalkBubble(int id)
    {
        TalkBubbleHandle(id, true);
        // His bubble gets 2 seconds before hers appears, and hers gets 4, so clicks stay blocked
        // for 6 seconds per pair.
        yield return new WaitForSeconds(2f);
        TalkBubbleHandle(id, false);
        yield return new WaitForSeconds(4f);
        Game.IsPlayerCanClick = true;
    }

    public void TalkBubbleHandle(int Id, bool IsBoy)
    {
        var bubble = World.Service<ContentScenes>().Instantiate(World, IsBoy ? TalkBubbleBoy : TalkBubbleGirl, TalkContent?.Transform);
        if (bubble.GetComponentInChildren<Text>() is { } text)
            text.Value = IsBoy ? bubblecontents[Id].boycontent : bubblecontents[Id].girlcontent;
    }

    public override void SaveDataFromGameControl() =>
        Game.IsChapter6_Common_Success = mainflow?.GetBooleanVariable("IsSucess") ?? false;

    public override void BackToTitle()
    {
        Game.IsPlayerCanClick = true;
        base.BackToTitle();
    }
}
