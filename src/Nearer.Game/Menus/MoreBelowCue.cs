using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus;

/// <summary>Shows its picture while a scrolling page has more below than it shows, so a reader knows to scroll.</summary>
public sealed class MoreBelowCue : Component
{
    public ScrollView? View { get; set; }

    protected override void Update()
    {
        if (View?.Content is not { } content || GameObject.GetComponent<Image>() is not { } image)
            return;
        var viewHeight = View.GameObject.GetComponent<UiRect>()?.Size.Y ?? 0;
        var contentHeight = content.GetComponent<UiRect>()?.Size.Y ?? 0;
        var more = contentHeight > viewHeight + 1 && View.VerticalPosition < 0.98f;
        var alpha = more ? 1f : 0f;
        if (image.Color.A != alpha)
            image.Color = image.Color.WithAlpha(alpha);
    }
}
