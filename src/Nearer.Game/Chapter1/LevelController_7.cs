/*
 * Drives a quarrel by two timers, one since his last bubble and one since the player last answered
 * back. StartTalk throws the first exchange and lets Talkhandle run; each frame it either ends the
 * quarrel after enough quiet or throws the next exchange. AngryTalk restarts the quiet timer and
 * raises state, and once state is at its top the next call starts the failure.
 * AdjustParaByTalkCount derives bubble size and gap from TalkCount, so it must follow each change
 * of that count.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1;

public enum TalkState
{
    Talklevel0 = 0,
    Talklevel1 = 1,
    Talklevel2 = 2,
}

/// <summary>
/// The quarrel about nothing: angry bubbles fly from both of them and run down as the argument
/// tires. Answering back stokes it; staying quiet for long enough ends it.
/// </summary>
public sealed partial class LevelController_7 : Chapter1LevelController
{
    public GameObject? Boy { get; set; }
    public GameObject? Gril { get; set; }
    public GameObject? GoodEnd { get; set; }

    /// <summary>Templates of the bubbles, one per level of anger.</summary>
    public string Bubble_Boy_1 { get; set; } = "";
    public string Bubble_Boy_2 { get; set; } = "";
    public string Bubble_Boy_3 { get; set; } = "";
    public string Bubble_Girl_1 { get; set; } = "";
    public string Bubble_Girl_2 { get; set; } = "";
    public string Bubble_Girl_3 { get; set; } = "";
    public GameObject? BoyBubblePos { get; set; }
    public GameObject? GirlBubblePos { get; set; }

    public TalkState state { get; private set; } = TalkState.Talklevel0;
    public int TalkCount { get; private set; }
    public float LastTalkTime { get; private set; }
    public float LastPressButtonTime { get; private set; }
    public float TimePerTalk { get; private set; } = 4f;
    public float TimeGirlTalkBack { get; } = 1f;
    public float TimeBeGood { get; } = 15f;
    public float TalkBubblScale { get; private set; } = 1f;
    public int SpriteOrder { get; private set; } = 2;
    public List<TalkBubbleController> talkbubbles { get; } = new();
    public bool IsStartTalk { get; private set; }
    public bool IsBubbleDisappeared { get; private set; }
    public bool IsFailed { get; private set; }

    protected override string NextScene => "level8";

    private float Now => World.Clock.Time;

    protected override void Start()
    {
        GoodEnd?.DoColor(Color.White.WithAlpha(0), 0);
        base.Start();
        Game.UnLockAlbum(1, 10);
    }

    public void StartTalk()
    {
        LastPressButtonTime = Now;
        TalkBoyBubble(-3, 0, TalkBubblScale);
        TalkCount += 1;
        StartCoroutine(GirlTalkBack(3, 0, TalkBubblScale));
        AdjustParaByTalkCount();
        // Set last, when the gap has already been recalculated: TalkCount is 1, so the first gap
        // is 3 seconds, not the initial 4.
        IsStartTalk = true;
    }

    protected override void Update() => Talkhandle();

    public void Talkhandle()
    {
        if (!IsStartTalk || IsBubbleDisappeared || IsFailed)
            return;
        // Tested before the gap, so the quarrel ends without one more exchange. Left alone after
        // StartTalk, exchanges come at about 3, 7 and 12 seconds; the next would be due at 18, but
        // the quiet limit of 15 comes first.
        if (Now - LastPressButtonTime > TimeBeGood)
        {
            BubbleDisappearHandle();
            return;
        }
        if (Now - LastTalkTime > TimePerTalk)
        {
            // Thrown at the current scale before the count goes up, so the first exchange after
            // StartTalk is 0.85 in size and the next 0.7.
            Exchange(TalkBubblScale);
            TalkCount += 1;
            AdjustParaByTalkCount();
        }
    }

    public void AngryTalk()
    {
        if (IsBubbleDisappeared || IsFailed)
            return;
        LastPressButtonTime = Now;
        // With the count at 0, the adjustment below restores full size and the shortest gap, 2
        // seconds.
        TalkCount = 0;
        switch (state)
        {
            case TalkState.Talklevel0:
                state = TalkState.Talklevel1;
                StartCoroutine(MenuHandle());
                break;
            case TalkState.Talklevel1:
                state = TalkState.Talklevel2;
                StartCoroutine(MenuHandle());
                break;
            default:
                StartCoroutine(FailHanlde());
                break;
        }
        AdjustParaByTalkCount();
        Exchange(1);
    }

    /// <summary>The argument tires: each exchange smaller and the gaps longer.</summary>
    public void AdjustParaByTalkCount()
    {
        // A count of 3 gives 0.55 and a 5 second gap. The floor applies from a count of 6, where
        // the formula alone would give 0.1.
        TalkBubblScale = MathF.Max(0.2f, 1 - 0.15f * TalkCount);
        TimePerTalk = TalkCount + 2;
    }

    private void Exchange(float scale)
    {
        TalkBoyBubble(-3, 0, scale);
        StartCoroutine(GirlTalkBack(3, 0, scale));
    }
}
