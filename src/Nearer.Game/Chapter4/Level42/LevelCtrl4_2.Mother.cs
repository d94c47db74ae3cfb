using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter4.Level42;

public sealed partial class LevelCtrl4_2
{
    // Seconds from the first press to the mother's call, and that she then waits for him.
    private const float MotherComesAfter = 10f, MotherWaits = 5f;

    /// <summary>The mother's visit, timed from the first press; it runs once.</summary>
    public IEnumerator StartTalkHandle()
    {
        if (IsButtonPressed)
            yield break;
        IsButtonPressed = true;
        yield return new WaitForSeconds(MotherComesAfter);
        yield return LeftMotherTalk(Line("MotherCalls"));
        yield return MyTalk(Line("BoyHeard"));
        IsCanTurn = true;
        ShowTurnButton(TurnRightButton, true);
        yield return new WaitForSeconds(MotherWaits);
        IsMotherHere = false;
        if (IsTurned)
            yield break;
        Mother1?.SetActive(false);
        Mother2?.SetActive(false);
        Soup?.SetActive(true);
        BowlSound?.Play();
        IsCanTurn = false;
        ShowTurnButton(TurnRightButton, false);
        yield return LeftMotherTalk(Line("MotherLeavesSoup"));
        IsCanTurn = true;
        ShowTurnButton(TurnRightButton, true);
    }

    /// <summary>Turned to the door: thanks to her if she is still there, then the soup, and back to the game.</summary>
    public override IEnumerator RotateCameraToPos(Quaternion from, Quaternion to)
    {
        var motherHere = IsMotherHere;
        yield return TurnCamera(from, to);
        if (motherHere)
        {
            yield return MyTalk(Line("BoyThanks"));
            if (Mother1 is not null)
                yield return FadeOutSprite(Mother1, 1);
            Mother2?.SetActive(false);
            // She has handed him the bowl; the soup is his to drink.
            Soup?.SetActive(true);
            yield return RightMotherTalk(Line("MotherWhileHot"));
        }
        else
            yield return new WaitForSeconds(1);
        if (Soup is not null)
        {
            Soup.DoColor(Color.White.WithAlpha(0), 1).SetEase(Ease.Linear);
            yield return new WaitForSeconds(1);
            Soup.Transform.Find("Full")?.GameObject.SetActive(false);
            SoupEmpty?.SetActive(true);
            yield return new WaitForSeconds(2);
            Soup.DoColor(Color.White, 1).SetEase(Ease.Linear);
            yield return new WaitForSeconds(1);
        }
        yield return TurnBack(Vector3.Zero);
        Game.IsLevel42Success = true;
        IsCanTurn = false;
        ShowTurnButton(TurnRightButton, false);
    }

    /// <summary>The little game has ended: touches and turning stop, a turn under way comes back first, then his word and the next level.</summary>
    public IEnumerator NextLevel(bool IsClear)
    {
        IsCanTurn = false;
        IsCanTouch = false;
        ShowTurnButton(TurnRightButton, false);
        while (!IsMoveByGyro)
            yield return null;
        yield return MyTalk(Line(IsClear ? "BoyBeatIt" : "BoyLost"));
        Game.IsLevel42GameSuccess = IsClear;
        Game.SaveDataToDisk();
        yield return AllBlackFadeTo(1, 2);
        yield return new WaitForSeconds(1);
        World.LoadScene(NextScene);
    }
}
