using Nearer.Engine.Art;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core.Achievements;

/// <summary>
/// Pictures for an object that outlives its scene. A scene releases the pictures it made when it
/// ends, so the object's images take copies of their own, released with the object.
/// </summary>
internal sealed class PersistentArt
{
    private readonly List<Texture> _kept = new();

    public void Keep(GameObject root)
    {
        var art = root.World.TryService<ArtSprites>();
        if (art is null)
            return;
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite is not { Name: var name } || !name.Contains('#'))
                continue;
            var copy = art.Sprite(name, owner: null);
            _kept.Add(copy.Texture);
            image.Sprite = copy;
        }
    }

    public void Release()
    {
        foreach (var t in _kept)
            t.Dispose();
        _kept.Clear();
    }
}
