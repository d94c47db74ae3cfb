/*
 * Plays one day as a timed walk to the left, with a window for the cart and a later one for the
 * piano. MainHandle waits on the boy's x position, so anything that stops him also holds up the
 * day. It ends by starting EndDayHandle, which settles the coin, waits for the pig's animation and
 * runs the NextDay block.
 */
using System.Collections;
using Nearer.Engine.Animation;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core.Components;

namespace Nearer.Game.Chapter2.Level22;

// One day of the way home, and the piggy bank's verdict at its end.
public sealed partial class LevelController_22
{
    private float BoyX => Boy?.Transform.Position.X ?? 0;

    private static float X(GameObject? o) => o?.Transform.Position.X ?? 0;

    private void SetTouchable(GameObject? o, bool state) => o?.GetComponent<HidenItemController>()?.SetHideItemActive(state);

    protected override IEnumerator MainHandle()
    {
        GirlWalker?.SetWalking(WalkSpeed_Deafault, true);
        BoyWalker?.SetWalking(WalkSpeed_Deafault, true);
        SetTouchable(Boss, true);
        SetTouchable(Piano, false);
        yield return new WaitForSeconds(1f);

        // Each coin makes the heart more eager: its goal reaches the cart after 5 seconds with no
        // coins, about 3.3 with one and 2.5 with more.
        InitHeart(Money switch { 0 => 0.2f, 1 => 0.3f, _ => 0.4f });
        // He walks toward smaller x, so less than means he has passed the mark.
        yield return new WaitUntil(() => BoyX < X(CheckPos));
        SetTouchable(Boss, false);
        SetTouchable(Piano, false);
        // This flag also drives the drift in Update, so clearing it stops both the pull and the
        // heart's way to the cart.
        if (HeartDrag is { } heart)
            heart.IsCanDrag = false;
        HeartContainer?.DoColor(Color.White.WithAlpha(0), 1f);

        yield return new WaitUntil(() => BoyX < X(CheckPos2));
        GirlWalker?.SetWalking(0, true);
        yield return new WaitForSeconds(2f);

        BoyWalker?.SetWalking(0, false);
        SetTouchable(Piano, true);
        mainflow?.ExecuteBlock("WaitQuestion");
        // The piano can be touched during these 8 seconds; a successful purchase stops this
        // coroutine here.
        yield return new WaitForSeconds(8f);

        SetTouchable(Piano, false);
        menudialog?.SetActive(false);
        GirlWalker?.SetWalking(WalkSpeed_Deafault, true);
        yield return new WaitForSeconds(1.5f);

        BoyWalker?.SetWalking(WalkSpeed_Deafault, true);
        yield return new WaitUntil(() => BoyX < X(EndDayCheckPos));
        StartCoroutine(EndDayHandle());
    }

    public void InitHeart(float speed)
    {
        if (HeartDrag is { } heart)
            heart.IsCanDrag = true;
        if (Heart is not null && Boy is not null)
            Heart.Transform.Position = Boy.Transform.Position;
        HeartPosFactor = 0;
        HeartFactorSpeed = speed;
        HeartContainer?.DoColor(Color.White, 1f);
    }

    public IEnumerator EndDayHandle()
    {
        var pig = PigAnime?.GetComponent<Animator>();
        if (IsAlreadyBuyFood)
            pig?.SetBool("IsSad", true);
        else
        {
            pig?.SetBool("IsSad", false);
            Money++;
        }
        pig?.Play("Appear");
        // OnAnimeDone lowers this when the pig's animation reports its end.
        IsWaitingAnimeDone = true;
        while (IsWaitingAnimeDone)
            yield return new WaitForEndOfFrame();
        NextDay();
    }
}
