using Nearer.Routes;

namespace Nearer.Tests.Routes;

/// <summary>
/// Every scene takes seeded nonsense without an exception, and the pause still leads to the title
/// afterwards. NEARER_MONKEY_INPUTS sets how many inputs a scene gets (a long run: a million in all),
/// NEARER_MONKEY_SEED moves the seeds on.
/// </summary>
public class MonkeyRuns
{
    private static readonly int Inputs = Setting("NEARER_MONKEY_INPUTS", 80);
    private static readonly int Shift = Setting("NEARER_MONKEY_SEED", 0);

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) ? n : fallback;

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Headless.ContentRoot, "scenes"), "*.yaml", SearchOption.AllDirectories).Order())
            data.Add(Path.GetFileNameWithoutExtension(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_survives_random_input_and_still_leads_to_the_title(string scene)
    {
        // A seed of the scene's own that stays the same from run to run, moved on by NEARER_MONKEY_SEED.
        var seed = scene.Aggregate(Shift, (h, c) => (h * 31 + c) & 0xFFFFF);
        using var game = Headless.Start(firstScene: scene);
        var monkey = new Monkey(game.Player, seed);
        try
        {
            monkey.Play(Inputs);
            if (!game.Host.QuitRequested)
                BackToTitle(game.Player);
        }
        catch (RouteFailed e)
        {
            Assert.Fail($"scene {scene}, seed {seed}: {e.Message}");
        }
    }

    // Through the pause, wherever the scene has one; scenes without it go to the title by themselves.
    private static void BackToTitle(Player player)
    {
        if (player.SceneName == "Title")
            return;
        player.Wait(0.5f);
        if (player.IsTouchable("PauseToTitle"))
            player.Touch("PauseToTitle");
        else if (player.Holds(() => player.World.Find("OptionButton") is not null))
        {
            player.WaitForTouchable("OptionButton", 30);
            player.Touch("OptionButton");
            // The upright chapter's overlay names its way out as the options' own button.
            var toTitle = player.Holds(() => player.World.Find("Button_BackToTitle") is not null) ? "Button_BackToTitle" : "PauseToTitle";
            player.WaitForTouchable(toTitle, 5);
            player.Touch(toTitle);
        }
        else
            return;
        player.WaitForScene("Title", 15);
    }
}
