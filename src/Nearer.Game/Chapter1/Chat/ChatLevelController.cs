using System.Collections;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter1.Chat;

/// <summary>
/// The chat both nights share: her lines arrive as bubbles after a pause, his replies are chosen on
/// the story's menu and typed out as one bubble for each part between "/" marks.
/// </summary>
public abstract partial class ChatLevelController : Chapter1LevelController
{
    /// <summary>A reply menu is up and unanswered.</summary>
    public bool IsWaitingAnswer { get; protected set; }

    /// <summary>The number of the last reply option taken.</summary>
    public int Answernum { get; protected set; } = 1;

    /// <summary>The object the bubbles are placed under.</summary>
    protected abstract GameObject? BubbleParent { get; }

    /// <summary>The template a bubble of this type is made from.</summary>
    protected abstract string BubbleTemplate(BubbleType type);

    // The story's answer blocks call these; each records its number and lets the chat go on.
    public void AnswerHandle1() => Answer(1);

    public void AnswerHandle2() => Answer(2);

    public void AnswerHandle3() => Answer(3);

    public void AnswerHandle4() => Answer(4);

    public virtual GameObject? AddTalkBubble(string content, BubbleType bubbletype)
    {
        if (BubbleParent is not { } parent)
        {
            World.Log.Error($"{GetType().Name} has no place for its chat bubbles");
            return null;
        }
        var bubble = World.Service<ContentScenes>().Instantiate(World, BubbleTemplate(bubbletype), parent.Transform);
        if (bubble.GetComponentInChildren<Text>(includeInactive: true) is { } text)
            text.Value = content;
        return bubble;
    }

    public IEnumerator GirlQuestionHandle(float waitTime, string content)
    {
        yield return new WaitForSeconds(waitTime);
        AddTalkBubble(content, BubbleType.GirlBubble);
        mainflow?.ExecuteBlock("WaittingAnswer");
        yield return new WaitForSeconds(0.5f);
    }

    public IEnumerator BoySayHandle(float waitTime, string content)
    {
        // Empty parts are kept: a reply ending in "/" ends on an empty bubble, as it was written.
        foreach (var part in content.Split('/'))
        {
            yield return new WaitForSeconds(waitTime);
            AddTalkBubble(part, BubbleType.BoyBubble);
        }
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>Shows the menu with one option per text, each leading to its answer block.</summary>
    protected void OfferAnswers(params string[] options)
    {
        IsWaitingAnswer = true;
        menudialog?.SetActive(true);
        if (Menu is not { } menu)
            return;
        menu.Clear();
        for (var i = 0; i < options.Length; i++)
        {
            var block = $"Answer{i + 1}";
            menu.AddOption(options[i], () => mainflow?.ExecuteBlock(block));
        }
    }

    /// <summary>Waits, looking at each frame's end, until an answer block has run.</summary>
    protected IEnumerator UntilAnswered()
    {
        while (IsWaitingAnswer)
            yield return new WaitForEndOfFrame();
    }

    protected MenuDialog? Menu => menudialog?.GetComponent<MenuDialog>();

    private void Answer(int number)
    {
        Answernum = number;
        IsWaitingAnswer = false;
    }
}
