using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1;

/// <summary>Notes, for an achievement, that every one of her posts has been liked at once.</summary>
public sealed class CheckAllLike : Component
{
    public List<LikeButton>? likebuttons { get; set; }

    protected override void Update()
    {
        // Taking a like back later does not take the record back.
        if (likebuttons is not null && likebuttons.All(b => b.IsLike))
            GameController._instance.IsChapter2_AllLike = true;
    }
}
