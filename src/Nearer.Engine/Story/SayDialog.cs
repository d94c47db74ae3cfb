using Nearer.Engine.Diagnostics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;

namespace Nearer.Engine.Story;

/// <summary>
/// The dialogue box: the speaker's name tape and portrait, and the line typed out at about 40
/// characters a second of game time. A click completes a typing line, the next moves on. It hides
/// when nobody keeps its line up any more, and shows again with the next line.
/// </summary>
public sealed partial class SayDialog : Component, IStateReport
{
    private DialogLine? _line;
    private float _typed;
    private int _shown;
    private Localization? _listening;

    public Ui.Text? StoryText { get; set; }
    public Ui.Text? NameText { get; set; }
    public Image? NameTape { get; set; }
    public Image? Portrait { get; set; }

    /// <summary>Shown while a complete line waits for the click that moves on.</summary>
    public GameObject? ContinueMark { get; set; }

    public float CharactersPerSecond { get; set; } = 40;

    /// <summary>Name tape colours as "Speaker #RRGGBB"; anyone else gets <see cref="OtherColor"/>.</summary>
    public List<string> SpeakerColors { get; set; } = new();

    public Color OtherColor { get; set; } = Color.FromHex("#7E4F3B");

    /// <summary>Where portraits come from; when unset, the world's service if there is one.</summary>
    public IPortraitSource? Portraits { get; set; }

    public DialogLine? Line => _line;
    public bool IsPaused { get; private set; }
    public bool IsTyping => _line is { IsComplete: false };
    public bool IsWaitingForClick => _line is { IsComplete: true, WaitsForClick: true, IsAdvanced: false };
    public DialogInput? Input => GameObject.GetComponent<DialogInput>();

    public string? Report() => _line is not { } l ? null
        : $"say \"{l.Text}\" {(IsPaused ? "paused" : IsTyping ? "typing" : IsWaitingForClick ? $"waits for a click ({Input?.ClickMode})" : "shown")}";

    /// <summary>Shows a line, replacing the one before. The caller waits for <see cref="DialogLine.IsDone"/>.</summary>
    public DialogLine Say(string? speaker, string? face, string text, bool waitForClick = true)
    {
        if (_line is not null)
            _line.IsGone = true;
        var line = new DialogLine(speaker, face, text, waitForClick);
        _line = line;
        _typed = 0;
        _shown = int.MinValue;
        Input?.LineStarted();
        if (!GameObject.ActiveSelf)
            GameObject.SetActive(true);
        ShowSpeaker(line);
        if (StoryText is not null)
            StoryText.Value = text;
        Reveal(complete: CharactersPerSecond <= 0 || text.Length == 0);
        return line;
    }

    public void Hide()
    {
        if (_line is not null)
            _line.IsGone = true;
        _line = null;
        GameObject.SetActive(false);
    }

    /// <summary>Stops the typing and ignores clicks until <see cref="Resume"/>.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        _listening = World.TryService<Localization>();
        if (_listening is not null)
            _listening.LanguageChanged += Retranslate;
    }

    protected override void OnDisable()
    {
        if (_listening is not null)
            _listening.LanguageChanged -= Retranslate;
        _listening = null;
    }

    // A dialog left showing in the scene file hides until it has something to say.
    protected override void Start()
    {
        if (_line is null)
            GameObject.SetActive(false);
    }

    protected internal override void Update()
    {
        var clicked = Input?.TakeClicked() ?? false;
        if (_line is not { } line || IsPaused)
            return;
        if (line.KeepWhile is { } keep && !keep())
        {
            Hide();
            return;
        }
        if (!line.IsComplete)
        {
            _typed += World.Clock.DeltaTime;
            Reveal(complete: clicked);
        }
        else if (clicked && line.WaitsForClick)
            line.IsAdvanced = true;
        ContinueMark?.SetActive(IsWaitingForClick);
    }
}
