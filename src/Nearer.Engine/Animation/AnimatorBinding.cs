/*
 * Ties the animator to its controller, on Awake or at first use, whichever comes first.
 * EnsureBound loads the asset if only a path was given, binds each state's clip to the objects,
 * zeroes the parameters and enters the default state. A failure sets _broken, and further attempts
 * return false until Reset clears it.
 */
namespace Nearer.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<AnimationClip, ClipBinding> _bindings = new();
    private bool _bound;
    private bool _broken;

    private bool EnsureBound()
    {
        if (_bound)
            return true;
        if (_broken || (_asset is null && _controller == ""))
            return false;
        try
        {
            _asset ??= World.Service<AnimationLibrary>().Load(_controller, GameObject.Scene);
            foreach (var s in _asset.States.Values)
                if (!_bindings.ContainsKey(s.Clip))
                    _bindings[s.Clip] = ClipBinding.Bind(_asset, s.Clip, GameObject);
        }
        catch
        {
            _broken = true; // reported once, where it was found, not again every frame
            throw;
        }
        foreach (var p in _asset.Parameters.Keys)
            _values[p] = 0f;
        _bound = true;
        Enter(_asset.DefaultState);
        return true;
    }

    /// <summary>
    /// Parameter values do not survive a change of controller, even where both controllers share a
    /// name.
    /// </summary>
    private void Reset(AnimatorController? asset)
    {
        _asset = asset;
        (_bound, _broken, _state, _binding) = (false, false, null, null);
        _bindings.Clear();
        _values.Clear();
        if (Awoken)
            EnsureBound();
    }
}
