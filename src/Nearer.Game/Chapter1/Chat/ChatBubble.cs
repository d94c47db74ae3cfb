using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter1.Chat;

/// <summary>
/// One row of a chat: a bubble fitted to its words, against the left or right edge of the row,
/// beside the speaker's picture. The row takes the height the bubble needs.
/// </summary>
public sealed class ChatBubble : Component
{
    private string? _shown;

    public Text? Label { get; set; }
    public GameObject? Frame { get; set; }
    public GameObject? Tail { get; set; }
    public GameObject? Avatar { get; set; }

    /// <summary>The bubble stands against the row's right edge (the phone's owner) instead of the left.</summary>
    public bool Right { get; set; }

    public float MaxTextWidth { get; set; } = 340;

    /// <summary>Room between the words and the bubble's edge: across, then up and down.</summary>
    public Vector2 Padding { get; set; } = new(22, 14);

    /// <summary>Room kept at the bubble's side for the picture and the gap after it.</summary>
    public float AvatarSpace { get; set; }

    protected override void Start()
    {
        Arrange();
        if (GameObject.GetComponent<CanvasGroup>() is not { } group)
            group = GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        Tween.To(0f, 1f, a => group.Alpha = a, 0.25f, GameObject);
    }

    protected override void Update()
    {
        if (Label is not null && Label.Value != _shown)
            Arrange();
    }

    /// <summary>Fits the bubble to the words now; it also does so whenever they change.</summary>
    public void Arrange()
    {
        if (Label is null || Frame is null)
            return;
        _shown = Label.Value;
        var row = GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();
        Label.Rect.Size = new Vector2(MaxTextWidth, 4096);
        var layout = Label.Layout();
        var lineHeight = Label.FontSize * Label.LineSpacing;
        // An empty part of a reply still shows as a small bubble.
        var text = new Vector2(MathF.Ceiling(MathF.Max(layout.Width, Label.FontSize)) + 2, MathF.Ceiling(MathF.Max(layout.Height, lineHeight)));
        var frame = text + Padding * 2;
        var avatar = Avatar?.GetComponent<UiRect>()?.Size ?? Vector2.Zero;
        var height = MathF.Max(frame.Y, avatar.Y);
        row.Size = row.Size with { Y = height };
        var side = Right ? 1 : -1;
        var x = side * (row.Size.X / 2 - AvatarSpace - frame.X / 2);
        var y = height / 2 - frame.Y / 2;
        Frame.GetComponent<UiRect>()!.Size = frame;
        Frame.Transform.LocalPosition = new Vector3(x, y, 0);
        Label.Rect.Size = text;
        Label.Transform.LocalPosition = new Vector3(x, y, 0);
        if (Avatar is not null)
            Avatar.Transform.LocalPosition = new Vector3(side * (row.Size.X - avatar.X) / 2, height / 2 - avatar.Y / 2, 0);
        if (Tail?.GetComponent<UiRect>() is { } tail)
            Tail.Transform.LocalPosition = new Vector3(x + side * (frame.X / 2 + tail.Size.X / 2 - 4), height / 2 - 26, 0);
    }
}
