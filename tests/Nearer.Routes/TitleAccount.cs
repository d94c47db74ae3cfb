/*
 * Walks the account side of the options page, from the title to each page and its outcome. Options
 * opens the page and is the first step of the other routes, directly or, for Delete, through
 * DeleteWarned. Policies and Attribution come back to the options page, whereas Logout ends in
 * another scene and Delete in a request to quit.
 */
using System.Numerics;

namespace Nearer.Routes;

/// <summary>The options' account column: personal information and logout, the policies, attribution, the data folder, deletion.</summary>
public static class TitleAccount
{
    /// <summary>
    /// PersonalInfoButton stands for the options page being open, so the routes that return here
    /// wait for it again.
    /// </summary>
    public static void Options(Player p)
    {
        TitleMenu.Ready(p);
        p.Touch("OptionsButton");
        p.WaitForTouchable("PersonalInfoButton");
    }

    public static void Policies(Player p)
    {
        Options(p);
        p.Touch("PolicyButton");
        p.WaitForTouchable("PolicyPrivacyButton");
        p.Look("policies");
        // Each name gives a pair of objects: "Privacy" becomes PolicyPrivacyButton and
        // PolicyPrivacyBack.
        foreach (var name in new[] { "Privacy", "Terms", "Young" })
        {
            p.Touch($"Policy{name}Button");
            p.WaitForTouchable($"Policy{name}Back");
            p.Look($"policy {name}");
            p.Touch($"Policy{name}Back");
            // The list has to be back before the next policy, or the final PolicyBack, is touched.
            p.WaitForTouchable("PolicyBack");
        }
        p.Touch("PolicyBack");
        p.WaitForTouchable("PersonalInfoButton");
    }

    public static void Attribution(Player p)
    {
        Options(p);
        p.Touch("AttributionButton");
        p.WaitForTouchable("AttributionBack");
        p.Look("attribution");
        p.Drag("AttributionWords", new Vector2(0, 420), frames: 30);
        p.Wait(1);
        p.Look("attribution scrolled");
        p.Touch("AttributionBack");
        p.WaitForTouchable("PersonalInfoButton");
    }

    /// <summary>
    /// Covers the press alone and waits for no screen after it.
    /// </summary>
    public static void DataFolder(Player p)
    {
        Options(p);
        p.Touch("AppSettingsButton");
        p.Look("data folder asked for");
    }

    /// <summary>The personal page, then logout: the goodbye, and the login scene a few seconds later.</summary>
    public static void Logout(Player p)
    {
        Options(p);
        p.Touch("PersonalInfoButton");
        p.WaitForTouchable("LogoutButton");
        p.Look("personal information");
        p.Touch("LogoutButton");
        p.WaitUntil("the goodbye", () => p.World.Find("LoggedOut") is not null, 5);
        p.Look("logged out");
        // Taken while the title is still active; read after the change, it would equal the new
        // scene and the wait would not end.
        var title = p.World.ActiveScene;
        p.WaitUntil("the login scene", () => p.World.ActiveScene != title, 8);
    }

    /// <summary>Up to the delete page's second warning: notes read, box ticked, delete pressed once.</summary>
    public static void DeleteWarned(Player p)
    {
        Options(p);
        p.Touch("DeleteAccountButton");
        p.WaitForTouchable("DeleteNo");
        p.Look("delete page");
        p.Touch("DeleteTermsButton");
        p.WaitForTouchable("DeleteTermsBack");
        p.Look("deletion notes");
        p.Touch("DeleteTermsBack");
        p.WaitForTouchable("DeleteIsRead");
        p.Touch("DeleteIsRead");
        p.WaitForTouchable("DeleteYes");
        p.Touch("DeleteYes");
        // The button has the same name for both presses. Delete relies on this route stopping
        // after one, with the button ready for the second.
        p.WaitForTouchable("DeleteYes");
        p.Look("second warning");
    }

    /// <summary>The second press deletes; the result shows and the game closes.</summary>
    public static void Delete(Player p)
    {
        DeleteWarned(p);
        p.Touch("DeleteYes");
        // Either result passes, so the route shows that an answer appears and the game then
        // closes, not that the deletion succeeded.
        p.WaitUntil("the result", () => p.World.Find("DeleteSuccess") is not null || p.World.Find("DeleteFail") is not null, 12);
        p.Look("deletion result");
        p.WaitUntil("the game to close", () => p.Host.QuitRequested, 6);
    }
}
