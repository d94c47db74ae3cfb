using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter1.Chat;

namespace Nearer.Game.Chapter1;

/// <summary>The heart under one of her posts: a touch likes it, the next takes the like back.</summary>
public sealed class LikeButton : Component
{
    public bool IsLike { get; set; }
    public Sprite? likeimage { get; set; }
    public Sprite? unlikeimage { get; set; }

    public void OnClikeHandle()
    {
        World.Log.Info("Clicked");
        var wasLiked = IsLike;
        IsLike = !IsLike;
        ButtonFace.Set(GameObject, wasLiked ? unlikeimage : likeimage);
    }
}
