using Nearer.Engine.Rendering;
using Nearer.Engine.Text;

namespace Nearer.Engine.Ui;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Wrapped rich text inside its element, in the current language's fonts and line rules.</summary>
public sealed partial class Text : Graphic
{
    private string _value = "";
    private float _fontSize = 32;
    private bool _bold;
    private TextAlignment _alignment = TextAlignment.TopLeft;
    private float _lineSpacing = 1.4f;
    private int _maxVisible = -1;
    private bool _shrinkToFit;
    private float _minFontSize = 12;
    private bool _plainText;
    private string _language = "";
    private Localization? _watched;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => _value;
        set => Set(ref _value, value ?? "");
    }

    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, value);
    }

    public bool Bold
    {
        get => _bold;
        set => Set(ref _bold, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    /// <summary>How many characters show (the typewriter); -1 shows all. Hidden characters keep their place.</summary>
    public int MaxVisibleCharacters
    {
        get => _maxVisible;
        set => Set(ref _maxVisible, value);
    }

    /// <summary>Makes the font smaller, down to MinFontSize, until the text fits its box.</summary>
    public bool ShrinkToFit
    {
        get => _shrinkToFit;
        set => Set(ref _shrinkToFit, value);
    }

    public float MinFontSize
    {
        get => _minFontSize;
        set => Set(ref _minFontSize, value);
    }

    /// <summary>Shows tags as written (names and lines a player typed).</summary>
    public bool PlainText
    {
        get => _plainText;
        set => Set(ref _plainText, value);
    }

    /// <summary>A language code for this text alone (a language menu shows each name in its own); empty follows the game.</summary>
    public string Language
    {
        get => _language;
        set => Set(ref _language, value ?? "");
    }

    /// <summary>The language the text is set in: its own, the game's, or English.</summary>
    public string EffectiveLanguage =>
        _language.Length > 0 ? _language : World.TryService<Localization>()?.Language ?? Localization.English;

    /// <summary>Lines as laid out in the element's width (after any shrinking).</summary>
    public int LineCount => Layout().Lines.Count;

    /// <summary>The height the text needs at its font size in the element's width, for boxes that grow with their text.</summary>
    public float PreferredHeight => MeasureHeight(Rect.Size.X);

    /// <summary>Characters (code points) once tags are taken out, for the typewriter.</summary>
    public int CharacterCount => Layout().CharacterCount;

    /// <summary>The font size used after shrinking to fit.</summary>
    public float AppliedFontSize => Layout().AppliedFontSize;

    /// <summary>Listens for language changes of the game's words; the service may come after the text.</summary>
    private void WatchLanguage()
    {
        var words = World.TryService<Localization>();
        if (words == _watched)
            return;
        if (_watched is not null)
            _watched.LanguageChanged -= OnLanguageChanged;
        _watched = words;
        if (words is not null)
            words.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable()
    {
        if (_watched is not null)
            _watched.LanguageChanged -= OnLanguageChanged;
        _watched = null;
    }

    // A text that follows the game is set again in the new language's forms and line rules.
    private void OnLanguageChanged(string code)
    {
        if (_language.Length == 0)
            World.MarkChanged();
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        World.MarkChanged();
    }
}
