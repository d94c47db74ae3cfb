using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Menus;

/// <summary>The title's art that is drawn per language: the logo, and the picture that opens the credits.</summary>
public sealed class LocalazationController : Component
{
    private Localization? _words;

    public GameObject? title_CH_CN { get; set; }
    public GameObject? title_CH_TW { get; set; }
    public GameObject? title_EN { get; set; }
    public GameObject? title_JA { get; set; }
    public Sprite? Cast_schinese { get; set; }
    public Sprite? Cast_tchinese { get; set; }
    public Sprite? Cast_english { get; set; }
    public Image? CastObj { get; set; }

    // Listening from the moment the title exists, so the title's own switch of language is heard;
    // a title that is gone has stopped listening with it.
    protected override void OnEnable()
    {
        _words = World.TryService<Localization>();
        if (_words is not null)
            _words.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable()
    {
        if (_words is not null)
            _words.LanguageChanged -= OnLanguageChanged;
        _words = null;
    }

    protected override void Start()
    {
        // The scene is drawn in one language; a title reached in another shows that one's set at once.
        if (_words is not null)
            UpdateText(_words);
        InitLanguage();
    }

    public void InitLanguage()
    {
        var language = GameController._instance.language;
        if (_words is not null && _words.Language != language)
            _words.SetLanguage(language);
    }

    private void OnLanguageChanged(string _)
    {
        if (_words is not null)
            UpdateText(_words);
    }

    public void UpdateText(Localization framework)
    {
        var code = framework.Language;
        Show(code switch { "zh-CN" => title_CH_CN, "zh-TW" => title_CH_TW, "ja" => title_JA, _ => title_EN });
        var cast = code switch { "zh-CN" => Cast_schinese, "zh-TW" => Cast_tchinese, _ => Cast_english };
        if (CastObj is not null && cast is not null)
            CastObj.Sprite = cast;
    }

    private void Show(GameObject? shown)
    {
        foreach (var logo in new[] { title_CH_CN, title_CH_TW, title_EN, title_JA })
            logo?.SetActive(logo == shown);
    }
}
