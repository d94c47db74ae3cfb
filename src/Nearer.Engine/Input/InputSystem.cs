using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Input;

/// <summary>
/// Takes the window's events at the start of a frame, in order, and sends them to the touched
/// objects: the topmost UI element, or else the topmost collider.
/// </summary>
public sealed class InputSystem : IWorldSystem
{
    private readonly Queue<InputEvent> _queue = new();
    private readonly List<IHitSource> _sources = new();
    private readonly Dictionary<int, GameObject> _pressedOn = new();
    private readonly Dictionary<int, Vector2> _lastPosition = new();
    private GameObject? _hovered;

    public InputSystem(Screen screen) => Screen = screen;

    public FramePhase Phase => FramePhase.Input;
    public Screen Screen { get; }
    public InputState State { get; } = new();

    /// <summary>Events seen in the last frames, newest last, for reports of a failed route.</summary>
    public List<string> Recent { get; } = new();

    /// <summary>Every press and what it landed on, before any handler runs, so the hit is as the player saw it.</summary>
    public event Action<PointerEvent, Hit?>? Pressed;

    /// <summary>
    /// The field that takes typing, if any: it gets the keys, text, compositions and pastes in the
    /// order they came. The window opens its input method only while one is set.
    /// </summary>
    public ITextEntry? TextEntry { get; set; }

    public void AddSource(IHitSource source)
    {
        _sources.Add(source);
        _sources.Sort((a, b) => a.Priority.CompareTo(b.Priority));
    }

    /// <summary>Queued from the window thread order; taken whole at the start of the next frame.</summary>
    public void Enqueue(InputEvent e)
    {
        lock (_queue)
            _queue.Enqueue(e);
    }

    public Hit? HitTest(World world, Vector2 screenPoint)
    {
        if (screenPoint.X < 0 || screenPoint.Y < 0 || screenPoint.X > Screen.Width || screenPoint.Y > Screen.Height)
            return null;
        foreach (var s in _sources)
            if (s.HitTest(world, screenPoint) is { } hit)
                return hit;
        return null;
    }

    private long _mouseHitFrame = -1;
    private Hit? _mouseHit;

    /// <summary>
    /// What the mouse rests on in this frame. Every button asks each frame to show its hover, so the
    /// test runs once per frame for all of them rather than once per button.
    /// </summary>
    public Hit? MouseHit(World world)
    {
        if (_mouseHitFrame != world.Clock.Frame)
        {
            _mouseHitFrame = world.Clock.Frame;
            // The mouse reads (0, 0) until it first moves; no element sits in that corner of the margin.
            _mouseHit = State.MousePosition == Vector2.Zero ? null : HitTest(world, State.MousePosition);
        }
        return _mouseHit;
    }

    public void Tick(World world)
    {
        State.BeginFrame();
        InputEvent[] events;
        lock (_queue)
        {
            events = _queue.ToArray();
            _queue.Clear();
        }
        foreach (var e in events)
        {
            State.Apply(e);
            Dispatch(world, e);
            if (e.Kind is InputKind.Text or InputKind.Composition or InputKind.Paste or InputKind.KeyDown && TextEntry is { } entry)
                world.Guard(entry.Owner, () => entry.Receive(e), nameof(ITextEntry));
            Recent.Add(e.Kind is InputKind.KeyDown or InputKind.KeyUp ? $"{e.Kind} {e.Key}" : $"{e.Kind} {e.PointerId} ({e.Position.X:0},{e.Position.Y:0})");
            if (Recent.Count > 20)
                Recent.RemoveAt(0);
        }
        State.EndEvents();
    }

    public void SceneEnded(World world, Scene scene)
    {
        _pressedOn.Clear();
        _hovered = null;
        TextEntry = null;
    }

    private void Dispatch(World world, InputEvent e)
    {
        if (e.Kind is not (InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp))
            return;
        var hit = HitTest(world, e.Position);
        var delta = _lastPosition.TryGetValue(e.PointerId, out var last) ? e.Position - last : Vector2.Zero;
        _lastPosition[e.PointerId] = e.Position;
        var pe = new PointerEvent(e.PointerId, e.Position, delta, hit?.IsUi ?? false);
        if (e.PointerId == 0)
            UpdateHover(world, hit?.Target, pe);
        if (e.Kind == InputKind.PointerDown)
            Pressed?.Invoke(pe, hit);
        switch (e.Kind)
        {
            case InputKind.PointerDown when hit is { } h:
                _pressedOn[e.PointerId] = h.Target;
                Send<IPointerDownHandler>(world, h.Target, x => x.OnPointerDown(pe), h.IsUi);
                break;
            case InputKind.PointerMove when _pressedOn.TryGetValue(e.PointerId, out var dragged) && dragged.IsAlive:
                Send<IDragHandler>(world, dragged, x => x.OnDrag(pe), bubble: true);
                break;
            case InputKind.PointerUp:
                _lastPosition.Remove(e.PointerId);
                if (_pressedOn.Remove(e.PointerId, out var pressed) && pressed.IsAlive)
                {
                    Send<IPointerUpHandler>(world, pressed, x => x.OnPointerUp(pe), bubble: true);
                    if (hit is { } up && IsSelfOrChild(up.Target, pressed))
                        Send<IPointerClickHandler>(world, pressed, x => x.OnPointerClick(pe), bubble: true);
                }
                break;
        }
    }

    private void UpdateHover(World world, GameObject? target, PointerEvent pe)
    {
        if (target == _hovered)
            return;
        if (_hovered is { IsAlive: true } old)
            Send<IPointerExitHandler>(world, old, x => x.OnPointerExit(pe), bubble: false);
        _hovered = target;
        if (target is not null)
            Send<IPointerEnterHandler>(world, target, x => x.OnPointerEnter(pe), bubble: false);
    }

    private static bool IsSelfOrChild(GameObject child, GameObject parent)
    {
        for (var t = child.Transform; t is not null; t = t.Parent)
            if (t.GameObject == parent)
                return true;
        return false;
    }

    /// <summary>UI events go to the first object up the tree that handles them; collider events stay on the object.</summary>
    private static void Send<T>(World world, GameObject target, Action<T> call, bool bubble) where T : class
    {
        for (var t = target.Transform; t is not null; t = bubble ? t.Parent : null)
        {
            var handlers = t.GameObject.Components.OfType<T>().Where(h => h is not Component c || c.IsActiveAndEnabled).ToArray();
            foreach (var h in handlers)
            {
                if (h is Component c)
                    world.Guard(c, () => call(h), typeof(T).Name);
                else
                    call(h);
            }
            if (handlers.Length > 0)
                return;
        }
    }
}
