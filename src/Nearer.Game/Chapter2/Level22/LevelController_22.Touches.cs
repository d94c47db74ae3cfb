/*
 * Handles what can interrupt a day: the heart reaching the cart, the sausage and the piano. Update
 * moves the heart while it may be dragged, and its arrival raises the same Boss event that
 * OnBossBePressed listens to. The sausage scene runs beside MainHandle, which waits while the boy
 * stands still. Buying the piano instead stops every running coroutine and starts GoodEndHandle.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level22;

// The heart's drift, the sausage, and the piano.
public sealed partial class LevelController_22
{
    protected override void Update()
    {
        if (HeartDrag is { IsCanDrag: true })
            HeartPosUpdate();
    }

    private void HeartPosUpdate()
    {
        if (Heart is null || Boy is null || Boss is null)
            return;
        var dt = World.Clock.DeltaTime;
        // The factor keeps growing while the player pulls, so holding the heart back does not
        // delay its goal. At speed 0.2, two seconds put the goal at 0.4 of the way from boy to
        // cart.
        HeartPosFactor = MathF.Min(1f, HeartPosFactor + HeartFactorSpeed * dt);
        var goal = Vector3.Lerp(Boy.Transform.Position, Boss.Transform.Position, Math.Clamp(HeartPosFactor, 0, 1));
        var at = Heart.Transform.Position;
        var step = goal - at;
        var most = 2f * dt;
        // The heart follows its goal at no more than 2 units per second. Taking the goal itself
        // when it is near also keeps a zero vector away from Normalize.
        Heart.Transform.Position = step.Length() <= most ? goal : at + Vector3.Normalize(step) * most;
        if (Vector3.Distance(Heart.Transform.Position, Boss.Transform.Position) < 0.01f)
            MyEventManager.TriggerEvent("Boss");
    }

    public void OnBossBePressed()
    {
        // One sausage a day: further Boss events are ignored until InitEveryThing clears the flag.
        if (IsAlreadyBuyFood)
            return;
        IsAlreadyBuyFood = true;
        StartCoroutine(BossBePressHandle());
    }

    private IEnumerator BossBePressHandle()
    {
        if (HeartDrag is { } heart)
            heart.IsCanDrag = false;
        HeartContainer?.DoColor(Color.White.WithAlpha(0), 1f);
        // He turns toward the cart, facing left when it lies at or to the left of him.
        BoyWalker?.SetWalking(0, X(Boss) <= BoyX);
        GirlWalker?.SetWalking(0, X(Girl) > X(BuyFoodPos));
        yield return new WaitForSeconds(1f);

        // Kept so that he can resume the walk where he left it. Each jump in position comes after
        // a 1 second fade and a 1.5 second wait, so it isn't seen.
        var back = Boy?.Transform.Position ?? Vector3.Zero;
        Boy?.DoColor(Color.White.WithAlpha(0), 1f);
        yield return new WaitForSeconds(1.5f);

        if (Boy is not null && BuyFoodPos is not null)
            Boy.Transform.Position = BuyFoodPos.Transform.Position;
        BoyWalker?.SetWalking(0, true);
        BoyWalker?.SetBuyFood(true);
        Boy?.DoColor(Color.White, 1f);
        yield return new WaitForSeconds(2f);

        AddTalkBubble(Line("Level22.SausageText"), BubbleType.FoodBubble);
        BoyWalker?.SetFood(true);
        Boy?.DoColor(Color.White.WithAlpha(0), 1f);
        yield return new WaitForSeconds(1.5f);

        BoyWalker?.SetBuyFood(false);
        if (Boy is not null)
            Boy.Transform.Position = back;
        BoyWalker?.SetWalking(0, true);
        Boy?.DoColor(Color.White, 1f);
        yield return new WaitForSeconds(1.5f);

        BoyWalker?.SetWalking(WalkSpeed_Deafault, true);
        GirlWalker?.SetWalking(WalkSpeed_Deafault, true);
    }

    public void OnPianoBePressed()
    {
        var now = World.Clock.Time;
        // Presses within 4 seconds of the last accepted one are ignored and don't restart that
        // time.
        if (IsBuyGift || MathF.Abs(now - LastPianoEventTime) <= 4f)
            return;
        var since = MathF.Abs(now - LastPianoEventTime);
        LastPianoEventTime = now;
        // Needs two coins and no sausage today. A refused press 5 seconds after the last one gets
        // Boss1, one after 10 seconds gets Boss2.
        if (IsAlreadyBuyFood || Money < 2)
        {
            AddTalkBubble(Line(since < 6f ? "Level22.Boss1" : "Level22.Boss2"), BubbleType.GiftBubble);
            return;
        }
        IsBuyGift = true;
        // The day's question may still be typing its line; it must not offer its choices after this.
        mainflow?.StopBlock("WaitQuestion");
        menudialog?.GetComponent<MenuDialog>()?.Clear();
        menudialog?.SetActive(false);
        // Ends the day's MainHandle, which would otherwise walk them on to the end of the day. The
        // good end is started afterwards, or it would be stopped as well.
        StopAllCoroutines();
        StartCoroutine(GoodEndHandle());
    }

    private IEnumerator GoodEndHandle()
    {
        var pig = PigAnime?.GetComponent<Animator>();
        pig?.SetBool("IsCry", true);
        pig?.Play("Appear");
        IsWaitingAnimeDone = true;
        while (IsWaitingAnimeDone)
            yield return new WaitForEndOfFrame();

        pig?.Play("Init");
        AddTalkBubble(Line("Level22.Boss3"), BubbleType.GiftBubble);
        Piano?.DoColor(Color.White.WithAlpha(0), 1f);
        yield return new WaitForSeconds(1.2f);

        Boy?.DoColor(Color.White.WithAlpha(0), 1f);
        yield return new WaitForSeconds(1.5f);

        // Placed while faded out, 1.7 units to her left and then turned right, toward her.
        if (Boy is not null && Girl is not null)
            Boy.Transform.Position = Girl.Transform.Position + new Vector3(-1.7f, 0.02f, 0);
        BoyWalker?.SetWalking(0, false);
        Boy?.DoColor(Color.White, 1f);
        yield return new WaitForSeconds(3f);

        mainflow?.ExecuteBlock("Success");
    }
}
