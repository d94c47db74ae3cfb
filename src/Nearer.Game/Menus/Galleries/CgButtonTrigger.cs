using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus.Galleries;

/// <summary>An album thumbnail: its picture is the image of its first child; an open one opens when touched.</summary>
public sealed class CgButtonTrigger : Component, IPointerClickHandler
{
    public CgController? controller { get; set; }
    public bool IsCanBeClick { get; set; }

    private Image? _target;

    public Image? targetImage => _target ??= Transform.Children.FirstOrDefault()?.GameObject.GetComponent<Image>();

    public void OnPointerClick(PointerEvent e) => OnBeClicked();

    public void OnBeClicked()
    {
        if (IsCanBeClick)
            controller?.CgBeClicked(targetImage?.Sprite, Name);
    }

    public void SetSprite(Sprite? newsprite)
    {
        if (targetImage is { } image)
            image.Sprite = newsprite;
    }
}
