using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Core.Components;

/// <summary>A thing that is swept away when touched: it stops answering touches and fades out with a sweep.</summary>
public sealed class ItemBeClicked : Component
{
    public void OnItemBeClicked()
    {
        if (GameObject.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = false;
        GameObject.DoColor(new Color(0, 0, 0, 0), 1f);
        MySEController._instance.PlaySE(MySEController.AudioKey.Level9_SaoDi, false);
    }
}
