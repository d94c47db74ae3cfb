/*
 * Touches the piano three times in the real scene and reads the speech bubbles on show, to check
 * which touches are answered and with what line.
 */
using Nearer.Engine.Ui;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter2;

public class WayHomeTests
{
    /// <summary>
    /// Bubbles are recognised by the name of the text's parent, so text elsewhere in the scene is
    /// not counted.
    /// </summary>
    private static string[] Bubbles(Headless game) => game.Player.InWorld(() =>
        game.Host.World.FindObjectsOfType<Text>().Where(t => t.GameObject.Transform.Parent?.GameObject.Name == "Bubble_Gift")
            .Select(t => t.Value).ToArray());

    [Fact]
    public void The_piano_ignores_a_touch_within_4_s_and_answers_differently_within_6_s()
    {
        using var game = Headless.Start(firstScene: "level2-2");
        var p = game.Player;
        p.ReadUntil("the piano window", () => p.IsTouchable("Piano"), 90);
        p.Touch("Piano");
        Assert.Equal(["Two coins and it's yours, young man."], Translate(Bubbles(game)));
        p.Wait(2f);
        p.Touch("Piano");
        Assert.Single(Bubbles(game));
        // This touch comes 5 s after the first but only 3 s after the ignored one. Its being
        // answered shows that an ignored touch does not restart the 4 s.
        p.Wait(3f);
        p.Touch("Piano");
        Assert.Equal(["Two coins and it's yours, young man.", "Still looking? It's still two coins."], Translate(Bubbles(game)));
    }

    // The game starts in Chinese; the English keys read more plainly in a test.
    private static string[] Translate(string[] shown) => shown.Select(s => s switch
    {
        "两个硬币就归你了，小伙子。" => "Two coins and it's yours, young man.",
        "还在看呀？还是两个硬币。" => "Still looking? It's still two coins.",
        _ => s,
    }).ToArray();
}
