using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1;

/// <summary>The walk home: while they talk his hand keeps reaching for hers; taking it is the answer.</summary>
public sealed class LevelController_5 : Chapter1LevelController
{
    public GameObject? Boy_Hand { get; set; }
    public GameObject? HandBackGround { get; set; }
    public GameObject? Hand { get; set; }

    protected override string NextScene => "level6";

    protected override void Awake()
    {
        HandBackGround?.DoColor(Color.White.WithAlpha(0), 1f);
        Hand?.DoColor(Color.White.WithAlpha(0), 1f);
    }

    protected override void Start()
    {
        base.Start();
        Game.UnLockAlbum(1, 5);
    }

    public override void IsReadyBeClicked()
    {
        Boy_Hand?.GetComponent<Animator>()?.Play("BoyHand");
        base.IsReadyBeClicked();
    }

    public void OnHidenObjClicked()
    {
        // No pause test here: a touch with the overlay open still takes his hand.
        if (!AcceptHiddenClick(ignoreWhilePaused: false))
            return;
        mainflow?.ExecuteBlock("Success");
        Boy_Hand?.GetComponent<Animator>()?.Play("BoyHandStop");
        StartCoroutine(EndLevelHandle());
    }

    public IEnumerator EndLevelHandle()
    {
        HandBackGround?.SetActive(true);
        Hand?.SetActive(true);
        HandBackGround?.DoColor(Color.White, 1f);
        Hand?.DoColor(Color.White, 1f);
        yield return new WaitForSeconds(3.5f);
        Hand?.DoMoveBy(new Vector3(-2, 0, 0), 4f);
        // The slide is still running when the closing block starts.
        yield return new WaitForSeconds(1.5f);
        mainflow?.ExecuteBlock("EndBlock");
        yield return null;
    }

    public override void SaveDataFromGameControl()
    {
        Game.IsChapter5_HoldHand_Success = mainflow?.GetBooleanVariable("IsSucess") ?? false;
        if (Game.IsChapter5_HoldHand_Success)
            Game.UnLockAlbum(1, 6);
    }
}
