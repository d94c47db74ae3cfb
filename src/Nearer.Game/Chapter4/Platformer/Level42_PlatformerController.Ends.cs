/*
 * Ends and pauses a run of the platform game. OnDeadTrigger and OnWinTrigger both need IsPlaying
 * and clear it at once, so only the first of them counts, and each hands over to a coroutine.
 * GameOverHandle restarts the run while lives remain or else shows the game-over canvas, and
 * WinHandle plays the star out and shows the win canvas. Both close the screen through BlackMove.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;

namespace Nearer.Game.Chapter4.Platformer;

public sealed partial class Level42_PlatformerController
{
    // How far each curtain travels to close the screen, and how fast.
    private const float CurtainTravel = 2.5f;
    /// <summary>
    /// In units a second: the travel of 2.5 takes half a second.
    /// </summary>
    private const float CurtainSpeed = 5f;
    private const float StarSpin = 1080f;

    public void OnDeadTrigger()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        SetAllPlatFormSpeed(0);
        if (DeadCat is not null && Player is not null)
        {
            DeadCat.Transform.LocalEulerAngles = Vector3.Zero;
            // Copies only the X scale, so a cat mirrored to face the other way dies facing that
            // way.
            DeadCat.Transform.LocalScale = new Vector3(Player.Transform.LocalScale.X, 1, 1);
            DeadCat.Transform.Position = Player.Transform.Position;
            DeadCat.SetActive(true);
        }
        Player?.SetActive(false);
        // The life goes before GameOverHandle reads Life to choose between a restart and the end.
        LifeMinus();
        StartCoroutine(GameOverHandle());
    }

    public void OnWinTrigger()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        SetAllPlatFormSpeed(0);
        SetCatEnabled(false);
        StartCoroutine(WinHandle());
    }

    /// <summary>
    /// IsPlaying stays true during a pause, which lets the same button resume. Only the cat and the
    /// platforms are halted here.
    /// </summary>
    public void OnPauseButton()
    {
        if (!IsPlaying)
            return;
        IsPaused = !IsPaused;
        GamePauseCanvas?.SetActive(IsPaused);
        SetCatEnabled(!IsPaused);
        SetAllPlatFormSpeed(IsPaused ? 0 : ScrollSpeed);
    }

    public IEnumerator GameOverHandle()
    {
        yield return new WaitForSeconds(1);
        DeadCat?.GetComponent<DeadPlayer>()?.StartFall();
        yield return new WaitForSeconds(2);
        yield return BlackMove(false);
        if (Life > 0)
        {
            // Runs while the curtains are closed, so the reset is out of sight.
            InitAndStartGame();
            yield return BlackMove(true);
            yield break;
        }
        if (GameOverEffect is { Clip: { } clip })
            GameOverEffect.PlayOneShot(clip);
        GameOverCanvas?.SetActive(true);
        MyEventManager.TriggerEvent("GameOver");
    }

    public IEnumerator WinHandle()
    {
        if (Star is not null)
        {
            // Three full turns on top of the current angle, spread over the two seconds. Spin and
            // shrink run together inside the wait below.
            var spin = Star.Transform.LocalEulerAngles + new Vector3(0, 0, StarSpin);
            Star.DoRotate(spin, 2).SetEase(Ease.Linear);
            Star.DoScale(new Vector3(0, 0, 1), 2);
        }
        yield return new WaitForSeconds(2);
        yield return BlackMove(false);
        GameWinCanvas?.SetActive(true);
        if (WinEffect is { Clip: { } clip })
            WinEffect.PlayOneShot(clip);
        MyEventManager.TriggerEvent("GameClear");
    }

    public IEnumerator BlackMove(bool IsOpen)
    {
        if (BlackLeft is null || BlackRight is null)
            yield break;
        // Targets are measured from the stored origins and not from where the curtains are, so
        // repeated closing and opening does not drift.
        var left = IsOpen ? BlackLeftOriginPos : BlackLeftOriginPos + new Vector3(CurtainTravel, 0, 0);
        var right = IsOpen ? BlackRightOriginPos : BlackRightOriginPos - new Vector3(CurtainTravel, 0, 0);
        // Ends on exact equality, which relies on MoveTowards landing on the target. Curtains
        // already in place end it without waiting a frame.
        while (BlackLeft.Transform.Position != left || BlackRight.Transform.Position != right)
        {
            var step = CurtainSpeed * World.Clock.DeltaTime;
            BlackLeft.Transform.Position = Steps.MoveTowards(BlackLeft.Transform.Position, left, step);
            BlackRight.Transform.Position = Steps.MoveTowards(BlackRight.Transform.Position, right, step);
            yield return new WaitForEndOfFrame();
        }
    }
}
