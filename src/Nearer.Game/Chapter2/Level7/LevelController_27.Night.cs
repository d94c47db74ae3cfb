/*
 * Plays the night half of the level in strict order, as the last step of MainHandle. It swaps the
 * day objects for the night ones, starts the engine, brings the car up to speed, waits for the
 * marker to drift into view, places the wheel there and stops the car. TalkThrough and the loop in
 * NightFalls both wait on IsWaitingTalk.
 */
using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter2.Level7;

/// <summary>After dark: the stop, the engine, the wheel among the buildings, the last stop.</summary>
public sealed partial class LevelController_27
{
    private IEnumerator NightFalls()
    {
        foreach (var thought in Thoughts)
            thought.SetActive(false);
        mainflow?.ExecuteBlock("StopMusic");
        ThoughtCanvas?.SetActive(false);
        NightObjContainer?.SetActive(true);
        DayObjContainer?.SetActive(false);
        PlayAnim(CarInside, "Stop");
        if (CarInside?.GetComponent<SpriteRenderer>() is { } car && CarNightSprite is not null)
            car.Sprite = CarNightSprite;
        Sound.PlaySE(MySEController.AudioKey.Level27_Cardoor, false);
        yield return new WaitForSeconds(1f);

        yield return TalkThrough("Black1");
        Sound.PlaySE(MySEController.AudioKey.Level27_CarIgnite, false);
        // The running sound loops, so it is held back until the ignition sound has played through.
        yield return new WaitForSeconds(Sound.GetSELength(MySEController.AudioKey.Level27_CarIgnite));
        Sound.PlaySE(MySEController.AudioKey.Level27_CarRun, true);
        // From 0 to 1 at 0.5 a second takes about 2 s; the later stop at 0.15 a second takes
        // nearly 7 s.
        yield return CarSpeedTo(1f, 0.5f);

        PlayAnim(CarInside, "Move");
        IsWaitingTalk = true;
        mainflow?.ExecuteBlock("Black2");
        // The wheel waits for the talk and for its place among the buildings to pass the window.
        while (IsWaitingTalk || !MarkerInWindow())
            yield return null;
        PlaceWheel();
        yield return new WaitForSeconds(4f);

        PlayAnim(CarInside, "Stop");
        yield return CarSpeedTo(0f, 0.15f);
        yield return TalkThrough("Black3");
        // Listening starts after the car has stopped and the talk has ended, so an earlier touch
        // of the wheel does not win.
        MyEventManager.StartListening("wheel", GoodEndHandle);
        mainflow?.ExecuteBlock("MenuBlock");
    }

    private IEnumerator TalkThrough(string block)
    {
        // Raised before the block starts, since the loop below would otherwise fall straight
        // through.
        IsWaitingTalk = true;
        mainflow?.ExecuteBlock(block);
        while (IsWaitingTalk)
            yield return new WaitForEndOfFrame();
    }

    private bool MarkerInWindow()
    {
        // Without a marker x is NaN, which fails both comparisons, so the answer is no.
        var x = wheelPos?.Transform.Position.X ?? float.NaN;
        // A marker that began at x = 2 is in the window between 6.5 and 7.5, both ends excluded.
        return x > wheelPosOringalWorlPos + 4.5f && x < wheelPosOringalWorlPos + 5.5f;
    }

    private void PlaceWheel()
    {
        var wheel = World.Service<Engine.Content.ContentScenes>().Instantiate(World, wheelobj);
        // NightFalls listens on this name, which is also what a ClickTriggerByName on the object
        // would raise.
        wheel.Name = "wheel";
        // The marker can't be null here, because MarkerInWindow had to be true first.
        wheel.Transform.Position = wheelPos!.Transform.Position;
        // As a child of the building layer the wheel slides and slows with it, and keeping its
        // world position stops it jumping when attached.
        if (NightObj_Building is not null)
            wheel.Transform.SetParent(NightObj_Building.Transform, worldPositionStays: true);
    }
}
