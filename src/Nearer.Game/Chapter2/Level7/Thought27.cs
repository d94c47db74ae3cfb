/*
 * Cycles a floating thought through three lines and pictures while its text, a separate object
 * under the canvas, is made to follow it. Init creates that text, loads the lines and enters the
 * first state; until then Update returns early. Afterwards Update moves the text each frame and
 * calls ChangeState when the current state has lasted longer than StateSwitchTime. A press pushes
 * the physics body, and the text follows on the next update.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter2.Level7;

/// <summary>
/// Update steps through these by number, so they must stay 0, 1 and 2 without gaps.
/// </summary>
public enum ThoughtState
{
    State1,
    State2,
    State3,
}

/// <summary>One worry floating in the taxi: three lines and three pictures in turn, pushed up when touched.</summary>
public sealed class Thought27 : Component, IPointerDownHandler
{
    public Sprite? Sprite1 { get; set; }
    public Sprite? Sprite2 { get; set; }
    public Sprite? Sprite3 { get; set; }
    public string ThoughtId { get; set; } = "1";
    public string str_1 { get; set; } = "";
    public string str_2 { get; set; } = "";
    public string str_3 { get; set; } = "";
    public GameObject? TextObj { get; set; }
    public Text? mText { get; set; }
    public bool IsInited { get; set; }
    public GameObject? mCanvas { get; set; }
    public float StateSwitchTime { get; set; } = 4f;
    public float LastStateChangeTime { get; set; }
    public ThoughtState state { get; set; }

    public void Init(string id, GameObject? canvas, float changeTime)
    {
        ThoughtId = id;
        mCanvas = canvas;
        // The text hangs under the canvas and not under the thought, so hiding the thought alone
        // leaves its words showing.
        TextObj = World.Service<ContentScenes>().Instantiate(World, "level2-7/thought-text", canvas?.Transform);
        mText = TextObj.GetComponentInChildren<Text>();
        var words = World.Service<Localization>();
        string Line(int n) => words.TryGet($"Level27.thought{id}.{n}", out var t) ? t : "";
        (str_1, str_2, str_3) = (Line(1), Line(2), Line(3));
        IsInited = true;
        StateSwitchTime = changeTime;
        // Comes last because ChangeState shows str_1 through mText, and both must be set by then.
        ChangeState(ThoughtState.State1);
    }

    public void ChangeState(ThoughtState s)
    {
        var (line, sprite) = s switch
        {
            ThoughtState.State1 => (str_1, Sprite1),
            ThoughtState.State2 => (str_2, Sprite2),
            _ => (str_3, Sprite3),
        };
        if (mText is not null)
            mText.Value = line;
        // A state without a picture keeps the one already shown, while its line still changes.
        if (GameObject.GetComponent<SpriteRenderer>() is { } r && sprite is not null)
            r.Sprite = sprite;
        state = s;
        // Restarts the interval that Update measures.
        LastStateChangeTime = World.Clock.Time;
    }

    protected override void Update()
    {
        if (!IsInited)
            return;
        TextHandle();
        // The remainder wraps the cycle: from State3, (2 + 1) % 3 is 0, which is State1.
        if (World.Clock.Time - LastStateChangeTime > StateSwitchTime)
            ChangeState((ThoughtState)(((int)state + 1) % 3));
    }

    /// <summary>Keeps the words on the bubble as it drifts and turns.</summary>
    public void TextHandle()
    {
        if (TextObj is null || Camera.Main is not { } camera)
            return;
        // The thought lives in world space and its text is placed in screen coordinates, so the
        // position is converted every frame.
        var p = camera.WorldToScreenPoint(Transform.Position, World.Service<Screen>());
        TextObj.Transform.Position = new System.Numerics.Vector3(p.X, p.Y, 0);
        // The angle is negated: a thought turned by 30 degrees gives its text -30.
        TextObj.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, -Transform.LocalEulerAngles.Z);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (GameObject.GetComponent<Rigidbody2D>() is not { } body)
            return;
        // A fixed push upward with a random spin of up to 150 either way, so repeated touches
        // don't look the same.
        body.AddForce(new System.Numerics.Vector2(0, 100));
        body.AddTorque(World.Random.Range(-150f, 150f));
    }
}
