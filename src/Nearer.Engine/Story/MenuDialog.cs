using Nearer.Engine.Diagnostics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;

namespace Nearer.Engine.Story;

/// <summary>
/// The options of a story menu, on buttons under this object. A menu does not wait: its options
/// stay until one is chosen or the menu is cleared, and the picture around them stays touchable.
/// Choosing an option clears the menu, then runs what the option leads to.
/// </summary>
public sealed class MenuDialog : Component, IStateReport
{
    private readonly List<(Func<string> Text, Action Chosen)> _options = new();
    private readonly HashSet<Button> _wired = new();
    private Localization? _listening;

    /// <summary>The option buttons, top first; when empty, the buttons under this object.</summary>
    public List<Button> Buttons { get; set; } = new();

    /// <summary>Distance between option centres, stacked up from this object; 0 leaves them where placed.</summary>
    public float Spacing { get; set; } = 102;

    public bool IsShowing => _options.Count > 0;
    public int OptionCount => _options.Count;

    /// <summary>The option texts as shown, top first.</summary>
    public IReadOnlyList<string> OptionTexts => Pool().Take(_options.Count).Select(b => Label(b)?.Value ?? "").ToArray();

    public string? Report() => IsShowing ? $"menu: {string.Join(" | ", OptionTexts)}" : null;

    public void AddOption(string text, Action chosen) => AddOption(() => text, chosen);

    internal void AddOption(Func<string> text, Action chosen)
    {
        var pool = Pool();
        if (_options.Count == pool.Count)
            throw new InvalidOperationException($"the menu '{GameObject.Name}' has {pool.Count} buttons, too few for another option");
        _options.Add((text, chosen));
        Show();
    }

    /// <summary>Chooses an option as a click on its button would.</summary>
    public void Choose(int index)
    {
        if (index < 0 || index >= _options.Count)
            return;
        var chosen = _options[index].Chosen;
        Clear();
        chosen();
    }

    public void Clear()
    {
        _options.Clear();
        foreach (var b in Pool())
            b.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        _listening = World.TryService<Localization>();
        if (_listening is not null)
            _listening.LanguageChanged += Relabel;
    }

    protected override void OnDisable()
    {
        if (_listening is not null)
            _listening.LanguageChanged -= Relabel;
        _listening = null;
    }

    protected override void Start()
    {
        if (!IsShowing)
            Clear();
    }

    private void Show()
    {
        var pool = Pool();
        GameObject.SetActive(true);
        // Only the options take touches: a dim or frame behind them must not cover the picture.
        foreach (var g in GameObject.GetComponentsInChildren<Graphic>(includeInactive: true))
            if (!pool.Any(b => IsUnder(g.Transform, b.Transform)))
                g.RaycastTarget = false;
        for (var i = 0; i < pool.Count; i++)
        {
            var b = pool[i];
            b.GameObject.SetActive(i < _options.Count);
            if (i >= _options.Count)
                continue;
            // Stacked up from the menu's own place, wherever the scene has put the menu.
            if (Spacing > 0)
                b.Transform.LocalPosition = b.Transform.LocalPosition with { X = 0, Y = (_options.Count - 1 - i) * Spacing };
            if (_wired.Add(b))
            {
                var index = i;
                b.OnClick.AddListener(() => Choose(index));
            }
        }
        Relabel("");
    }

    private void Relabel(string language)
    {
        var pool = Pool();
        for (var i = 0; i < _options.Count; i++)
            if (Label(pool[i]) is { } label)
                label.Value = _options[i].Text();
    }

    private List<Button> Pool() =>
        Buttons.Count > 0 ? Buttons : GameObject.GetComponentsInChildren<Button>(includeInactive: true).ToList();

    private static Ui.Text? Label(Button b) => b.GameObject.GetComponentInChildren<Ui.Text>(includeInactive: true);

    private static bool IsUnder(Transform t, Transform root)
    {
        for (Transform? at = t; at is not null; at = at.Parent)
            if (at == root)
                return true;
        return false;
    }
}
