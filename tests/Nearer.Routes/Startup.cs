/*
 * Drives a player through start-up by waiting for a scene or a touchable object, touching it, and
 * calling Look at named points. Small steps such as ToLoginButton, LogIn and ThroughSplashes are
 * chained into whole routes, which begin at FirstScene except for Twin, which begins at LoginTest.
 * Nothing is kept here between calls, so each step relies on the screen that the step before it
 * waited for. Some routes run on to the title, while others stop at the login button, the start
 * button, the reminder or a request to quit.
 */
namespace Nearer.Routes;

/// <summary>From a launch through the login and the reminder to the title, and every way it can turn.</summary>
public static class Startup
{
    /// <summary>
    /// MinorRefused looks for this text on screen, so it has to match the notice's title exactly.
    /// </summary>
    public const string NoticeTitle = "防沉迷提醒";

    /// <summary>
    /// Expects the login button without touching anything first; a launch that opens on the policy
    /// window goes through PolicyAgreed instead.
    /// </summary>
    public static void FirstLaunch(Player p)
    {
        ToLoginButton(p);
        LogIn(p);
        StartToTitle(p);
    }

    /// <summary>Launched again after logging in: the start button waits already.</summary>
    public static void Returning(Player p)
    {
        p.WaitForScene("FirstScene");
        p.WaitForTouchable("StartButton");
        p.Look("welcome back");
        StartToTitle(p);
    }

    /// <summary>
    /// Ends with the start button ready, not at the title, because LogIn stops there.
    /// </summary>
    public static void CancelledLogin(Player p)
    {
        ToLoginButton(p);
        p.Touch("CorvaneLogin");
        p.WaitForTouchable("CorvaneCancel");
        p.Look("quick login");
        p.Touch("CorvaneCancel");
        // LogIn touches this button at once, so it has to answer again before the second attempt.
        p.WaitForTouchable("CorvaneLogin");
        p.Look("login again");
        LogIn(p);
    }

    /// <summary>Four touches for a reader of no Chinese: log in, language, English, enter.</summary>
    public static void English(Player p)
    {
        ToLoginButton(p);
        LogIn(p);
        p.Touch("LanguageButton");
        p.WaitForScene("SelectLanguage");
        p.WaitForTouchable("english");
        p.Look("languages");
        p.Touch("english");
        // EnterButton gets no wait of its own; the English label is the sign that it may be
        // touched.
        p.WaitUntil("English labels", () => p.Shows("Enter game"));
        p.Look("in English");
        p.Touch("EnterButton");
        ThroughSplashes(p);
    }

    /// <summary>
    /// Needs an account already logged in, as the route goes straight for SwitchAccount.
    /// </summary>
    public static void SwitchAccount(Player p)
    {
        p.WaitForScene("FirstScene");
        p.WaitForTouchable("SwitchAccount");
        p.Touch("SwitchAccount");
        p.WaitForTouchable("CorvaneLogin");
        p.Look("logged out");
        LogIn(p);
    }

    /// <summary>A minor's account is refused: the notice covers everything, and confirming it quits.</summary>
    public static void MinorRefused(Player p)
    {
        ToLoginButton(p);
        p.Touch("CorvaneLogin");
        // The title alone would not prove that the confirm button takes a touch, which the next
        // step needs.
        p.WaitUntil("the anti-addiction notice", () => p.Shows(NoticeTitle) && p.IsTouchable("NoticeConfirm"));
        p.Look("the notice");
        p.Touch("NoticeConfirm");
        p.WaitUntil("the app to quit", () => p.Host.QuitRequested, 2);
    }

    /// <summary>A switch of account, or a closed real-name window: logged out and back at the login button.</summary>
    public static void LoggedOutByCheck(Player p)
    {
        ToLoginButton(p);
        p.Touch("CorvaneLogin");
        // Seeing the sheet first matters: without this, the next wait could pass on the login
        // button that was there before the touch.
        p.WaitForTouchable("CorvaneCancel");
        p.WaitForTouchable("CorvaneLogin", 10);
        p.Look("back at the login");
    }

