/*
 * Supports the player with a white frame that flashes around the beats, and changes the music over
 * after a success. PlayWhiteFrame accompanies the player's attempt and AutoPlayOnce the
 * demonstration; both start one FlashWhiteFrame per beat. A flash fades back to the alpha it
 * found, so the base alpha has to be set before the first one. MusicVolume runs separately,
 * started by OnKiss.
 */
using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Timing;

namespace Nearer.Game.Chapter2.Level25;

/// <summary>The teaching help: the white frame that flashes on the beats, and her demonstration.</summary>
public sealed partial class LevelController_25
{
    private const float FrameBase = 0.2f;

    private SpriteRenderer? Frame => IndicationFrame?.GetComponent<SpriteRenderer>();

    private void SetFrameAlpha(float a)
    {
        if (Frame is { } f)
            f.Color = Color.White.WithAlpha(a);
    }

    private IEnumerator PlayWhiteFrame()
    {
        SetFrameAlpha(FrameBase);
        // Keeps its own place in the list, because PushTimeId moves on only when a window closes,
        // which is after the beat.
        var index = 0;
        while (State == LevelState.PlayingMusic && index < PushButtonTime.Length)
        {
            // Starts 0.2 seconds early, so the flash has faded back to the base at about the
            // moment of the beat.
            if (Now > MusicStartTime + PushButtonTime[index] - 0.2f)
            {
                StartCoroutine(FlashWhiteFrame());
                index++;
            }
            yield return null;
        }
        // Leaves time for a running flash to finish; hidden sooner, the frame would be made
        // visible again by it.
        yield return new WaitForSeconds(0.2f);
        SetFrameAlpha(0);
    }

    private IEnumerator FlashWhiteFrame()
    {
        if (Frame is not { } frame)
            yield break;
        var baseAlpha = frame.Color.A;
        frame.Color = Color.White;
        // From a base of 0.2 this is 0.8 / 0.2 = 4 alpha per second; the fade lasts 0.2 seconds
        // whatever the base.
        var rate = (1 - baseAlpha) / 0.2f;
        while (frame.Color.A > baseAlpha)
        {
            frame.Color = Color.White.WithAlpha(MathF.Max(baseAlpha, frame.Color.A - rate * World.Clock.DeltaTime));
            if (frame.Color.A <= baseAlpha)
                yield break;
            yield return null;
        }
    }

    private IEnumerator AutoPlayOnce()
    {
        Girl?.GetComponent<Engine.Animation.Animator>()?.Play("Piano");
        Restart(BgMusic);
        Restart(PlayerMusic);
        MusicStartTime = Now;
        // Serves here as the demonstration's own index and ends at the list's length;
        // OnPlayerStartMusic sets it back to 0 for the next attempt.
        PushTimeId = 0;
        var useFrame = EducationTime >= 2;
        if (useFrame)
            SetFrameAlpha(FrameBase);
        while (PushTimeId < PushButtonTime.Length)
        {
            if (Now > MusicStartTime + PushButtonTime[PushTimeId])
            {
                if (useFrame)
                    StartCoroutine(FlashWhiteFrame());
                Restart(PlayerMusic);
                PushTimeId++;
            }
            yield return null;
        }
        yield return new WaitForSeconds(0.2f);
        if (useFrame)
            SetFrameAlpha(0);
        yield return new WaitForSeconds(2f);
        PlayBoth("Talk");
        mainflow?.ExecuteBlock("FailTalk3");
    }

    /// <summary>Hands the duet over from her backing to the whole recording.</summary>
    private IEnumerator MusicVolume(float duration)
    {
        // Only the volumes change: OnPlayerStartMusic started both sources together, so neither is
        // restarted here.
        var start = Now;
        while (true)
        {
            var t = Now - start;
            // Sets the exact end values, since a frame rarely falls right on the duration. One
            // second into four, the volumes are 0.25 and 0.75.
            if (t > duration)
            {
                if (OriginMusic is not null)
                    OriginMusic.Volume = 1;
                if (BgMusic is not null)
                    BgMusic.Volume = 0;
                yield break;
            }
            if (OriginMusic is not null)
                OriginMusic.Volume = t / duration;
            if (BgMusic is not null)
                BgMusic.Volume = 1 - t / duration;
            yield return null;
        }
    }
}
