/*
 * Tests the metronome scene: the pulsing outline of its cover, turning the box by drag, opening
 * the cover by touch, and the swinging needle. Most tests begin from AtTheCover, which plays on
 * until the cover accepts a click. Input is queued on the host and takes effect as frames run, so
 * the tests step frames between events to control what arrives together. Angles are read from the
 * transforms themselves, not from pictures.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Rendering.Meshes;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter2.Level24;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter2;

public class MetronomeTests
{
    private static LevelController_24 Level(Headless game) =>
        game.Player.InWorld(() => game.Host.World.FindObjectOfType<LevelController_24>()!);

    /// <summary>The scene with the cover wanted: the first thing the player may do.</summary>
    private static (Headless, LevelController_24) AtTheCover()
    {
        // The game is handed over still running, so each caller takes it into a using variable.
        // The pattern in the wait is also false while the controller or its cover is null, which
        // lets it run during loading.
        var game = Headless.Start(firstScene: "level2-4");
        game.Player.ReadUntil("the cover to be wanted", () => game.Host.World.FindObjectOfType<LevelController_24>() is { gaizi.IsCanClick: true });
        return (game, Level(game));
    }

    // Within one frame of the phase.
    private static void Near(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) < 0.02f && MathF.Abs(expected.G - actual.G) < 0.02f && actual.B == 0, $"{actual} is not {expected}");

    private static Vector3 Turn(Headless game, LevelController_24 level) => game.Player.InWorld(() => level.JiePaiQi!.Transform.LocalEulerAngles);

    [Fact]
    public void The_outline_pulses_black_to_orange_in_two_seconds_and_is_black_once_released()
    {
        var (game, level) = AtTheCover();
        using var _ = game;
        var outline = () => game.Player.InWorld(() => level.gaizi!.m!.GetColor(Material.OutlineColor));
        var start = game.Player.InWorld(() => level.gaizi!.colorFactor);
        // The pulse factor moves by 1 a second, so waiting 1 - start brings it to its peak: from
        // 0.3, for instance, 0.7 s. One more second takes it down to black.
        game.Player.Wait(1 - start);
        Near(new Color(1, 0.6f, 0, 1), outline());
        game.Player.Wait(1);
        Near(Color.Black, outline());
        game.Player.Wait(0.5f);
        Assert.NotEqual(Color.Black, outline());
        game.Player.InWorld(() => { level.gaizi!.SetCanClick(false); return 0; });
        // Read without a frame in between: SetCanClick(false) itself blackens the outline, and the
        // second check shows that the pulse does not start again.
        Assert.Equal(Color.Black, outline());
        game.Player.Wait(1);
        Assert.Equal(Color.Black, outline());
    }

    [Fact]
    public void A_drag_turns_the_box_only_when_it_begins_on_the_body_and_goes_on_off_it()
    {
        var (game, level) = AtTheCover();
        using var _ = game;
        var p = game.Player;
        var before = Turn(game, level);
        // Begun on the table beside the box: nothing turns.
        p.Host.Enqueue(InputEvent.Down(new Vector2(200, 300)));
        for (var i = 1; i <= 10; i++)
        {
            // Stepping a frame before each move lets the press be handled on its own, away from
            // the box, before the pointer travels.
            p.Frames(1);
            p.Host.Enqueue(InputEvent.Move(new Vector2(200 + i * 20, 300)));
        }
        p.Host.Enqueue(InputEvent.Up(new Vector2(400, 300)));
        p.Frames(2);
        Assert.Equal(before, Turn(game, level));
        // Begun on the body and carried far off it: it turns by 0.3° a pixel all the way, but for the
        // last 20 pixels, which arrive with the lift.
        p.Drag(Level2_4.Body, new Vector2(400, 0));
        // 380 pixels at 0.3° make 114°, and a drag to the right lowers the Y angle.
        Assert.Equal(-0.3f * 380, Turn(game, level).Y - before.Y, 1);
    }

    [Fact]
    public void A_second_finger_holds_the_turn_without_ending_the_drag()
    {
        var (game, level) = AtTheCover();
        using var _ = game;
        var p = game.Player;
        // The first finger lands on the screen point of the rotating object itself, so its drag
        // begins on the body.
        var at = p.InWorld(() => Camera.Main!.WorldToScreenPoint(level.rotateByMouse!.Transform.Position, p.World.Service<Screen>()));
        p.Host.Enqueue(InputEvent.Down(at));
        p.Frames(1);
        p.Host.Enqueue(InputEvent.Down(new Vector2(100, 100), 1));
        p.Frames(1);
        var held = Turn(game, level);
        p.Host.Enqueue(InputEvent.Move(at + new Vector2(100, 0)));
        p.Frames(1);
        Assert.Equal(held, Turn(game, level));
        Assert.True(p.InWorld(() => level.rotateByMouse!.IsMouseOn));
        p.Host.Enqueue(InputEvent.Up(new Vector2(100, 100), 1));
        p.Frames(1);
        p.Host.Enqueue(InputEvent.Move(at + new Vector2(200, 0)));
        p.Frames(1);
        // Only the second 100 pixels turn the box, giving -30°. The 100 moved while the other
        // finger was down are dropped and not made up later, which would give -60°.
        Assert.Equal(-30f, Turn(game, level).Y - held.Y, 1);
    }

    [Fact]
    public void The_cover_answers_only_while_it_is_wanted_and_opens_as_a_door()
    {
        var (game, level) = AtTheCover();
        using var _ = game;
        var p = game.Player;
        // Turning is switched off and the box set straight to its opening angle, so the two
        // touches below differ only in IsCanClick.
        p.InWorld(() => { level.rotateByMouse!.ActiveRotate(false); level.JiePaiQi!.Transform.LocalEulerAngles = level.OpenCaseRotation; return 0; });
        p.InWorld(() => { level.gaizi!.IsCanClick = false; return 0; });
        p.Touch(Level2_4.Lid);
        p.Frames(5);
        Assert.Equal(0, level.Step);
        p.InWorld(() => { level.gaizi!.IsCanClick = true; return 0; });
        p.Touch(Level2_4.Lid);
        p.Frames(5);
        Assert.Equal(1, level.Step);
        Assert.False(p.InWorld(() => level.rotateByMouse!.IsCanRotate));
        // The wait covers the opening movement, after which the hinge stands at 120°.
        p.Wait(4.5f);
        var hinge = p.InWorld(() => p.World.Find("JiePaiQi")!.Transform.Find("Model/LidHinge")!.LocalEulerAngles);
        Assert.Equal(120f, hinge.Y, 1);
        // Released: touching it again raises nothing, and the outline stays black.
        var raised = 0;
        // The listener is added only after the accepted touch, so the count covers the repeated
        // one alone.
        p.InWorld(() => { Nearer.Game.Core.MyEventManager.StartListening("盖子", () => raised++); return 0; });
        p.Touch(Level2_4.Lid);
        Assert.Equal(0, raised);
        Assert.Equal(Color.Black, p.InWorld(() => level.gaizi!.m!.GetColor(Material.OutlineColor)));
    }

    [Fact]
    public void The_needle_ticks_once_at_each_pass_through_the_middle_and_swings_between_the_ends()
    {
        var (game, level) = AtTheCover();
        using var _ = game;
        var p = game.Player;
        var box = p.InWorld(() => level.JiePaiQi!.GetComponent<JiePaiQiController>()!);
        var rod = p.InWorld(() => box.Needle!.Transform);
        p.InWorld(() => { box.PlayAnimeHandle("Move"); return 0; });
        var positions = new List<float>();
        var tilts = new List<float>();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            p.Frames(1);
            positions.Add(p.InWorld(() => box.NeedlePosition));
            // Multiplying by the inverse of the pivot's rotation takes out the way the box itself
            // is turned, leaving only the rod's swing about the pivot.
            tilts.Add(p.InWorld(() => TransformTurns.ToEuler(Quaternion.Inverse(box.Rotatepivot!.Transform.WorldRotation()) * rod.WorldRotation()).Z));
        }
        var passes = 0;
        // A pass is counted on entering the band within 2° of the middle: -2.5 to -1.2 counts,
        // -1.2 to 0.2 does not. At 90°/s a frame moves 1.5°, so the 4° wide band cannot be jumped
        // over.
        for (var i = 1; i < positions.Count; i++)
            if (MathF.Abs(positions[i - 1]) < 2 != MathF.Abs(positions[i]) < 2 && MathF.Abs(positions[i]) < 2)
                passes++;
        // A round trip of 180° at 60 to 90°/s takes about 2.4 s and passes the middle twice.
        Assert.True(passes >= 5, $"only {passes} passes in eight seconds");
        Assert.Equal(passes, box.Ticks);
        // The ends lie near 45° each way, and the step that reaches one may carry up to 1.5° past
        // it.
        Assert.InRange(positions.Min(), -47f, -45f);
        Assert.InRange(positions.Max(), 45f, 47f);
        // The needle itself turns about the pivot's axis by the swing.
        Assert.Equal(positions[^1], tilts[^1], 1);
        p.InWorld(() => { box.StopMovingNeedle(); return 0; });
        p.Frames(2);
        // Two frames are let through before this reading, and half a second later the needle must
        // not have moved.
        var stopped = p.InWorld(() => box.NeedlePosition);
        p.Frames(30);
        Assert.Equal(stopped, p.InWorld(() => box.NeedlePosition));
    }
}
