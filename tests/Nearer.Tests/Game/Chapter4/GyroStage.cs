/*
 * Builds a small world in which the gyroscope level can run without a real scene or phone. The
 * constructor registers input and gyroscope first, then creates the objects and the level in one
 * go and takes a single step, so a test receives a level that has already run. Tests drive it with
 * Turn and Raise and read CameraAngles or the probe's Seen list. Disposing of the stage disposes
 * of the world.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter4;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Chapter4;

/// <summary>A chapter-4 level made by code: a camera, the overlay, turn buttons, a bubble and a probe controller on "Level".</summary>
internal sealed class GyroStage : IDisposable
{
    public GyroStage(bool gyro, Action<GameController>? before = null)
    {
        T.Scene("Title", _ => { });
        Input = new InputSystem(T.World.Service<Screen>());
        T.World.AddSystem(Input);
        T.World.AddService(Input);
        // Without a device the gyroscope has nothing to read, which together with isGyro below
        // makes the stage a phone that has none.
        T.World.AddService(Gyro = new Gyroscope(Input.State) { Device = gyro ? Phone : null });
        T.Run(() =>
        {
            var game = GameController._instance;
            game.isGyro = gyro;
            // The caller's changes to the game state come before the level is created, so the
            // level finds them in place from the start.
            before?.Invoke(game);
            T.World.CreateObject("Events").AddComponent<MyEventManager>();
            T.World.CreateObject("Main Camera").AddComponent<Camera>().Orthographic = false;
            Overlay = T.World.CreateObject("OptionUi");
            Overlay.SetActive(false);
            var turn = T.World.CreateObject("TurnCanvas");
            // The turn buttons are never handed to the level, so their names and their place under
            // TurnCanvas should be kept.
            T.World.CreateObject("TurnUp", turn.Transform).SetActive(false);
            T.World.CreateObject("TurnRight", turn.Transform).SetActive(false);
            Bubble = T.World.CreateObject("Bubble");
            Bubble.AddComponent<CanvasGroup>().Alpha = 0;
            T.World.CreateObject("Text", Bubble.Transform).AddComponent<Text>();
            Level = T.World.CreateObject("Level").AddComponent<Probe>();
            Level.OptionUi = Overlay;
            // The second view lies 65 degrees to the right; the tests' waiting times and the text
            // in Seen depend on this number.
            Level.cameraPos2 = new Vector3(0, 65, 0);
        });
        T.Steps(1);
    }

    public TestWorld T { get; } = new();
    public InputSystem Input { get; }
    public Gyroscope Gyro { get; }
    public Tilt Phone { get; } = new();
    public Probe Level { get; private set; } = null!;
    public GameObject Overlay { get; private set; } = null!;
    public GameObject Bubble { get; private set; } = null!;

    public Vector3 CameraAngles => T.Run(() => Camera.Main!.Transform.EulerAngles);

    /// <summary>The phone turned at this rate for some frames, then held still.</summary>
    public void Turn(Vector3 rate, int frames)
    {
        Phone.RotationRate = rate;
        T.Steps(frames);
        Phone.RotationRate = Vector3.Zero;
        // The still frame makes a turn of n frames cost n + 1 steps, which counts when a test
        // measures time.
        T.Steps(1);
    }

    public void Raise(string name) => T.Run(() => MyEventManager.TriggerEvent(name));

    public void Dispose() => T.Dispose();

    public sealed class Tilt : IGyroDevice
    {
        public Vector3 RotationRate { get; set; }
    }

    /// <summary>Looks around from the start and notes the second view; its reaction turns straight back.</summary>
    public sealed class Probe : GyroLevel
    {
        /// <summary>
        /// Filled in the order things happen: "turning", then the second view with its angle, then
        /// "back".
        /// </summary>
        public List<string> Seen { get; } = new();

        public override IEnumerator MainHandle()
        {
            // The look is opened at once, with no opening scene to wait for.
            IsMoveByGyro = true;
            yield break;
        }

        protected override void OnTurnStarting() => Seen.Add("turning");

        public override IEnumerator RotateCameraToPos(Quaternion from, Quaternion to)
        {
            yield return TurnCamera(from, to);
            // The angle is read after the turn has finished and rounded to three places, so a tiny
            // float error still gives a plain 65.
            Seen.Add($"second view {Camera.Main!.Transform.EulerAngles.Y:0.###}");
            yield return TurnBack(Vector3.Zero);
            Seen.Add("back");
        }

        /// <summary>
        /// Lets a test run the level's talk on the stage's own bubble, which is found by name.
        /// </summary>
        public IEnumerator Say(string line) => Talk(World.Find("Bubble"), line);
    }
}
