/*
 * Looks up Key in the world's Localization service and writes the result to the Ui.Text on the
 * same object, on enabling and at each language change in between.
 */
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Text;

/// <summary>Keeps a text showing one key of the tables, in whatever language is current.</summary>
public sealed class LocalizedText : Component
{
    private Localization? _words;

    private string _key = "";

    public string Key
    {
        get => _key;
        set
        {
            _key = value;
            // Before the first enable no service is held, so the key is only stored until OnEnable
            // shows it.
            if (_words is not null)
                Refresh();
        }
    }

    protected override void OnEnable()
    {
        _words = World.TryService<Localization>();
        if (_words is not null)
            _words.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_words is not null)
            _words.LanguageChanged -= Refresh;
    }

    private void Refresh(string _ = "")
    {
        if (_words is not null && GameObject.GetComponent<Ui.Text>() is { } text)
            text.Value = _words.Get(Key);
    }
}
