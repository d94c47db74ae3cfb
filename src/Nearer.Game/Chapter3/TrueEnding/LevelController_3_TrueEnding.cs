using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter3.TrueEnding;

/// <summary>
/// The true ending: a last talk, then whose story this was. The first answer is counted once in
/// the shared vote and saved; a player who answered before, here or on another device, sees that
/// answer again without voting. A tally of those who answered before, album slot 10, the credits.
/// </summary>
public sealed partial class LevelController_3_TrueEnding : SceneController
{
    /// <summary>How long the earlier vote is waited for before the scene goes on without it.</summary>
    public const float VoteQuerySeconds = 5;

    /// <summary>Stands for an empty name field; other languages have their own word under <see cref="SomeoneKey"/>.</summary>
    public const string SomeoneName = "某位";

    public const string SomeoneKey = "TrueEnding.Someone";

    public GameObject? AllBlack { get; set; }
    public GameObject? InputCanvas { get; set; }
    public InputField? UserBoyName { get; set; }
    public InputField? UserGirlName { get; set; }
    public Text? DisplayText1 { get; set; }
    public Text? DisplayText2 { get; set; }
    public Text? DisplayText3 { get; set; }
    public DirtyWordController? dirtyword { get; set; }
    public int PlayerVoteData { get; private set; }

    /// <summary>The words of the tally texts, by key: the total, the same answer, and the closing words of answers 1 to 3.</summary>
    public string TotalKey { get; set; } = "";
    public string SameKey { get; set; } = "";
    public string[] ClosingKeys { get; set; } = [];

    /// <summary>True once the earlier vote is known (or given up on) and the set-up has run.</summary>
    public bool IsReady { get; private set; }

    protected override int ProgressChapter => 3;

    // The set-up waits for the earlier vote; the flowchart runs meanwhile under the black cover.
    protected override void Start()
    {
        Game.IsGamePaused = false;
        StartCoroutine(StartHandle());
    }

    private IEnumerator StartHandle()
    {
        var query = EarlierVote();
        yield return query;
        PlayerVoteData = query.Answer;
        DeafualtStartHandle();
        IsReady = true;
        BlackTo(0, 1f);
    }

    protected override IEnumerator MainHandle()
    {
        BlackTo(1, 5f);
        yield return new WaitForSeconds(6f);
        mainflow?.ExecuteBlock("Say");
    }

    private bool HasSavedChoice => Game.GirlName1Num != 0 || Game.GirlName2Num != 0 || Game.GirlName3Num != 0;

    private bool IsFirstVote => PlayerVoteData == 0 && !HasSavedChoice;

    public void OnSayDone()
    {
        if (IsFirstVote)
        {
            mainflow?.ExecuteBlock("Option");
            return;
        }
        var answer = PlayerVoteData == 1 || Game.GirlName1Num != 0 ? 1
            : PlayerVoteData == 2 || Game.GirlName2Num != 0 ? 2
            : 3;
        mainflow?.SetIntegerVariable("Option", answer);
        mainflow?.ExecuteBlock("SetText");
        switch (answer)
        {
            case 1: Option1(); break;
            case 2: Option2(); break;
            default: Option3(); break;
        }
    }

    public void Option1() => Answer(1);

    public void Option2() => Answer(2);

    public void Option3()
    {
        InputCanvas?.SetActive(true);
        UserGirlName?.Focus();
    }

    public void InputDone()
    {
        Game.UserBoyName = NameOrSomeone(UserBoyName);
        Game.UserGirlName = NameOrSomeone(UserGirlName);
        if (IsFirstVote)
            Game.Vote(3);
        Game.GirlName3Num = 1;
        Save();
        InputCanvas?.SetActive(false);
        StartCoroutine(EndDisplayHandle());
    }

    private void Answer(int n)
    {
        if (IsFirstVote)
            Game.Vote(n);
        if (n == 1)
            Game.GirlName1Num = 1;
        else
            Game.GirlName2Num = 1;
        Save();
        StartCoroutine(EndDisplayHandle());
    }

    private static void Save()
    {
        Game.SetPlayerFinalSelect();
        Game.SaveDataToDisk();
    }

    private string NameOrSomeone(InputField? field) =>
        field is null || string.IsNullOrWhiteSpace(field.Value) ? Someone() : field.Value.Trim();

    private string Someone()
    {
        var words = World.TryService<Localization>();
        return words is null || words.Language == Localization.DefaultLanguage ? SomeoneName : words.Get(SomeoneKey);
    }

    /// <summary>The counts of those who answered before this player, then the closing words.</summary>
    public IEnumerator EndDisplayHandle()
    {
        var total = Game.GirlName1TotalNum + Game.GirlName2TotalNum + Game.GirlName3TotalNum;
        yield return new WaitForSeconds(2f);
        var answer = Game.GirlName1Num != 0 ? 1 : Game.GirlName2Num != 0 ? 2 : 3;
        Words(DisplayText1, TotalKey);
        Words(DisplayText2, SameKey);
        Words(DisplayText3, ClosingKeys.ElementAtOrDefault(answer - 1));
        MyChangeStrWithInt(DisplayText1, unchecked((int)total));
        var same = answer switch { 1 => Game.GirlName1TotalNum, 2 => Game.GirlName2TotalNum, _ => Game.GirlName3TotalNum };
        if (answer == 3)
            MyChangeNameWithUsers(DisplayText3);
        MyChangeStrWithInt(DisplayText2, unchecked((int)same));
        if (Game.IsSurveyDataGet)
        {
            yield return Show(DisplayText1, 7f);
            yield return Show(DisplayText2, 7f);
        }
        yield return Show(DisplayText3, 7f);
        Game.UnLockAlbum(3, 10);
        yield return new WaitForSeconds(2f);
        World.LoadScene("level3-ED");
    }

    // The words are set here, in the current language, before any number or name goes in.
    private void Words(Text? text, string? key)
    {
        if (text is not null && !string.IsNullOrEmpty(key))
            text.Value = World.Service<Localization>().Get(key);
    }

    private static IEnumerator Show(Text? text, float seconds)
    {
        text?.GameObject.SetActive(true);
        yield return new WaitForSeconds(seconds);
        text?.GameObject.SetActive(false);
    }

    public void ToEnding() => World.LoadScene("Ending");

    public void ToRedo() => World.LoadScene("level3-Redo");

    public override void LocalazationHandle()
    {
        mainflow ??= GameObject.GetComponent<Engine.Story.Flowchart>();
        base.LocalazationHandle();
    }

    public override void NextLevel() { }

    private void BlackTo(float alpha, float seconds) => AllBlack?.DoColor(Color.Black.WithAlpha(alpha), seconds);
}
