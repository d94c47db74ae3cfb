/*
 * Checks the third chapter's balcony by day and by night: what a visit gives, what a later visit
 * finds, and how the light is drawn on. The first tests play a whole route and read the flags and
 * items it left in GameController. Those about coming back load the scene again in the same game,
 * so that these flags carry over and the room has to build itself from them. The last one follows
 * the drawn line frame by frame to time the lights and the talk.
 */
using Nearer.Engine.Animation;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Story;
using Nearer.Game.Chapter3.Balcony;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3BalconyRoutes
{
    [Fact]
    public void The_day_balcony_takes_both_chores_the_washing_and_the_last_scrap()
    {
        using var game = Headless.Play("level3-day-balcony");
        var gc = game.Player.Read(() => GameController._instance);
        Assert.True(gc.IsPlantWet);
        Assert.True(gc.IsWashMachineWorking);
        Assert.False(gc.IsWashMachineFirst);
        // The dirty clothes have been given up for clean ones, and the list holds a single entry
        // for those.
        Assert.False(gc.Itemlist_IsHave(ItemIdType.DirtyCloth));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.CleanClothes));
        Assert.True(gc.Itemlist_IsHave(ItemIdType.PassWordPaper));
        Assert.Single(gc.Itemlist, e => e.ItemId == ItemIdType.CleanClothes);
        Assert.True(gc.Chapter3_AlbumState[4]);
    }

    [Fact]
    public void The_night_balcony_is_lit_by_the_drawn_line_and_gives_the_necklace_and_the_paper()
    {
        using var game = Headless.Play("level3-night-balcony");
        var gc = game.Player.Read(() => GameController._instance);
        Assert.True(gc.IsBalconyLightOn);
        Assert.True(gc.IsGotNecklace);
        Assert.True(gc.IsGotBalconyPaper);
        Assert.True(gc.Itemlist_IsHave(ItemIdType.Necklace));
        Assert.Single(gc.Itemlist, e => e.ItemId == ItemIdType.PassWordPaper);
        Assert.True(gc.Chapter3_AlbumState[5]);
    }

    [Fact]
    public void Back_on_the_day_balcony_the_machine_runs_at_once_and_the_line_stays_bare()
    {
        using var game = Headless.Play("level3-day-balcony");
        var p = game.Player;
        // Read is used here to run code inside the world; it wants a result, hence the 0. Loading
        // the scene from the same game keeps what the route achieved.
        p.Read(() =>
        {
            p.World.LoadScene(Level3Balcony.DayScene);
            return 0;
        });
        p.WaitForScene(Level3Balcony.DayScene);
        p.Frames(2);
        p.Read(() =>
        {
            var room = p.World.FindObjectOfType<LevelController_3_Balcony>()!;
            // Looked at two frames after the scene appears, before its opening is read: the
            // machine must be running and the line bare from the start.
            Assert.Equal("Work", room.WashMachine!.GetComponent<Animator>()!.CurrentStateName);
            Assert.True(room.WashMachineSE!.IsPlaying);
            Assert.False(room.ClothHanging!.ActiveSelf);
            return 0;
        });
        p.ReadUntil("the opening on coming back", () => p.World.FindObjectOfType<LevelController_3_Balcony>() is { IsExploring: true });
        p.Touch("WashingMachine");
        // Touching the running machine must set the flowchart's variable, so that the talk knows
        // the machine is on.
        Assert.True(p.Read(() => p.World.Find("Level")!.GetComponent<Flowchart>()!.GetBooleanVariable("IsWashMachineOn")));
    }

    [Fact]
    public void Back_on_the_night_balcony_it_is_lit_and_the_controller_no_longer_answers()
    {
        using var game = Headless.Play("level3-night-balcony");
        var p = game.Player;
        p.Read(() =>
        {
            p.World.LoadScene(Level3Balcony.NightScene);
            return 0;
        });
        p.WaitForScene(Level3Balcony.NightScene);
        // The opening has to be over first, as IsExploring is also what the end of the test relies
        // on.
        p.ReadUntil("the lit balcony's opening", () => p.World.FindObjectOfType<LevelController_3_BalconyNight>() is { IsExploring: true });
        p.Read(() =>
        {
            var room = p.World.FindObjectOfType<LevelController_3_BalconyNight>()!;
            Assert.False(room.Darkness!.ActiveSelf);
            Assert.True(room.GiftLight!.ActiveSelf);
            Assert.False(room.Necklace!.ActiveSelf);
            Assert.False(room.MachinePaper!.ActiveSelf);
            return 0;
        });
        p.Touch("Controller");
        p.Frames(30);
        // Had the controller answered, the room would have left exploring for the close-up within
        // these 30 frames.
        Assert.True(p.Read(() => p.World.FindObjectOfType<LevelController_3_BalconyNight>()!.IsExploring));
    }

    [Fact]
    public void The_card_takes_no_line_during_its_talk_and_the_lights_follow_the_joined_line_on_time()
    {
        using var game = Headless.Start(firstScene: Level3Balcony.NightScene, editor: true);
        var p = game.Player;
        // Looks the room up afresh at each call and expects it to exist, so it is called once the
        // night scene is loaded.
        LevelController_3_BalconyNight Room() => Level3Balcony.Night(p)!;
        p.WaitForScene(Level3Balcony.NightScene);
        p.ReadUntil("the dark balcony's opening", () => Level3Balcony.Night(p) is { IsExploring: true });
        p.Press(Key.F2);
        p.Touch("Controller");
        // The close-up is showing but its talk still runs, which is the stretch in which a stroke
        // must not count.
        p.ReadUntil("the card's talk", () => p.Read(() =>
            Room().state == LevelController_3_BalconyNight.GameState.Controller && Room().Controller_CloseUp_Light!.ActiveSelf));
        p.Wait(0.5f);
        Level3Balcony.Stroke(p);
        p.Read(() =>
        {
            var line = Room().DrawLineController!;
            // No checkpoint is marked and the sprite is the one it began with, so the early stroke
            // left no trace.
            Assert.DoesNotContain(true, line.CheckPoints.Cast<bool>());
            Assert.Same(line.OriginSprite, line.obj!.GetComponent<SpriteRenderer>()!.Sprite);
            return 0;
        });

        p.ReadUntil("the card", () => p.Read(() => Room().DrawLineController!.IsDrawing));
        // -1 stands for not seen yet, so each mark below keeps the first frame on which its
        // condition held.
        int frame = 0, joined = -1, lit = -1, talk = -1;
        // Set before the stroke, so that the frame on which the line is joined cannot be missed.
        p.OnFrame = () => p.Read(() =>
        {
            frame++;
            var room = Room();
            // The joining is marked when IsLineConnected reads false. The flag therefore has to be
            // true until the stroke is done; otherwise joined would be 1 and the measured gap too
            // long.
            if (joined < 0 && !room.IsLineConnected)
                joined = frame;
            if (lit < 0 && room.GiftLight!.ActiveSelf)
                lit = frame;
            if (talk < 0 && p.World.Find("Level")!.GetComponent<Flowchart>()!.GetBooleanVariable("IsLightOn"))
                talk = frame;
            return 0;
        });
        Level3Balcony.Stroke(p);
        p.WaitUntil("the closing talk", () => talk > 0, timeoutSeconds: 10);
        // 2 s with the lamp lit, the close-up's 0.3 s close, 2 s, then the lights; the talk a second later.
        Assert.InRange(lit - joined, 258 - 2, 258 + 2);
        // At 60 frames a second the 4.3 s above make 258 frames and the last second makes 60; two
        // frames either way are allowed.
        Assert.InRange(talk - lit, 60 - 2, 60 + 2);
        Assert.True(p.Read(() => GameController._instance.IsBalconyLightOn));
    }
}
