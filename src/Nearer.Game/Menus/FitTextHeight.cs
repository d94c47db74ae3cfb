using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus;

/// <summary>Gives a text's element the height its words take, so a list of paragraphs stacks in any language.</summary>
public sealed class FitTextHeight : Component
{
    protected override void Update()
    {
        if (GameObject.GetComponent<Text>() is not { } text || GameObject.GetComponent<UiRect>() is not { } rect)
            return;
        var height = MathF.Ceiling(text.PreferredHeight);
        if (MathF.Abs(rect.Size.Y - height) >= 1)
            rect.Size = rect.Size with { Y = height };
    }
}
