using Nearer.Engine.Input;

namespace Nearer.Routes;

public sealed partial class Player
{
    private readonly HashSet<Key> _heldKeys = new();

    /// <summary>Puts a finger on a key and keeps it there, so that keys can be held together.</summary>
    public void HoldKey(Key key)
    {
        if (!_heldKeys.Add(key))
            return;
        Host.Enqueue(InputEvent.KeyPress(key));
        Frames(1);
        Note($"hold {key}");
    }

    public void ReleaseKey(Key key)
    {
        if (!_heldKeys.Remove(key))
            return;
        Host.Enqueue(InputEvent.KeyRelease(key));
        Frames(1);
        Note($"let go of {key}");
    }

    public bool IsHolding(Key key) => _heldKeys.Contains(key);

    /// <summary>Lets go of every key still held.</summary>
    public void ReleaseKeys()
    {
        foreach (var key in _heldKeys.ToArray())
            ReleaseKey(key);
    }
}
