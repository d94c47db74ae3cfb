/*
 * Plays the night chat as one long coroutine. OnForeSayDone starts MainHandle, which alternates
 * her lines with questions to him; each WaitForBoyAnswer overload offers a menu, waits for the
 * pick and then says his reply. Only the film question changes the course: its result,
 * IsChooseRightMovie, selects her closing lines and is saved as the level's outcome. Whether the
 * right film can be picked at all depends on IsMeetFriendCircle, set when the posts are opened.
 */
using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter1.Chat;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter1;

/// <summary>
/// The phone at night: her drawings came back again and she only wants to say so. The films come
/// last; the one she longs for is offered only to a boy who has read her posts first.
/// </summary>
public sealed partial class LevelController_2 : ChatLevelController
{
    public GameObject? ChatView { get; set; }
    public GameObject? FriendCircleView { get; set; }
    public GameObject? ChatContent { get; set; }

    /// <summary>Templates of his and her bubbles.</summary>
    public string BoyChatBubble { get; set; } = "";
    public string GirlChatBubble { get; set; } = "";

    public bool IsMeetFriendCircle { get; private set; }
    /// <summary>
    /// False until the fourth film is picked, so a chat that never gets that far is saved as a
    /// failure.
    /// </summary>
    public bool IsChooseRightMovie { get; private set; }

    protected override string NextScene => "level3";

    protected override GameObject? BubbleParent => ChatContent;

    /// <summary>
    /// Any type other than GirlBubble gets his template.
    /// </summary>
    protected override string BubbleTemplate(BubbleType type) =>
        type == BubbleType.GirlBubble ? GirlChatBubble : BoyChatBubble;

    protected override void Start()
    {
        base.Start();
        Game.UnLockAlbum(1, 1);
        Game.UnLockAlbum(1, 2);
    }

    public override void IsReadyBeClicked()
    {
        World.Log.Info("IsReadyBeClicked");
        base.IsReadyBeClicked();
    }

    /// <summary>
    /// Each call starts another run of the conversation, so it should come once per scene.
    /// </summary>
    public void OnForeSayDone() => StartCoroutine(MainHandle());

    /// <summary>
    /// Adds the shared bubble behaviour's result to this phone: a sound for her messages only, and
    /// a scroll to the newest one.
    /// </summary>
    public override GameObject? AddTalkBubble(string content, BubbleType bubbletype)
    {
        if (bubbletype == BubbleType.GirlBubble)
            MySEController._instance.PlaySE(MySEController.AudioKey.Level2_WeChat, false);
        var bubble = base.AddTalkBubble(content, bubbletype);
        // The scroll follows 0.1 seconds later instead of in the same call, so it acts on the
        // content with the new bubble already in it.
        Invoke(nameof(ScrollViewToBottom), 0.1f);
        return bubble;
    }

    public void ScrollViewToBottom()
    {
        // The newest bubble is at the bottom of the content.
        if (ChatView?.GetComponent<ScrollView>() is { } view)
            view.VerticalPosition = 1;
    }

    public override void SaveDataFromGameControl() => Game.IsChapter2_Movie_Success = IsChooseRightMovie;

    /// <summary>
    /// The order of the lines is the script. The number of strings selects the overload: with four,
    /// the first two are menu labels and the last two his matching replies; with two, one label and
    /// one reply.
    /// </summary>
    private IEnumerator MainHandle()
    {
        yield return GirlQuestionHandle(1, chatcontent_girl_1);
        yield return GirlQuestionHandle(1, chatcontent_girl_2);
        yield return GirlQuestionHandle(1, chatcontent_girl_3);
        yield return WaitForBoyAnswer(chatcontent_boy_1, chatcontent_boy_2, chatcontent_boy_3, chatcontent_boy_4);
        yield return GirlQuestionHandle(2, chatcontent_girl_4);
        yield return GirlQuestionHandle(1, chatcontent_girl_5);
        yield return GirlQuestionHandle(1, chatcontent_girl_6);
        yield return WaitForBoyAnswer(chatcontent_boy_5, chatcontent_boy_6, chatcontent_boy_7, chatcontent_boy_8);
        yield return GirlQuestionHandle(2, chatcontent_girl_7);
        yield return WaitForBoyAnswer(chatcontent_boy_9, chatcontent_boy_10);
        yield return GirlQuestionHandle(3, chatcontent_girl_8);
        yield return GirlQuestionHandle(3, chatcontent_girl_9);
        // The films are offered as they stand now: a look at her posts after this comes too late.
        yield return WaitForBoyAnswer(IsMeetFriendCircle, Movie1, Movie2, Movie3, Movie4, chatcontent_boy_11);
        // Set by the film question just above, so it is already decided here.
        if (IsChooseRightMovie)
        {
            yield return GirlQuestionHandle(0.5f, chatcontent_girl_10);
            yield return GirlQuestionHandle(0.5f, chatcontent_girl_11);
            yield return GirlQuestionHandle(0.5f, chatcontent_girl_12);
            yield return GirlQuestionHandle(0.5f, chatcontent_girl_13);
        }
        else
            yield return GirlQuestionHandle(5, chatcontent_girl_14);
        yield return new WaitForSeconds(1);
        // Added directly rather than as an answer, because his good night needs no choice and is
        // the same on both paths.
        AddTalkBubble(chatcontent_boy_12, BubbleType.BoyBubble);
        yield return new WaitForSeconds(1);
        mainflow?.ExecuteBlock("EndBlock");
    }

    /// <summary>The film question: three films, and a fourth for one who has seen her posts.</summary>
    public IEnumerator WaitForBoyAnswer(bool IsMeetFriendCircle, string menu1, string menu2, string menu3, string menu4, string chatcontent)
    {
        // The parameter hides the property of the same name and keeps the value it had at the
        // call, so opening the posts while the menu is up adds no film.
        if (IsMeetFriendCircle)
            OfferAnswers(menu1, menu2, menu3, menu4);
        else
            OfferAnswers(menu1, menu2, menu3);
        // Answernum is meaningful only after this wait.
        yield return UntilAnswered();
        // Answers count from 1, so 4 is the fourth film. With only three offered the highest is 3,
        // and the result is false.
        IsChooseRightMovie = Answernum == 4;
        yield return BoySayHandle(2, chatcontent);
    }

    public IEnumerator WaitForBoyAnswer(string menu1, string menu2, string chatcontent1, string chatcontent2)
    {
        OfferAnswers(menu1, menu2);
        yield return UntilAnswered();
        // Answer 1 takes the first reply; any other takes the second.
        yield return BoySayHandle(2, Answernum == 1 ? chatcontent1 : chatcontent2);
    }

    /// <summary>
    /// A question with a single answer: it holds the chat until he responds, and the answer number
    /// does not matter.
    /// </summary>
    public IEnumerator WaitForBoyAnswer(string menu1, string chatcontent1)
    {
        OfferAnswers(menu1);
        yield return UntilAnswered();
        yield return BoySayHandle(2, chatcontent1);
    }
}
