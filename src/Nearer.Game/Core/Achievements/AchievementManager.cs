using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Achievements;

/// <summary>
/// The achievement watcher a scene holds. Every frame it unlocks the lowest locked achievement whose
/// condition holds, at most one per 5 s of game time, and none in the first 5 s of the run.
/// </summary>
public sealed partial class AchievementManager : Component
{
    public const float Gap = 5f;

    /// <summary>The scene stands upright: its pop-up is the portrait one.</summary>
    public bool IsPortrait { get; set; }

    /// <summary>Game seconds since the start of the run at this watcher's last unlock.</summary>
    public float LastTimeAchieve { get; set; }

    private static GameController Game => GameController._instance;

    protected override void Update()
    {
        var state = Game.AchievementState;
        for (var id = 0; id < (int)Achievement.ACH_NUM; id++)
        {
            if (state[id])
                continue;
            if (Holds((Achievement)id, Game))
                UnlockAchievement(id);
        }
    }

    public void UnlockAchievement(int id)
    {
        var now = World.Clock.Time;
        if (now - LastTimeAchieve < Gap)
            return;
        World.Log.Info("解锁成就id：" + id);
        LastTimeAchieve = now;
        var game = Game;
        game.AchievementState[id] = true;
        game.SaveEndingData();
        game.SaveAlbumData();
        game.SaveDataToDisk();
        game.UnLockCorvaneAchievement(id);
        var template = IsPortrait ? "Canvas_Achievement_Portrait" : "Canvas_Achievement";
        var popUp = World.Service<ContentScenes>().Instantiate(World, template);
        popUp.GetComponent<AchievementPopUpWindow>()?.Init(id);
    }
}
