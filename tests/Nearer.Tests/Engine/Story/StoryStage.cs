/*
 * Builds a small playable story scene in a TestWorld so that tests can run a script, click and
 * look at the result. The constructor sets up input, the script library and translations, lets the
 * caller add services, and then has Build create the dialog, the menu and the level. After that,
 * tests drive it with Execute, Run, Click, Steps and Seconds, and read the exposed components and
 * the hook log. Dispose has to be called at the end, because it releases the world.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using UiText = Nearer.Engine.Ui.Text;

namespace Nearer.Tests.Engine.Story;

/// <summary>
/// A scene with what a story level has: a canvas with the say dialog (box, tape, portrait, text) and a
/// menu of three option buttons, and a "Level" object with hooks and a flowchart playing a script.
/// </summary>
public sealed class StoryStage : IDisposable
{
    /// <summary>
    /// The centre of the say box: Build puts it 400 below the screen centre (960, 540), which gives
    /// y = 140. Moving or shrinking the box there can make this point wrong.
    /// </summary>
    public static readonly Vector2 OnDialog = new(960, 140);
    /// <summary>
    /// Well above the box, whose top edge is at 140 + 108 = 248, and to the left of the menu.
    /// </summary>
    public static readonly Vector2 Away = new(300, 900);

    /// <summary>
    /// The order matters. The services and the script are in place before the scene is built, and
    /// before runs between the two, so it can add services or translations but still finds Say,
    /// Menu, Flowchart and the other scene properties null.
    /// </summary>
    public StoryStage(string script, Action<StoryStage>? before = null)
    {
        Input.AddSource(new UiHitSource());
        World.AddSystem(Input);
        World.AddService(Input);
        World.AddService(Library);
        World.AddService(Text);
        Library.Add("test/level.story", script);
        before?.Invoke(this);
        T.Run(Build);
    }

    public TestWorld T { get; } = new();
    public World World => T.World;
    public InputSystem Input { get; } = new(new Screen());
    public StoryLibrary Library { get; } = new();
    public Localization Text { get; } = new();
    public Hooks Calls { get; private set; } = null!;
    public Flowchart Flowchart { get; private set; } = null!;
    public SayDialog Say { get; private set; } = null!;
    public DialogInput DialogInput { get; private set; } = null!;
    public UiText StoryText { get; private set; } = null!;
    public UiText NameText { get; private set; } = null!;
    public Image NameTape { get; private set; } = null!;
    public Image Portrait { get; private set; } = null!;
    public MenuDialog Menu { get; private set; } = null!;
    public GameObject Canvas { get; private set; } = null!;

    /// <summary>What the hooks of the level's scripts were called, in order.</summary>
    public List<string> Log => Calls.Seen;

    public void Steps(int n) => T.Steps(n);

    public void Seconds(float s) => T.Seconds(s);

    /// <summary>A press and release inside one frame, then that frame.</summary>
    public void Click(Vector2 at)
    {
        Input.Enqueue(InputEvent.Down(at));
        Input.Enqueue(InputEvent.Up(at));
        T.Steps(1);
    }

    /// <summary>
    /// The centre is read at the moment of the click because Build creates all the buttons at one
    /// point, so no fixed position would tell them apart. The index counts shown buttons from 0,
    /// not options in the script: an option left out by its condition takes no button.
    /// </summary>
    public void ClickOption(int index) => Click(T.Run(() => Menu.Buttons[index].GameObject.GetComponent<UiRect>()!.ScreenCenter));

    /// <summary>
    /// Commands run within this call until one has to wait, so a test can see their effects, or
    /// their exception, before any frame has passed.
    /// </summary>
    public bool Execute(string block) => T.Run(() => Flowchart.ExecuteBlock(block));

    public void Run(Action a) => T.Run(a);

    /// <summary>
    /// Looks at the box's own active flag, which is what the tests mean by the dialog being hidden.
    /// </summary>
    public bool DialogShowing => Say.GameObject.ActiveSelf;

    public void Dispose() => T.Dispose();

    private void Build()
    {
        Canvas = World.CreateObject("Canvas");
        Canvas.AddComponent<Canvas>();
        var box = Element("SayDialog", Canvas, new Vector2(0, -400), new Vector2(1400, 216));
        box.AddComponent<Image>();
        DialogInput = box.AddComponent<DialogInput>();
        Say = box.AddComponent<SayDialog>();
        // Each entry is a speaker's name, a space and a colour. Tests rely on these two colours
        // and on other speakers having no entry.
        Say.SpeakerColors = ["Lin #C9544B", "Zhou #226A72"];
        NameTape = Element("Tape", box, new Vector2(-500, 110), new Vector2(190, 58)).AddComponent<Image>();
        NameText = Element("Name", NameTape.GameObject, Vector2.Zero, new Vector2(190, 58)).AddComponent<UiText>();
        Portrait = Element("Portrait", box, new Vector2(-560, 0), new Vector2(152, 152)).AddComponent<Image>();
        StoryText = Element("Line", box, new Vector2(100, 0), new Vector2(1000, 150)).AddComponent<UiText>();
        Say.NameTape = NameTape;
        Say.NameText = NameText;
        Say.Portrait = Portrait;
        Say.StoryText = StoryText;

        var menu = Element("Menu", Canvas, new Vector2(400, -120), new Vector2(10, 10));
        Menu = menu.AddComponent<MenuDialog>();
        // The order in which buttons are added is the index that ClickOption and Choose use. The
        // count is also a limit: a test expects a fourth option to fail.
        for (var i = 0; i < 3; i++)
        {
            var b = Element("Option" + i, menu, Vector2.Zero, new Vector2(560, 80));
            b.AddComponent<Image>();
            Element("Label", b, Vector2.Zero, new Vector2(560, 80)).AddComponent<UiText>();
            Menu.Buttons.Add(b.AddComponent<Button>());
        }

        var level = World.CreateObject("Level");
        // The hooks sit on the same object as the flowchart, and the call lines in scripts use
        // their method names, so renaming a hook breaks the scripts.
        Calls = level.AddComponent<Hooks>();
        Flowchart = level.AddComponent<Flowchart>();
        // Must match the path under which the constructor added the script. It also forms the
        // start of the translation keys, as in test/level.gift.
        Flowchart.Script = "test/level.story";
    }

    /// <summary>
    /// The position is relative to the parent's, so Vector2.Zero puts an element on its parent's
    /// centre. A child of the canvas is therefore measured from the screen centre.
    /// </summary>
    public GameObject Element(string name, GameObject parent, Vector2 at, Vector2 size)
    {
        var go = World.CreateObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0);
        go.AddComponent<UiRect>().Size = size;
        return go;
    }

    /// <summary>The operations the test scripts call.</summary>
    public sealed class Hooks : Component
    {
        public List<string> Seen { get; } = new();

        public void A() => Seen.Add("A");
        public void B() => Seen.Add("B");
        public void C() => Seen.Add("C");
        public void After() => Seen.Add("After");

        /// <summary>
        /// Being an iterator, this logs nothing when called. The first entry comes when it is first
        /// advanced, and the second after the one-second wait has been served.
        /// </summary>
        public IEnumerator Slow()
        {
            Seen.Add("Slow begins");
            yield return new Nearer.Engine.Timing.WaitForSeconds(1);
            Seen.Add("Slow ends");
        }

        public void Fails() => throw new InvalidOperationException("the vase is already broken");
    }
}
