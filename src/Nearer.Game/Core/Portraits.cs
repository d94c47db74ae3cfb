/*
 * Turns a speaker's name into a sprite from ui.svg and keeps it by id, so later lines by the same
 * speaker reuse it.
 */
using Nearer.Engine.Art;
using Nearer.Engine.Rendering;
using Nearer.Engine.Story;

namespace Nearer.Game.Core;

/// <summary>The dialogue box's portraits: the couple have their own; everyone else speaks without one.</summary>
public sealed class Portraits(ArtSprites art) : IPortraitSource
{
    private readonly Dictionary<string, Sprite> _cache = new();

    public Sprite? Portrait(string speaker, string? face)
    {
        var id = speaker switch
        {
            "Lin" => "portrait-lin",
            "Zhou" => "portrait-zhou",
            _ => null,
        };
        if (id is null)
            return null;
        // A kept sprite whose texture has been released is made again, and the new one replaces it
        // in the cache.
        if (!_cache.TryGetValue(id, out var sprite) || sprite.Texture.IsReleased)
            _cache[id] = sprite = art.Sprite("ui.svg#" + id, null);
        return sprite;
    }
}