    public static void PolicyAgreed(Player p)
    {
        PolicyWindow(p);
        p.Touch("PolicyRead");
        p.WaitForTouchable("PersonalTab");
        p.Look("terms");
        p.Drag("TermsPage", new System.Numerics.Vector2(0, 400));
        p.Look("terms further down");
        p.Touch("PersonalTab");
        p.WaitForTouchable("PersonalPage");
        p.Look("personal data");
        // One step back leads from the personal tab to the policy window, without passing the
        // terms again.
        p.Touch("DetailBack");
        p.WaitForTouchable("PolicyAge");
        p.Touch("PolicyAge");
        p.WaitForTouchable("AgeBack");
        p.Look("age rating");
        p.Touch("AgeBack");
        p.WaitForTouchable("PolicyToggle");
        // The box is ticked before agreeing, and the login button's arrival then shows that
        // consent was accepted.
        p.Touch("PolicyToggle");
        p.Look("agreed");
        p.Touch("PolicyAgree");
        p.WaitForTouchable("CorvaneLogin");
        p.Look("login after consent");
    }

    public static void PolicyRefused(Player p)
    {
        PolicyWindow(p);
        p.Touch("PolicyRefuse");
        p.WaitUntil("the app to quit", () => p.Host.QuitRequested, 2);
    }

    /// <summary>The plain test login: log in, then start, with every button up all along.</summary>
    public static void Twin(Player p)
    {
        p.WaitForScene("LoginTest");
        p.WaitForTouchable("TwinLogIn");
        p.Look("test login");
        p.Touch("TwinLogIn");
        p.WaitForTouchable("CorvaneCancel");
        // Every button is up throughout, so TwinStart being touchable would prove nothing; the
        // sheet's cancel button going away marks the end of the login.
        p.WaitUntil("the sheet to close", () => !p.IsTouchable("CorvaneCancel"), 10);
        p.Wait(1);
        p.Look("logged in");
        p.Touch("TwinStart");
        p.WaitForScene("Reminder");
        p.Look("reminder");
    }

    /// <summary>
    /// Leaves the window open and unanswered, so that the caller can agree or refuse.
    /// </summary>
    private static void PolicyWindow(Player p)
    {
        p.WaitForScene("FirstScene");
        p.WaitForTouchable("PolicyRefuse");
        p.Look("policy");
    }

    public static void ToLoginButton(Player p)
    {
        p.WaitForScene("FirstScene");
        p.WaitForTouchable("CorvaneLogin");
        p.Look("login");
    }

    /// <summary>
    /// The login button must already be touchable. The sheet is left alone and finishes by itself,
    /// which the start button's arrival shows.
    /// </summary>
    public static void LogIn(Player p)
    {
        p.Touch("CorvaneLogin");
        p.WaitForTouchable("CorvaneCancel");
        p.Look("quick login");
        p.WaitForTouchable("StartButton", 10);
        p.Look("logged in");
    }

    public static void StartToTitle(Player p)
    {
        p.Touch("StartButton");
        ThroughSplashes(p);
    }

    /// <summary>The reminder, the studio's mark and the intro hand over by themselves.</summary>
    public static void ThroughSplashes(Player p)
    {
        p.WaitForScene("Reminder");
        // The waits add up: the studio mark is looked at after 1.2 + 2.8 = 4.0 of waiting, so
        // changing this one shifts that look too.
        p.Wait(1.2f);
        p.Look("reminder");
        p.Wait(2.8f);
        p.Look("studio mark");
        p.WaitForScene("Intro");
        p.Wait(1.2f);
        p.Look("walking nearer");
        // The object's presence times the look, not a fixed wait from the start of the intro.
        p.WaitUntil("their hands to meet", () => p.World.Find("LinReach") is not null);
        p.Wait(0.8f);
        p.Look("hands");
        p.WaitForScene("Title");
        p.WaitForTouchable("StartButton");
        p.Look("title");
    }
}
