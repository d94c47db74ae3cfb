/*
 * Exercises two gift-box puzzles, a row of digit wheels and a latch of three sticks in a groove,
 * each put together by hand in a TestWorld. Lock builds the wheels and Latch the sticks; a test
 * then touches wheels or moves sticks and reads back digits, positions or the count of open
 * events. Work on game objects is passed through T.Run, while T.Seconds and T.Steps let time go
 * by. A turn takes time, so a check placed before the wait sees the row in mid-turn. Each fixture
 * owns its world and disposes of it.
 */
using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter3.GiftBox;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter3;

public class GiftBoxPuzzleTests
{
    /// <summary>
    /// One event serves for each touch, because these tests vary the wheel and the moment, not the
    /// position of the finger.
    /// </summary>
    private static readonly PointerEvent Press = new(0, Vector2.Zero, Vector2.Zero, false);

    /// <summary>A row of wheels whose strips rest at y = 0, 0.7 apart per digit, unlocked.</summary>
    private sealed class Lock : IDisposable
    {
        /// <summary>
        /// Nine wheels match the nine-digit combinations used below. Tests that only look at single
        /// wheels ask for one or two.
        /// </summary>
        public Lock(int wheels = 9)
        {
            AudioEngine.Install(T.World, Headless.ContentRoot);
            T.Run(() =>
            {
                T.World.CreateObject("Events").AddComponent<MyEventManager>();
                T.World.CreateObject("MySEcontroller").AddComponent<MySEController>();
                // The level data is set up before PassWordNow is read to place the wheels further
                // down.
                GameController._instance.InitLevel3Data();
                var dials = new DialController[wheels];
                for (var i = 0; i < wheels; i++)
                {
                    var wheel = T.World.CreateObject($"Dial{i + 1}");
                    var strip = T.World.CreateObject("Strip", wheel.Transform);
                    strip.Transform.Position = new Vector3(i, 0, 0);
                    dials[i] = wheel.AddComponent<DialController>();
                    // The strip and the spacing must be in place before InitAllDials, since that
                    // call moves each strip to its digit.
                    dials[i].Numbers = strip;
                    dials[i].YSpacePerDial = 0.7f;
                }
                Row = T.World.CreateObject("Lock").AddComponent<DialMainController>();
                Row.dials = dials;
                Row.InitAllDials(GameController._instance.PassWordNow);
                Row.SetDialsCanMove(true);
            });
        }

        /// <summary>
        /// Property initialisers run before the constructor body, so the world already exists when
        /// the constructor calls T.Run.
        /// </summary>
        public TestWorld T { get; } = new();
        public DialMainController Row { get; private set; } = null!;
        public DialController Wheel(int i) => Row.dials[i];
        public float StripY(int i) => T.Run(() => Wheel(i).Numbers!.Transform.Position.Y);
        public string Stored => T.Run(() => GameController._instance.PassWordNow);

        /// <summary>Touches a wheel and lets the turn run out.</summary>
        public void Turn(int i, int times = 1)
        {
            for (var n = 0; n < times; n++)
            {
                // A touch during a turn is ignored, so each touch is followed by a wait long
                // enough for the turn to end. Without it, Turn(0, 3) would not reach 3.
                T.Run(() => Wheel(i).OnPointerDown(Press));
                T.Seconds(0.25f);
            }
        }

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void Ten_turns_bring_a_wheel_back_to_zero_with_the_strip_at_rest()
    {
        using var l = new Lock(1);
        l.Turn(0, 3);
        Assert.Equal(3, l.Wheel(0).value);
        // Three turns of 0.7 put the strip at 2.1.
        Assert.Equal(2.1f, l.StripY(0), 3);
        // Seven more make ten. The digit wraps from 9 to 0 and the strip must return to 0, not run
        // on to 7.0.
        l.Turn(0, 7);
        Assert.Equal(0, l.Wheel(0).value);
        Assert.Equal(0f, l.StripY(0), 3);
    }

    [Fact]
    public void A_touch_during_a_turn_or_on_a_locked_wheel_is_ignored_but_another_wheel_turns()
    {
        using var l = new Lock(2);
        l.T.Run(() =>
        {
            // Wheel 0 is touched twice with no time in between, so the second touch falls into the
            // turn and is dropped. Wheel 1 has its own turn and accepts its touch, which gives (1,
            // 1) and not (2, 1).
            l.Wheel(0).OnPointerDown(Press);
            l.Wheel(0).OnPointerDown(Press);
            l.Wheel(1).OnPointerDown(Press);
        });
        l.T.Seconds(0.25f);
        Assert.Equal((1, 1), (l.Wheel(0).value, l.Wheel(1).value));
        // The lock is set after both turns have ended, so the touch that follows is refused
        // because of the lock and not because of a running turn.
        l.T.Run(() => l.Row.SetDialsCanMove(false));
        l.Turn(0);
        Assert.Equal(1, l.Wheel(0).value);
    }

