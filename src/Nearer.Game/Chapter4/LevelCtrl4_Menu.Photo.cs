/*
 * Plays the chapter's epilogue as one timed coroutine. PhotoHandle turns the stored results into
 * one portrait each for father, mother and girl, starts the camera on its path, and paces the
 * subtitles with fixed waits. It then takes a short ending when no family result is good, or goes
 * through the good ones in turn to one of two closings. The Line helpers fade subtitles, ShowDad
 * and ShowMom start each parent's portrait once, and each route finishes in Reload.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter4;

public sealed partial class LevelCtrl4_Menu
{
    private bool _dadShown, _momShown;

    /// <summary>
    /// The family-photo epilogue: the camera rides past the wall while the lines count the times he
    /// turned around, and the portraits of those he turned to come in. Every result good ends in the
    /// flash and the photo of all of them.
    /// </summary>
    public IEnumerator PhotoHandle()
    {
        if (!Game.IsToLevel47Direct)
            yield return UIGroupFadeTo(CanvasAllUI, 0, 1);

        var dad = isPlayWithDad
            ? (isListenDad ? Father_Laugh_Young : Father_Laugh_Old)
            : (isListenDad ? Father_Normal_Young : Father_Normal_Old);
        // Honesty to the girl picks laugh or smile, helping picks pretty or normal, listening
        // picks young or old: false, true, false gives Mother_Smile_Pretty_Old.
        var mom = isHonestToGirl
            ? (isHelpMom ? (isListenMom ? Mother_Laugh_Pretty_Young : Mother_Laugh_Pretty_Old) : (isListenMom ? Mother_Laugh_Normal_Young : Mother_Laugh_Normal_Old))
            : (isHelpMom ? (isListenMom ? Mother_Smile_Pretty_Young : Mother_Smile_Pretty_Old) : (isListenMom ? Mother_Smile_Normal_Young : Mother_Smile_Normal_Old));
        var girl = isHonestToGirl ? Girl_Laugh : Girl_Normal;
        SetTransparency(isPlayWithDad ? Me_Laugh : Me_Normal, 1);

        CamObj?.DoPath([CamPos1, CamPos2, CamPos3], 70).SetEase(Ease.Linear);
        yield return new WaitForSeconds(10);

        yield return SubtitleFade(Slot(20) ? 0 : 1, 1, 1.5f);
        var student = Slot(24);
        var worker = Slot(26);
        yield return new WaitForSeconds(16);

        yield return LineIn(student ? 2 : 3);
        yield return new WaitForSeconds(4);
        yield return LineIn((student, worker) switch { (true, true) => 4, (true, false) => 5, (false, true) => 6, _ => 7 });

        foreach (var line in new[] { 8, 9, 10 })
        {
            yield return new WaitForSeconds(3);
            yield return LineIn(line);
        }
        yield return new WaitForSeconds(3);
        yield return new WaitForSeconds(11);

        yield return Line(11);
        yield return Line(12);
        yield return new WaitForSeconds(1);

        // isHonestToGirl is left out of this test: honesty alone still ends here, though it
        // changes the mother's and the girl's portraits.
        if (!isPlayWithDad && !isListenDad && !isListenMom && !isHelpMom)
        {
            ShowDad(dad);
            ShowMom(mom);
            StartPortrait(girl, 4);
            yield return Line(21);
            yield return Line(22);
            StartCoroutine(AllBlackFadeTo(1, 1));
            yield return new WaitForSeconds(3);
            Reload();
            yield break;
        }

        yield return Line(13);
        if (isPlayWithDad)
        {
            ShowDad(dad);
            yield return Line(14);
        }
        // Listening to either parent brings in both. When only isHelpMom is true, the father's
        // portrait is not shown.
        if (isListenMom || isListenDad)
        {
            ShowDad(dad);
            yield return LineIn(15);
            yield return new WaitForSeconds(4);
            ShowMom(mom);
            yield return LineOut(15);
            yield return Line(16);
        }
        if (isHelpMom)
        {
            ShowMom(mom);
            yield return Line(17);
        }

        StartPortrait(girl, 2);
        if (isHonestToGirl)
        {
            yield return Line(23);
            yield return new WaitForSeconds(1);
        }
        else
            yield return new WaitForSeconds(4);

        if (isPlayWithDad && isListenDad && isListenMom && isHelpMom && isHonestToGirl)
        {
            // The white comes up at once rather than fading in, so the wall is swapped for the
            // photo behind it.
            if (AllWhiteUI?.GetComponent<CanvasGroup>() is { } white)
                white.Alpha = 1;
            if (SE_Photo is { Clip: { } shutter })
                SE_Photo.PlayOneShot(shutter);
            yield return new WaitForSeconds(0.1f);
            BgObjs?.SetActive(false);
            FinalPhoto?.SetActive(true);
            yield return AllWhiteFadeTo(0, 2);
            yield return Line(19);
            yield return LineIn(20);
            yield return new WaitForSeconds(5);
            StartCoroutine(AllBlackFadeTo(1, 1));
            Game.IsLevel4GoodEnd = true;
            yield return new WaitForSeconds(4);
        }
        else
        {
            yield return LineIn(18);
            yield return new WaitForSeconds(4);
            StartCoroutine(AllBlackFadeTo(1, 1));
            yield return new WaitForSeconds(4);
        }
        Reload();
    }

    private void Reload()
    {
        Game.IsToLevel47Direct = false;
        World.LoadScene("level4-7");
    }

    private void ShowDad(GameObject? dad)
    {
        // PhotoHandle may ask for him twice, after playing and again after listening; the second
        // call must not start another fade.
        if (_dadShown)
            return;
        _dadShown = true;
        StartPortrait(dad, 4);
    }

    private void ShowMom(GameObject? mom)
    {
        if (_momShown)
            return;
        _momShown = true;
        StartPortrait(mom, 4);
    }

    private void StartPortrait(GameObject? portrait, float time)
    {
        // Starts the fade and returns at once, so the subtitles run on while the portrait comes
        // in; a missing picture is skipped.
        if (portrait is not null)
            StartCoroutine(MeshFadeIn(portrait, time));
    }

    /// <summary>
    /// A number past the end of Subtitles gets an empty routine, so a missing line loses its fades
    /// but Line still waits its 4 seconds.
    /// </summary>
    private IEnumerator SubtitleFade(int line, float alpha, float time) =>
        line < Subtitles.Length ? UIGroupFadeTo(Subtitles[line], alpha, time) : Nothing();

    private static IEnumerator Nothing()
    {
        yield break;
    }

    private IEnumerator LineIn(int line) => SubtitleFade(line, 1, 1);

    private IEnumerator LineOut(int line) => SubtitleFade(line, 0, 1);

    /// <summary>A line of its own: in, four seconds, out.</summary>
    private IEnumerator Line(int line)
    {
        yield return LineIn(line);
        yield return new WaitForSeconds(4);
        yield return LineOut(line);
    }
}
