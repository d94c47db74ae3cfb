/*
 * Checks the title's account, policy, attribution and settings pages, using the In and Shown
 * helpers of TitleMenuRoutes. Simple pages are driven by routes from the catalog, which do most of
 * the checking as they play. The logout tests put a FakeCorvane and a known user into a running
 * game, then steer the platform's answer through the fake while they watch the messages and the
 * scene.
 */
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Routes;
using Nearer.Tests.Game.Menus;
using static Nearer.Tests.Routes.TitleMenuRoutes;

namespace Nearer.Tests.Routes;

public class TitleAccountRoutes
{
    private static readonly CorvaneUser Mei = new("o-1", "mei-2041", new Dictionary<string, string>());

    /// <summary>
    /// Services and user are set after the game has started, so they count only for what looks them
    /// up later. A null sdk or votes leaves the game's own registration alone, but a null user does
    /// overwrite CorvaneUser.
    /// </summary>
    private static Headless Start(ICorvaneSdk? sdk, IVoteStore? votes, CorvaneUser? user = null)
    {
        var game = Headless.Start();
        In(game, () =>
        {
            var world = game.Host.World;
            if (sdk is not null) world.AddService(sdk);
            if (votes is not null) world.AddService(votes);
            GameController._instance.CorvaneUser = user;
            // In needs a function with a result; the 0 is ignored.
            return 0;
        });
        return game;
    }

    [Fact]
    public void The_policy_pages_open_from_their_list_and_lead_back()
    {
        using var game = Headless.Start();
        Catalog.All["title-policies"](game.Player);
        Assert.False(Shown(game, "PolicyPage"));
    }

    [Fact]
    public void The_attribution_scrolls_to_what_lies_below()
    {
        using var game = Headless.Start();
        Catalog.All["title-attribution"](game.Player);
        game.Player.Touch("AttributionButton");
        game.Player.WaitForTouchable("AttributionBack");
        game.Player.Drag("AttributionWords", new System.Numerics.Vector2(0, 2000), frames: 30);
        game.Player.Wait(1);
        // The scroll position is compared with 1, its far end, to two decimals, since a drag and
        // its settling need not land exactly.
        Assert.Equal(1, In(game, () => game.Host.World.Find("AttributionWords")!.GetComponent<ScrollView>()!.VerticalPosition), 2);
        Assert.True(game.Player.IsTouchable("AttributionBack"));
    }

    /// <summary>
    /// Counts the calls, so the test can tell one opening from none or two.
    /// </summary>
    private sealed class SettingsPage : IAppSettingsPage
    {
        public int Opened { get; private set; }

        public void Open() => Opened++;
    }

    [Fact]
    public void The_app_settings_button_opens_the_hosts_page()
    {
        using var game = Headless.Start();
        var page = new SettingsPage();
        In(game, () => { game.Host.World.AddService<IAppSettingsPage>(page); return 0; });
        Catalog.All["title-data-folder"](game.Player);
        Assert.Equal(1, page.Opened);
    }

    [Fact]
    public void Logout_runs_once_however_often_pressed_and_says_so_only_once_the_platform_has()
    {
        // The gate keeps the platform's logout pending until SetResult, so the test can look at
        // the state in between.
        var sdk = new FakeCorvane(Mei) { LogoutGate = new TaskCompletionSource() };
        using var game = Start(sdk, null, Mei);
        var p = game.Player;
        TitleAccount.Options(p);
        p.Touch("PersonalInfoButton");
        p.WaitUntil("the account's name", () => p.Shows("mei-2041"), 1);
        // All three touches fall while the first logout is still pending; only one may reach the
        // platform.
        for (var i = 0; i < 3; i++)
            p.Touch("LogoutButton");
        p.Wait(1);
        Assert.Equal(1, sdk.Logouts);
        Assert.False(Shown(game, "LoggedOut"));
        sdk.LogoutGate.SetResult();
        p.WaitUntil("the goodbye", () => Shown(game, "LoggedOut"), 1);
        Assert.Null(In(game, () => GameController._instance.CorvaneUser));
        var title = game.Host.World.ActiveScene;
        // Brackets the delay: the title must still be active 5.5 seconds after the goodbye was
        // seen, and LoginScene must come within one second more.
        p.Wait(5.5f);
        Assert.Same(title, game.Host.World.ActiveScene);
        p.WaitForScene("LoginScene", 1);
        Assert.Equal(1, sdk.Logouts);
    }

    [Fact]
    public void A_failed_logout_says_so_and_can_be_tried_again()
    {
        var sdk = new FakeCorvane(Mei) { LogoutError = new CorvaneException(1, "offline") };
        using var game = Start(sdk, null, Mei);
        var p = game.Player;
        TitleAccount.Options(p);
        p.Touch("PersonalInfoButton");
        p.WaitForTouchable("LogoutButton");
        p.Touch("LogoutButton");
        p.WaitUntil("the failure", () => Shown(game, "LogoutFailed"), 1);
        Assert.False(Shown(game, "LoggedOut"));
        // A failed logout keeps the very same user object, so the player is still logged in.
        Assert.Same(Mei, In(game, () => GameController._instance.CorvaneUser));
        sdk.LogoutError = null;
        p.Touch("LogoutButton");
        p.WaitUntil("the goodbye", () => Shown(game, "LoggedOut"), 1);
        // The count includes the failed attempt: one failure and one success make 2.
        Assert.Equal(2, sdk.Logouts);
    }
}