    [Fact]
    public void The_combination_matches_as_the_last_turn_starts_and_a_wheel_leaving_nine_is_kept_as_zero()
    {
        using var l = new Lock();
        // One digit short of the combination: the last wheel shows 7 and has to show 8.
        l.T.Run(() => l.Row.InitAllDials("736915047"));
        Assert.False(l.T.Run(() => l.Row.IsMatchNum("736915048")));
        l.T.Run(() => l.Wheel(8).OnPointerDown(Press));
        // No time has passed since the touch, so the new digit counts from the start of the turn,
        // and the stored reading has changed with it.
        Assert.True(l.T.Run(() => l.Row.IsMatchNum("736915048")));
        Assert.Equal("736915048", l.Stored);

        // The seventh wheel leaves 9 for 0: mid-turn it matches no combination, yet nine digits are kept.
        l.T.Seconds(0.25f);
        // The wait above lets the last wheel come to rest before the row is set anew. Now only the
        // wheel at index 6 is wrong, with 9 where 0 is wanted.
        l.T.Run(() => l.Row.InitAllDials("736915948"));
        l.T.Run(() => l.Wheel(6).OnPointerDown(Press));
        Assert.False(l.T.Run(() => l.Row.IsMatchNum("736915048")));
        // The stored string already holds 0 for the turning wheel, although IsMatchNum still
        // refuses the row. The two agree once the turn is over.
        Assert.Equal("736915048", l.Stored);
        l.T.Seconds(0.25f);
        Assert.True(l.T.Run(() => l.Row.IsMatchNum("736915048")));
    }

    [Fact]
    public void Wheels_take_their_digits_back_from_the_stored_reading()
    {
        using var l = new Lock();
        l.T.Run(() => l.Row.InitAllDials("123456789"));
        Assert.Equal(Enumerable.Range(1, 9), l.Row.dials.Select(d => d.value));
        // The wheel at index 7 holds digit 8, so its strip rests at 8 * 0.7 = 5.6.
        Assert.Equal(8 * 0.7f, l.StripY(7), 3);
    }

    /// <summary>A groove from x = 0 to x = 2 with the three sticks packed at its start.</summary>
    private sealed class Latch : IDisposable
    {
        public Latch()
        {
            T.Run(() =>
            {
                T.World.CreateObject("Events").AddComponent<MyEventManager>();
                var go = T.World.CreateObject("Latch");
                Control = go.AddComponent<CoverStickControll>();
                Control.StartPos = T.World.CreateObject("Start");
                Control.EndPos = T.World.CreateObject("End");
                Control.EndPos.Transform.Position = new Vector3(2, 0, 0);
                // The sticks touch at distances of 0.239 and 0.235 (0.474 - 0.239). These two gaps
                // explain the positions expected in the tests.
                Control.sticks = [Stick(0), Stick(0.239f), Stick(0.474f)];
                MyEventManager.StartListening("Cover2Open", () => Opened++);
            });
            // The ends and the sticks are assigned before this first step, and the drag starts
            // only after it.
            T.Steps(1);
            T.Run(() => Control.StartDrag());
        }

        private GameObject Stick(float x)
        {
            var s = T.World.CreateObject("Stick");
            s.Transform.Position = new Vector3(x, 0, 0);
            return s;
        }

        public TestWorld T { get; } = new();
        public CoverStickControll Control { get; private set; } = null!;
        public int Opened { get; private set; }
        /// <summary>
        /// The positions are copied into an array inside one Run, so they belong to the same
        /// moment.
        /// </summary>
        public float[] Xs => T.Run(() => Control.sticks.Select(s => s.Transform.Position.X).ToArray());
        /// <summary>
        /// The target is 0.3 off the groove in y, which lets a test check that a stick keeps to the
        /// groove.
        /// </summary>
        public void Move(int stick, float x) => T.Run(() => Control.MoveStick(stick, new Vector3(x, 0.3f, 0)));

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void Pushing_the_first_stick_packs_the_others_and_opens_only_near_the_end()
    {
        using var l = new Latch();
        // A target far past the end is cut back: the last stick stops 0.244 short of x = 2, at
        // 1.756.
        l.Move(2, 5);
        Assert.Equal(2 - 0.244f, l.Xs[2], 3);
        l.Move(0, 1.0f);
        // The first stick pushes the second to 1.0 + 0.239. The third would be pushed only to
        // 1.474, which is behind its place at 1.756, so it stays.
        Assert.Equal([1.0f, 1.239f, 2 - 0.244f], l.Xs, new ToleranceComparer());
        l.Move(0, 1.2f);
        Assert.Equal(0, l.Opened);
        Assert.Equal([1.2f, 1.439f, 2 - 0.244f], l.Xs, new ToleranceComparer());
        // The first stick can go no further than 2 - 0.718, that is 0.244 + 0.235 + 0.239 before
        // the end. The target is 0.04 short of that, yet the latch opens and the sticks snap to
        // their end places. At 1.2, which is 0.082 short, it stayed shut.
        l.Move(0, 2 - 0.718f - 0.04f);
        Assert.Equal(1, l.Opened);
        Assert.Equal([2 - 0.718f, 2 - 0.479f, 2 - 0.244f], l.Xs, new ToleranceComparer());
        // Once open, the latch no longer follows a drag, and the event is not raised again.
        l.Move(0, 0);
        Assert.Equal(2 - 0.718f, l.Xs[0], 3);
        Assert.Equal(1, l.Opened);
    }

    [Fact]
    public void Dragging_back_pushes_the_first_stick_no_further_than_the_start()
    {
        using var l = new Latch();
        // Pushing works from the middle too: the third stick goes to 1.5 + 0.235, while the first
        // is left at 0.
        l.Move(1, 1.5f);
        Assert.Equal([0f, 1.5f, 1.735f], l.Xs, new ToleranceComparer());
        l.Move(0, 1.0f);
        // Dragged back, the second stick pushes the first to x = 0 and stops 0.239 behind it. The
        // third is not pulled along and keeps 1.735.
        l.Move(1, -3);
        Assert.Equal([0f, 0.239f, 1.735f], l.Xs, new ToleranceComparer());
        Assert.Equal(0f, l.T.Run(() => l.Control.sticks[1].Transform.Position.Y), 3);
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code. A constant
        /// is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
