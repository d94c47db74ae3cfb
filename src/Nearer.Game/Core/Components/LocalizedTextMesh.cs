/*
 * Start subscribes to the language change and fills the text once, OnLanguageChanged looks the key
 * up again, and OnDestroy ends the subscription.
 */
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Game.Core.Drawing;

namespace Nearer.Game.Core.Components;

/// <summary>Keeps a text in the scene showing one key of the text tables, in the current language.</summary>
public sealed class LocalizedTextMesh : Component
{
    private Localization? _framework;

    /// <summary>
    /// Read only on a refresh, so a key set after Start shows at the next language change.
    /// </summary>
    public string localizedKey { get; set; } = "INSERT_KEY_HERE";

    public TextMesh? textMesh { get; private set; }

    protected override void Start()
    {
        textMesh = GameObject.GetComponent<TextMesh>();
        if (textMesh is null || World.TryService<Localization>() is not { } words)
            return;
        _framework = words;
        words.LanguageChanged += OnLanguageChanged;
        OnLanguageChanged(words.Language);
    }

    private void OnLanguageChanged(string _)
    {
        if (textMesh is not null && _framework is not null)
            textMesh.text = _framework.Get(localizedKey);
    }

    protected override void OnDestroy()
    {
        // Without this the event would keep calling into a destroyed component.
        if (_framework is not null)
            _framework.LanguageChanged -= OnLanguageChanged;
        _framework = null;
    }
}
