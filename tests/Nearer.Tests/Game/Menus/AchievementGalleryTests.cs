/*
 * Checks the achievement gallery scene: the chapter marks it shows for a given set of unlocked
 * achievements, and the language of its entries. Open writes the unlocked flags into the
 * GameController before it loads the Achievement scene, then waits for that scene. Marks reads the
 * four chapter marks back from the display. World state is touched only after World.Enter, whose
 * scope is disposed when the access is over.
 */
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Menus.Galleries;
using Nearer.Routes;

namespace Nearer.Tests.Game.Menus;

public class AchievementGalleryTests
{
    private static Headless Open(params int[] unlocked)
    {
        var game = Headless.Start(firstScene: "Title");
        // The scope must end before WaitForScene, which drives the game from outside.
        using (game.Host.World.Enter())
        {
            foreach (var i in unlocked)
                GameController._instance.AchievementState[i] = true;
            game.Host.World.LoadScene("Achievement");
        }
        game.Player.WaitForScene("Achievement");
        return game;
    }

    private static bool[] Marks(Headless game)
    {
        using var _ = game.Host.World.Enter();
        var d = game.Host.World.FindObjectOfType<AchievementDisplay>()!;
        return [d.Reborn_Chpater1!.ActiveSelf, d.Reborn_Chpater2!.ActiveSelf, d.Reborn_Chpater3!.ActiveSelf, d.Reborn_Chpater4!.ActiveSelf];
    }

    /// <summary>
    /// Indices are zero-based. The first two rows differ by index 0 alone: 1 to 12 leaves chapter 1
    /// unmarked, and 0 to 12 marks it.
    /// </summary>
    public static TheoryData<int[], bool[]> Sets() => new()
    {
        { Enumerable.Range(1, 12).ToArray(), [false, false, false, false] },
        { Enumerable.Range(0, 13).ToArray(), [true, false, false, false] },
        // The endings of chapter 3 are not part of its set.
        { [16, 17], [false, false, true, false] },
        { [13, 14, 15, 18, 19], [false, true, false, false] },
        { Enumerable.Range(20, 10).ToArray(), [false, false, false, true] },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void A_chapter_shows_its_mark_when_its_set_is_complete(int[] unlocked, bool[] marks)
    {
        using var game = Open(unlocked);
        Assert.Equal(marks, Marks(game));
    }

    [Fact]
    public void The_entries_keep_the_language_they_opened_in()
    {
        // Index 5 is the sixth achievement, hence Entry06 and the number 6 in its label.
        using var game = Open(5);
        using var _ = game.Host.World.Enter();
        var world = game.Host.World;
        Text Part(string child) => world.FindIncludingInactive("Entry06")!.Transform.Find(child)!.GameObject.GetComponent<Text>()!;
        Assert.Equal(("成就 6", "再近看一点"), (Part("ID").Value, Part("Text1").Value));
        world.Service<Localization>().SetLanguage("en");
        // The frames give a label that follows the language time to change, so equal text
        // afterwards means the entry kept its own.
        game.Player.Frames(2);
        Assert.Equal(("成就 6", "再近看一点"), (Part("ID").Value, Part("Text1").Value));
    }
}
