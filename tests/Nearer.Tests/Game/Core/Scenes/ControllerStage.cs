/*
 * Builds the level that the scene controller tests run on. The constructor loads a script into a
 * StoryStage, registers two empty scenes to leave for, and lays out the objects the controller
 * looks for. Probe is a small concrete SceneController whose settings a test can choose and whose
 * Seen list records how far its main sequence got. Read and Do run a test's code inside the
 * stage's world.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Tests.Engine.Story;

namespace Nearer.Tests.Game.Core.Scenes;

/// <summary>A story stage dressed as a level: the overlay holder, the named dialogs and a controller on "Level".</summary>
internal sealed class ControllerStage : IDisposable
{
    public ControllerStage(string script, Action<Probe>? configure = null)
    {
        Stage = new StoryStage(script);
        Stage.T.Scene("Title", _ => { }).Scene("after", _ => { });
        Stage.Run(() =>
        {
            // The controller finds its dialogs and the overlay holder by name, so these names must
            // match what it looks for.
            Stage.Menu.GameObject.Name = "MenuDialog";
            var holder = Stage.World.CreateObject("OptionUIObj");
            // Created before "Second" and hidden: this is the child the controller must take as
            // its panel.
            Panel = Stage.World.CreateObject("Panel", holder.Transform);
            Panel.SetActive(false);
            Stage.World.CreateObject("Second", holder.Transform);
            Controller = Stage.Flowchart.GameObject.AddComponent<Probe>();
            // Runs right after the component is added and before the first step, so the values are
            // in place when the scene start reads them.
            configure?.Invoke(Controller);
        });
    }

    public StoryStage Stage { get; }
    public Probe Controller { get; private set; } = null!;
    public GameObject Panel { get; private set; } = null!;
    public GameController Game => Stage.T.Run(() => GameController._instance);

    public T Read<T>(Func<T> f) => Stage.T.Run(f);

    public void Do(Action a) => Stage.T.Run(a);

    public void Dispose() => Stage.Dispose();

    /// <summary>A controller whose main sequence waits, talks and notes each step.</summary>
    public sealed class Probe : SceneController
    {
        public List<string> Seen { get; } = new();
        public int? Reached { get; set; }
        public int Chapter { get; set; } = 2;
        public int[] Slots { get; set; } = [];
        public string? MainTalk { get; set; }

        protected override int ProgressChapter => Chapter;
        protected override int? ReachedScene => Reached;
        protected override int[] AlbumSlotsAtStart => Slots;
        protected override string NextScene => "after";

        /// <summary>
        /// Without MainTalk, Seen becomes "main" and, two seconds later, "waited". With it,
        /// "talked" comes between them once the talk has ended.
        /// </summary>
        protected override IEnumerator MainHandle()
        {
            Seen.Add("main");
            if (MainTalk is not null)
            {
                yield return Talk(MainTalk);
                Seen.Add("talked");
            }
            yield return new WaitForSeconds(2);
            Seen.Add("waited");
        }

        /// <summary>
        /// Opens the protected method to tests; the result tells whether the talk was allowed to
        /// begin.
        /// </summary>
        public bool Begin(string block) => TryBeginTalk(block);
    }
}
