/*
 * Plays a scripted conversation whose course depends on whether he has been moved beside her.
 * OnForeSayDone arms the dragging and starts MainHandle, which runs her lines and two reply points
 * in sequence. The BoyStayWithGirl event sets IsBoyStayWithGirl, which WaitForBoyAnswer polls to
 * swap the advice menu for a listening line. MainHandle reads the same flag once more after the
 * second reply to choose the ending.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Game.Chapter1.Chat;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1;

/// <summary>
/// The sofa, years later: the same complaint, face to face, with him at the far end on his phone.
/// Advice goes on until he moves over; beside her he listens instead, and she tells him the rest.
/// </summary>
public sealed partial class LevelController_8 : ChatLevelController
{
    public GameObject? Boy { get; set; }
    public GameObject? TalkContent { get; set; }

    /// <summary>Templates of his bubble, her bubble and his listening bubble.</summary>
    public string BoyChatBubble { get; set; } = "";
    public string BoyChatBubble2 { get; set; } = "";
    public string GirlChatBubble { get; set; } = "";

    /// <summary>
    /// Nothing in this class sets it back to false, so moving over at the first reply point also
    /// settles the second one.
    /// </summary>
    public bool IsBoyStayWithGirl { get; private set; }

    protected override string NextScene => "level9";

    protected override GameObject? BubbleParent => TalkContent;

    /// <summary>
    /// The plain boy bubble is also the default for a type not named here.
    /// </summary>
    protected override string BubbleTemplate(BubbleType type) => type switch
    {
        BubbleType.GirlBubble => GirlChatBubble,
        BubbleType.BoyBubble2 => BoyChatBubble2,
        _ => BoyChatBubble,
    };

    public void OnForeSayDone()
    {
        // Dragging and its listener are armed before the conversation starts, so he can already be
        // moved during her first lines.
        IsReadyBeClicked();
        StartCoroutine(MainHandle());
    }

    public override void IsReadyBeClicked()
    {
        if (Boy?.GetComponent<DropItemController>() is { } drop)
            drop.IsCanDrag = true;
        MyEventManager.StartListening("BoyStayWithGirl", OnBoyStayWithGirls);
        base.IsReadyBeClicked();
    }

    public void OnBoyStayWithGirls() => IsBoyStayWithGirl = true;

    public override void LocalazationHandle()
    {
        // The base runs first, then this level's own lines are loaded.
        base.LocalazationHandle();
        LoadTexts(World.Service<Localization>());
    }

    public override void SaveDataFromGameControl()
    {
        Game.IsChapter8_Listen_Success = mainflow?.GetBooleanVariable("IsSuccess") ?? false;
        if (Game.IsChapter8_Listen_Success)
            Game.UnLockAlbum(1, 12);
    }

    private IEnumerator MainHandle()
    {
        // Each yielded coroutine finishes before the next starts, which keeps the lines in order.
        yield return GirlQuestionHandle(1, chatcontent_girl_1);
        yield return GirlQuestionHandle(2, chatcontent_girl_2);
        yield return GirlQuestionHandle(2, chatcontent_girl_3);
        yield return WaitForBoyAnswer(chatcontent_boy_1, chatcontent_boy_2, chatcontent_boy_3, chatcontent_boy_4, chatcontent_boy_hidden_1);
        yield return GirlQuestionHandle(1, chatcontent_girl_4);
        yield return GirlQuestionHandle(2, chatcontent_girl_5);
        yield return GirlQuestionHandle(2, chatcontent_girl_6);
        yield return WaitForBoyAnswer(chatcontent_boy_5, chatcontent_boy_6, chatcontent_boy_7, chatcontent_boy_8, chatcontent_boy_hidden_2);
        // Checked only here, after the second reply is complete. Moving him while that advice is
        // still being spoken therefore still leads to the good ending; once the other branch has
        // begun, it changes nothing.
        if (IsBoyStayWithGirl)
        {
            MyEventManager.TriggerEvent("Happytalk");
            yield return GirlQuestionHandle(2, chatcontent_girl_hidden_1);
            yield return new WaitForSeconds(1);
            AddTalkBubble(chatcontent_boy_hidden_3, BubbleType.BoyBubble2);
            yield return GirlQuestionHandle(2, chatcontent_girl_hidden_2);
            yield return new WaitForSeconds(1);
            AddTalkBubble(chatcontent_boy_hidden_4, BubbleType.BoyBubble2);
            yield return GirlQuestionHandle(2, chatcontent_girl_hidden_3);
            mainflow?.ExecuteBlock("Success");
        }
        else
        {
            yield return GirlQuestionHandle(2, "......");
            mainflow?.ExecuteBlock("Fail");
        }
    }

    /// <summary>A reply point: advice on the menu, or, once he sits beside her, a listening line instead.</summary>
    public IEnumerator WaitForBoyAnswer(string menu1, string menu2, string chatcontent1, string chatcontent2, string hiddencontent)
    {
        IsWaitingAnswer = true;
        // If he already sits beside her, no menu is offered and the loop below ends at once.
        if (!IsBoyStayWithGirl)
            OfferAnswers(menu1, menu2);
        // Two things end the wait: an answer clears IsWaitingAnswer, or the move sets
        // IsBoyStayWithGirl.
        while (IsWaitingAnswer && !IsBoyStayWithGirl)
            yield return new WaitForEndOfFrame();
        // Still waiting means the move ended the loop, so advice left on the menu must go before
        // he says something else.
        if (IsWaitingAnswer)
            Menu?.Clear();
        // Tested before the answer is used: if he moves over in the same frame as a choice is
        // made, listening wins.
        if (IsBoyStayWithGirl)
        {
            MyEventManager.TriggerEvent("Happytalk");
            yield return new WaitForSeconds(2);
            AddTalkBubble(hiddencontent, BubbleType.BoyBubble2);
            yield break;
        }
        // Answer 1 picks the first line and any other number the second.
        yield return BoySayHandle(2, Answernum == 1 ? chatcontent1 : chatcontent2);
    }
}
