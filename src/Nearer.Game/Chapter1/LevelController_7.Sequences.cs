/*
 * Throws the quarrel's bubbles and plays its timed endings. TalkBoyBubble and TalkGirlBubble
 * choose a template by state and pass it to Throw, which places, launches and records the bubble.
 * The quarrel ends either through BubbleDisappearHandle, which clears the air and leads into
 * EndLevelHandle, or through FailHanlde, which keeps ArgueHandle throwing. IsBubbleDisappeared is
 * the shared switch that stops further throws.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1;

public sealed partial class LevelController_7
{
    public void TalkBoyBubble(float velocity_x, float velocity_y, float scale)
    {
        if (IsBubbleDisappeared)
            return;
        // Only his bubble restarts the gap that Talkhandle measures; her reply, a second later,
        // does not.
        LastTalkTime = Now;
        Throw(state switch { TalkState.Talklevel0 => Bubble_Boy_1, TalkState.Talklevel1 => Bubble_Boy_2, _ => Bubble_Boy_3 },
            BoyBubblePos, velocity_x, velocity_y, scale);
    }

    public void TalkGirlBubble(float velocity_x, float velocity_y, float scale)
    {
        if (IsBubbleDisappeared)
            return;
        Throw(state switch { TalkState.Talklevel0 => Bubble_Girl_1, TalkState.Talklevel1 => Bubble_Girl_2, _ => Bubble_Girl_3 },
            GirlBubblePos, velocity_x, velocity_y, scale);
    }

    public IEnumerator GirlTalkBack(float velocity_x, float velocity_y, float scale)
    {
        // The scale is fixed when the coroutine is created, but state is read after the wait. If
        // the player answers back within that second, her pending reply uses the angrier template.
        // If the quarrel has ended by then, the reply is dropped.
        yield return new WaitForSeconds(TimeGirlTalkBack);
        TalkGirlBubble(velocity_x, velocity_y, scale);
    }

    private void Throw(string template, GameObject? from, float vx, float vy, float scale)
    {
        var go = World.Service<ContentScenes>().Instantiate(World, template);
        if (from is not null)
            go.Transform.Position = from.Transform.Position;
        // A template without the controller gets one here. It stays still until SetStart is
        // called.
        var bubble = go.GetComponent<TalkBubbleController>() ?? go.AddComponent<TalkBubbleController>();
        bubble.SetStart(vx, vy, scale);
        talkbubbles.Add(bubble);
        // Later bubbles draw over earlier ones.
        if (go.GetComponent<SpriteRenderer>() is { } r)
            r.SortingOrder = SpriteOrder;
        SpriteOrder += 1;
    }

    public IEnumerator MenuHandle()
    {
        yield return new WaitForSeconds(2f);
        mainflow?.ExecuteBlock("meet");
    }

    public IEnumerator FailHanlde()
    {
        // Stops Talkhandle, so the quiet ending can no longer be reached while the argument runs
        // on.
        IsFailed = true;
        StartCoroutine(ArgueHandle());
        yield return new WaitForSeconds(5f);
        mainflow?.ExecuteBlock("Fail1");
    }

    /// <summary>Once it has boiled over, the bubbles fly until the scene ends.</summary>
    public IEnumerator ArgueHandle()
    {
        while (true)
        {
            TalkBoyBubble(-3, 0, 1);
            yield return new WaitForSeconds(0.5f);
            TalkGirlBubble(3, 0, 1);
            yield return new WaitForSeconds(0.5f);
        }
    }

    public void BubbleDisappearHandle()
    {
        // Set before the loop, so that a reply still waiting in GirlTalkBack adds no new bubble
        // after the others have been told to fade.
        IsBubbleDisappeared = true;
        mainflow?.ExecuteBlock("Success");
        // Bubbles that faded out earlier are still in the list, hence the IsAlive test.
        foreach (var b in talkbubbles)
            if (b.IsAlive)
                b.Disappear();
        StartCoroutine(EndLevelHandle());
    }

    public IEnumerator EndLevelHandle()
    {
        // Times add up from here: the two start moving at 2 seconds, the closing picture fades in
        // from 3 to 5, and EndBlock runs at 7.
        yield return new WaitForSeconds(2f);
        Gril?.DoMoveBy(new Vector3(2, 0, 0), 2f);
        Boy?.DoMoveBy(new Vector3(-2, 0, 0), 2f);
        yield return new WaitForSeconds(1f);
        GoodEnd?.SetActive(true);
        GoodEnd?.DoColor(Color.White, 2f);
        Gril?.DoColor(Color.White.WithAlpha(0), 2f);
        Boy?.DoColor(Color.White.WithAlpha(0), 2f);
        yield return new WaitForSeconds(4f);
        mainflow?.ExecuteBlock("EndBlock");
    }

    public override void SaveDataFromGameControl()
    {
        Game.IsChapter7_Argue_Success = mainflow?.GetBooleanVariable("IsSucess") ?? false;
        if (Game.IsChapter7_Argue_Success)
            Game.UnLockAlbum(1, 11);
    }

    // Only this level stops the clock under the overlay, so the calm and the gaps wait with it.
    public override void OnGamePause()
    {
        if (!IsOptionUICanControl)
            return;
        World.Clock.TimeScale = 0;
        base.OnGamePause();
    }

    public override void OnGameStart()
    {
        base.OnGameStart();
        if (IsOptionUICanControl)
            World.Clock.TimeScale = 1;
    }

    public override void BackToTitle()
    {
        // The overlay may have stopped the clock, and it belongs to the world rather than to this
        // level, so it is set running before leaving.
        World.Clock.TimeScale = 1;
        base.BackToTitle();
    }
}
