using System.Numerics;
using Nearer.Engine;
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;

namespace Nearer.Routes;

/// <summary>
/// A scripted player. It acts only through the input path, as a person would: it touches what it
/// can see, types and waits. It never calls a controller or sets a flag.
/// </summary>
public sealed partial class Player
{
    private readonly List<string> _steps = new();
    private readonly List<string> _scenes = new();

    public Player(GameHost host) => Host = host;

    public GameHost Host { get; }
    public World World => Host.World;

    /// <summary>Called after every action with its label; the tour draws and saves a picture there.</summary>
    public Action<string>? OnStep { get; set; }

    /// <summary>Called after every frame; the tour draws there.</summary>
    public Action? OnFrame { get; set; }

    public string SceneName => World.ActiveScene?.Name ?? "(none)";

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Host.Advance(Clock.Step);
            if (_scenes.Count == 0 || _scenes[^1] != SceneName)
                _scenes.Add(SceneName);
            OnFrame?.Invoke();
            if (World.FirstException is { } e)
                throw new RouteFailed($"the game failed in scene {SceneName}: {e.Message}{Context()}");
        }
    }

    /// <summary>The scenes played so far, in order, each once per visit (some hand over within a frame or two).</summary>
    public IReadOnlyList<string> ScenesSeen => _scenes;

    /// <summary>How many touches the player has made.</summary>
    public int Touches { get; private set; }

    public bool HasSeen(string scene) => _scenes.Contains(scene, StringComparer.OrdinalIgnoreCase);

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>Waits for a condition; a wait that never ends fails with the scene, what is running and the last steps.</summary>
    public void WaitUntil(string what, Func<bool> condition, float timeoutSeconds = 30)
    {
        var frames = (int)(timeoutSeconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (Holds(condition))
                return;
            Frames(1);
        }
        throw new RouteFailed($"waited {timeoutSeconds} s for {what} in vain{Context()}");
    }

    public void WaitForScene(string name, float timeoutSeconds = 10) =>
        WaitUntil($"scene {name}", () => string.Equals(SceneName, name, StringComparison.OrdinalIgnoreCase), timeoutSeconds);

    /// <summary>Waits until an object is shown and a finger could reach it.</summary>
    public void WaitForTouchable(string name, float timeoutSeconds = 30) =>
        WaitUntil($"'{name}' to be touchable", () => Aim(name, out _) is null, timeoutSeconds);

    public bool IsTouchable(string name) => Holds(() => Aim(name, out _) is null);

    /// <summary>Touches an object by name; fails if it is hidden, off screen or covered.</summary>
    public void Touch(string name)
    {
        var problem = InWorld(() => Aim(name, out var p) ?? Tap(p));
        if (problem is not null)
            throw new RouteFailed($"cannot touch '{name}': {problem}{Context()}");
        Touches++;
        Step($"touch {name}");
    }

    /// <summary>Touches the shown button whose label reads the text (a menu option, a page button).</summary>
    public void Choose(string label)
    {
        label = InLanguage(label);
        var name = InWorld(() => World.FindObjectsOfType<Button>()
            .FirstOrDefault(b => b.GameObject.GetComponentsInChildren<Text>().Any(t => t.Value.Trim() == label))?.GameObject.Name);
        if (name is null)
            throw new RouteFailed($"no button reads \"{label}\"{Context()}");
        Touch(name);
    }

    public void Drag(string name, Vector2 by, int frames = 20)
    {
        Vector2 start = default;
        var problem = InWorld(() => Aim(name, out start));
        if (problem is not null)
            throw new RouteFailed($"cannot drag '{name}': {problem}{Context()}");
        Host.Enqueue(InputEvent.Down(start));
        for (var i = 1; i <= frames; i++)
        {
            Frames(1);
            Host.Enqueue(InputEvent.Move(start + by * i / frames));
        }
        Host.Enqueue(InputEvent.Up(start + by));
        Frames(1);
        Step($"drag {name}");
    }

    /// <summary>Turns the wheel over an object, the desktop's spread (away, positive) or pinch; waits for the fingers to finish.</summary>
    public void Wheel(string over, float notches)
    {
        Vector2 at = default;
        var problem = InWorld(() => Aim(over, out at));
        if (problem is not null)
            throw new RouteFailed($"cannot turn the wheel over '{over}': {problem}{Context()}");
        Host.Enqueue(InputEvent.Move(at));
        Host.Enqueue(new InputEvent(InputKind.Wheel, Position: at, Wheel: notches));
        Frames((int)MathF.Ceiling(MathF.Abs(notches)) * WheelPinch.FramesPerNotch + 1);
        Step($"wheel {notches:+0;-0} over {over}");
    }

    public void Press(Key key)
    {
        Host.Enqueue(InputEvent.KeyPress(key));
        Host.Enqueue(InputEvent.KeyRelease(key));
        Frames(1);
        Step($"key {key}");
    }

    /// <summary>Types text as the keyboard gives it, into the field that has the focus.</summary>
    public void Type(string text)
    {
        Host.Enqueue(new InputEvent(InputKind.Text, Text: text));
        Frames(1);
        Step($"type {text}");
    }

    /// <summary>Types through the input method: the spelling shows as it is composed, then the chosen word is committed.</summary>
    public void Compose(string spelling, string word)
    {
        for (var i = 1; i <= spelling.Length; i++)
        {
            Host.Enqueue(new InputEvent(InputKind.Composition, Text: spelling[..i]));
            Frames(1);
        }
        Step($"compose {spelling}");
        Host.Enqueue(new InputEvent(InputKind.Composition, Text: ""));
        Host.Enqueue(new InputEvent(InputKind.Text, Text: word));
        Frames(1);
        Step($"choose {word}");
    }

    /// <summary>Pastes text with Ctrl+V, as the window hands the clipboard over.</summary>
    public void Paste(string text)
    {
        Host.Enqueue(InputEvent.KeyPress(Key.LeftControl));
        Host.Enqueue(InputEvent.KeyPress(Key.V));
        Host.Enqueue(new InputEvent(InputKind.Paste, Text: text));
        Host.Enqueue(InputEvent.KeyRelease(Key.V));
        Host.Enqueue(InputEvent.KeyRelease(Key.LeftControl));
        Frames(1);
        Step($"paste {text}");
    }

    /// <summary>Keeps a finger on the middle of the screen for a while, then lifts it.</summary>
    public void HoldScreen(float seconds)
    {
        var middle = new Vector2(Host.Screen.Width / 2f, Host.Screen.Height / 2f);
        Host.Enqueue(InputEvent.Down(middle));
        Wait(seconds);
        Host.Enqueue(InputEvent.Up(middle));
        Frames(1);
        Step($"hold the screen {seconds:0.#} s");
    }

    /// <summary>Marks a moment for the tour's pictures without acting.</summary>
    public void Look(string label) => Step(label);

    private string? Tap(Vector2 p)
    {
        Host.Enqueue(InputEvent.Move(p));
        Host.Enqueue(InputEvent.Down(p));
        Host.Enqueue(InputEvent.Up(p));
        Frames(1);
        return null;
    }

    private void Step(string label)
    {
        Note(label);
        OnStep?.Invoke(label);
    }

    // Kept for the report of a failed route, without a picture: a held key changes many times a second.
    private void Note(string label)
    {
        _steps.Add($"{SceneName}: {label}");
        if (_steps.Count > 12)
            _steps.RemoveAt(0);
    }

    public T InWorld<T>(Func<T> f)
    {
        using var _ = World.Enter();
        return f();
    }

    public bool Holds(Func<bool> condition) => InWorld(condition);

    private string Context()
    {
        var busy = InWorld(() => World.AllObjects().Where(o => o.ActiveInHierarchy)
            .SelectMany(o => o.Components.OfType<IStateReport>()).Select(r => r.Report()).Where(r => r is not null).ToArray());
        return $"\n  scene: {SceneName}\n  running: {(busy.Length == 0 ? "nothing" : string.Join("; ", busy))}\n  last steps: {string.Join(" | ", _steps)}";
    }
}
