using System.Globalization;
using System.Numerics;
using System.Text;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>
/// A one-line field for a name. A touch gives it the focus and puts the caret at the end; a touch
/// elsewhere takes the focus away. It takes typed text, the input method's unfinished word and
/// pastes, and the arrows, Home, End, Backspace and Delete. What is typed is shown as written,
/// never read as markup, and counted in characters as a reader sees them.
/// </summary>
public sealed class InputField : Component, IPointerDownHandler, ITextEntry
{
    private string _value = "";
    private string _composition = "";
    private int _caret;
    private bool _focused;
    private InputSystem? _input;

    /// <summary>Shows the value with the caret; it is set to show tags as written.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown instead while the field is empty and nothing is being composed.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public const string CaretMark = "|";

    public string Value
    {
        get => _value;
        set
        {
            var clean = Clean(value ?? "");
            _value = CharacterLimit > 0 ? Fit(clean, CharacterLimit) : clean;
            _caret = Length(_value);
            Show();
        }
    }

    /// <summary>The caret, in characters from the start.</summary>
    public int CaretPosition => _caret;

    /// <summary>The input method's word in progress, shown at the caret but not yet part of the value.</summary>
    public string Composition => _composition;

    public bool IsFocused => _focused;

    public Component Owner => this;

    public Vector4 ScreenArea
    {
        get
        {
            var rect = GameObject.GetComponent<UiRect>();
            var size = rect?.Size ?? Vector2.Zero;
            var centre = rect?.ScreenCenter ?? new Vector2(Transform.Position.X, Transform.Position.Y);
            return new Vector4(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    protected override void Start()
    {
        if (TextComponent is not null)
            TextComponent.PlainText = true;
        Show();
    }

    protected override void OnDisable() => Blur();

    public void OnPointerDown(PointerEvent e)
    {
        if (e.PointerId != 1)
            Focus();
    }

    public void Focus()
    {
        if (_focused || !IsActiveAndEnabled)
            return;
        _input = World.System<InputSystem>();
        if (_input is null)
            return;
        // Another field that had the focus lets it go.
        if (_input.TextEntry is InputField other && other != this)
            other.Blur();
        _input.TextEntry = this;
        _input.Pressed += OnAnyPress;
        _focused = true;
        _caret = Length(_value);
        Show();
    }

    public void Blur()
    {
        if (!_focused)
            return;
        _focused = false;
        _composition = "";
        if (_input is not null)
        {
            _input.Pressed -= OnAnyPress;
            if (_input.TextEntry == this)
                _input.TextEntry = null;
        }
        Show();
    }

    // A press anywhere but on the field ends the typing.
    private void OnAnyPress(PointerEvent e, Hit? hit)
    {
        for (var t = hit?.Target.Transform; t is not null; t = t.Parent)
            if (t == Transform)
                return;
        Blur();
    }

    public void Receive(InputEvent e)
    {
        if (!_focused)
            return;
        switch (e.Kind)
        {
            case InputKind.Text or InputKind.Paste:
                _composition = "";
                Insert(e.Text ?? "");
                break;
            case InputKind.Composition:
                _composition = Clean(e.Text ?? "");
                break;
            // While a word is being composed its keys belong to the input method.
            case InputKind.KeyDown when _composition.Length == 0:
                Key(e.Key);
                break;
        }
        Show();
    }

    private void Key(Key key)
    {
        var length = Length(_value);
        switch (key)
        {
            case Input.Key.Left: _caret = Math.Max(0, _caret - 1); break;
            case Input.Key.Right: _caret = Math.Min(length, _caret + 1); break;
            case Input.Key.Home: _caret = 0; break;
            case Input.Key.End: _caret = length; break;
            case Input.Key.Backspace when _caret > 0:
                _value = Remove(_value, _caret - 1);
                _caret--;
                break;
            case Input.Key.Delete when _caret < length:
                _value = Remove(_value, _caret);
                break;
        }
    }

    // What does not fit is dropped from the end of the inserted text, never from what was there.
    private void Insert(string text)
    {
        var clean = Clean(text);
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - Length(_value)) : int.MaxValue;
        clean = Fit(clean, room);
        if (clean.Length == 0)
            return;
        var at = Offset(_value, _caret);
        _value = _value.Insert(at, clean);
        _caret += Length(clean);
    }

    private void Show()
    {
        var empty = _value.Length == 0 && _composition.Length == 0;
        if (Placeholder is not null)
            Placeholder.GameObject.SetActive(empty && !_focused);
        if (TextComponent is null)
            return;
        var at = Offset(_value, _caret);
        TextComponent.Value = _focused
            ? _value[..at] + _composition + CaretMark + _value[at..]
            : _value;
    }

    /// <summary>One line of printable characters: line breaks, tabs and other controls are left out.</summary>
    private static string Clean(string text)
    {
        var b = new StringBuilder(text.Length);
        foreach (var c in text)
            if (!char.IsControl(c))
                b.Append(c);
        return b.ToString();
    }

    private static int Length(string s) => new StringInfo(s).LengthInTextElements;

    private static string Fit(string s, int characters) =>
        characters <= 0 ? "" : Length(s) <= characters ? s : new StringInfo(s).SubstringByTextElements(0, characters);

    /// <summary>The string index where the character at a position begins.</summary>
    private static int Offset(string s, int characters)
    {
        if (characters <= 0)
            return 0;
        var info = new StringInfo(s);
        return characters >= info.LengthInTextElements ? s.Length : info.SubstringByTextElements(0, characters).Length;
    }

    private static string Remove(string s, int character)
    {
        var from = Offset(s, character);
        return s.Remove(from, Offset(s, character + 1) - from);
    }
}
