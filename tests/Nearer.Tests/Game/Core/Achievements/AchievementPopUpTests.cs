/*
 * Shows the achievement pop-up over the Album scene and follows it from slide-in to removal. Show
 * sets the device size, creates the pop-up from a template and calls Init with the id; the caller
 * disposes the game it returns. Positions are compared with the one read right after Init, so the
 * tests do not depend on where a template places its window.
 */
using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Achievements;
using Nearer.Routes;

namespace Nearer.Tests.Game.Core.Achievements;

public class AchievementPopUpTests
{
    private static (Headless Game, AchievementPopUpWindow PopUp) Show(string template, Vector2 device, int id = 1)
    {
        var game = Headless.Start(firstScene: "Album");
        using var _ = game.Host.World.Enter();
        // Set before the pop-up is created, so that its slide is worked out for this screen.
        game.Host.World.Service<Screen>().DeviceSize = device;
        var popUp = game.Host.World.Service<ContentScenes>().Instantiate(game.Host.World, template).GetComponent<AchievementPopUpWindow>()!;
        popUp.Init(id);
        return (game, popUp);
    }

    private static float X(Headless game, AchievementPopUpWindow p)
    {
        using var _ = game.Host.World.Enter();
        return p.window!.Transform.LocalPosition.X;
    }

    /// <summary>
    /// 2340 is 420 wider than 1920, and half of that is added to the slide: 420 + 210 = 630. The
    /// portrait screen gets no correction.
    /// </summary>
    [Theory]
    [InlineData("Canvas_Achievement", 1920, 1080, 420)]
    [InlineData("Canvas_Achievement", 2340, 1080, 630)]
    [InlineData("Canvas_Achievement_Portrait", 1080, 2340, 420)]
    public void Slides_in_by_its_width_corrected_for_wide_landscape_screens_and_out_again(string template, float w, float h, float slide)
    {
        var (game, popUp) = Show(template, new(w, h));
        using var g = game;
        var start = X(game, popUp);
        game.Player.Wait(1.05f);
        Assert.Equal(start + slide, X(game, popUp), 0.5f);
        game.Player.Wait(4);
        // The way out takes the correction back: 420 - 1000 and 630 - 1000 - 210 both end 580 left
        // of the start.
        Assert.Equal(start + slide - 1000 - (slide - 420), X(game, popUp), 0.5f);
    }

    [Fact]
    public void Names_the_achievement_keeps_its_pictures_across_a_scene_load_and_goes_after_six_seconds()
    {
        var (game, popUp) = Show("Canvas_Achievement", new(1920, 1080), id: 1);
        using var g = game;
        var world = game.Host.World;
        Image emblem;
        using (world.Enter())
        {
            var texts = popUp.GameObject.GetComponentsInChildren<Text>().Select(t => t.Value).ToArray();
            Assert.Equal(["成就达成", "画里的人"], texts);
            // Kept so that its texture can still be checked once the pop-up is gone.
            emblem = popUp.window!.Transform.Find("Image")!.GameObject.GetComponent<Image>()!;
            Assert.Equal("achievements.svg#ach-02", emblem.Sprite!.Name);
            world.LoadScene("Achievement");
        }
        game.Player.Wait(2);
        using (world.Enter())
        {
            Assert.True(popUp.IsAlive);
            // The Album scene has been replaced by now, yet the pop-up must still hold its
            // textures.
            Assert.All(popUp.GameObject.GetComponentsInChildren<Image>(), i => Assert.False(i.Sprite!.Texture.IsReleased));
        }
        // 2 + 3.9 = 5.9 s, just before the end; the next wait passes 6 s.
        game.Player.Wait(3.9f);
        Assert.True(popUp.IsAlive);
        game.Player.Wait(0.2f);
        Assert.False(popUp.IsAlive);
        Assert.True(emblem.Sprite!.Texture.IsReleased);
    }
}
