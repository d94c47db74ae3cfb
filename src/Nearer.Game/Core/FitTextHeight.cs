using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core;

/// <summary>Grows a text's box to the height its words take, in whatever language they are, so a scroll view can hold it.</summary>
public sealed class FitTextHeight : Component
{
    protected override void Update()
    {
        if (GameObject.GetComponent<Text>() is not { } text)
            return;
        var height = MathF.Ceiling(text.PreferredHeight);
        if (text.Rect.Size.Y != height)
            text.Rect.Size = text.Rect.Size with { Y = height };
    }
}
