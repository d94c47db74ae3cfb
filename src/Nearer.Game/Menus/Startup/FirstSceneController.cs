/*
 * Drives a bare login flow against the platform SDK and reports each step in the log. Awake sets
 * up the SDK, and Start then looks for a user who is already logged in. Both that check and a
 * fresh login store the user in GameController and start the anti-addiction service with the
 * profile's UnionId. The service answers through OnAntiAddiction, which may log out or quit.
 * Button handlers start the async methods through Forget, without waiting for them.
 */
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;

namespace Nearer.Game.Menus.Startup;

/// <summary>
/// A plain login for trying the platform's services: the anti-addiction test environment and the
/// cloud address, no policy window, and no panels switched; its buttons only log in, out and start.
/// </summary>
public sealed class FirstSceneController : Component
{
    // Set in the scene, not used: the twin shows every button at once.
    public GameObject? StartGameUI { get; set; }
    public GameObject? LoginUI { get; set; }
    public GameObject? PolicyUI { get; set; }
    public Toggle? PolicyToggle { get; set; }

    private ICorvaneSdk Sdk => World.Service<ICorvaneSdk>();

    /// <summary>
    /// Awake comes before Start, so the SDK is initialised and the callback registered before the
    /// login check uses them.
    /// </summary>
    protected override void Awake() => InitCorvaneAPI();

    protected override void Start() => Forget(CheckLoginStateHandle());

    public void InitCorvaneAPI()
    {
        World.Log.Info("开始初始化");
        Sdk.Init(new CorvaneSettings(World.Service<GameSettings>().platform).Config(cloud: true));
        Sdk.SetAntiAddictionTestEnvironment(true);
        Sdk.SetAntiAddictionCallback(OnAntiAddiction);
    }

    public async Task CheckLoginStateHandle()
    {
        if (await CheckIfLogin())
            World.Log.Info("已经登录，显示开始按钮，登出按钮");
        else
            World.Log.Info("还没登陆，显示登陆按钮");
    }

    /// <summary>
    /// Does more than check: for a logged-in user it also stores the user and starts
    /// anti-addiction. With no user it returns false and changes nothing.
    /// </summary>
    public async Task<bool> CheckIfLogin()
    {
        var user = await Sdk.GetCurrentUser();
        if (user is null)
        {
            World.Log.Info("未登录");
            return false;
        }
        GameController._instance.CorvaneUser = user;
        var profile = await Sdk.FetchProfile();
        Sdk.StartAntiAddiction(profile.UnionId);
        World.Log.Info("已登录");
        return true;
    }

    public void OnLoginBtn() => Forget(Login());

    public async Task Login()
    {
        // Cancelling also arrives as a CorvaneException, so it is logged twice: once with its
        // code, once as a cancellation. Other exceptions pass on to Forget.
        try
        {
            var user = await Sdk.LoginWithCorvane();
            World.Log.Info(string.Format("login success:{0}", user));
            GameController._instance.CorvaneUser = user;
            var profile = await Sdk.FetchProfile();
            Sdk.StartAntiAddiction(profile.UnionId);
            World.Log.Info("登陆成功，显示开始游戏按钮");
        }
        catch (CorvaneException e)
        {
            World.Log.Info(string.Format("encounter exception:{0} message:{1}", e.Code, e.Message));
            if (e.Code == LocalCorvane.LoginCancelled)
                World.Log.Info("登录取消");
        }
    }

    public void OnLogOutBtn() => Forget(LogOut());

    public async Task LogOut()
    {
        await Sdk.Logout();
        Sdk.ExitAntiAddiction();
        // The scene may have changed during the await, so the state is checked again only while
        // this component is alive.
        if (IsAlive)
            await CheckLoginStateHandle();
    }

    public void OnStartGameBtn() => GameStart();

    public void GameStart()
    {
        World.Log.Info("游戏开始");
        World.LoadScene(LoginScene.ReminderScene);
    }

    /// <summary>
    /// Code 1001 logs out, while 1030, 1050 and 9002 quit the game. The final log line is written
    /// for every code, and for 1001 it does not wait until the logout has finished.
    /// </summary>
    private void OnAntiAddiction(int code, string message)
    {
        switch (code)
        {
            case 1001:
                Forget(LogOut());
                break;
            case 1030 or 1050 or 9002:
                World.Log.Info("退出游戏");
                World.Quit();
                break;
        }
        World.Log.Info(string.Format("code: {0} error Message: {1}", code, message));
    }

    /// <summary>
    /// Awaiting in an async void method raises a failure on the caller's context instead of leaving
    /// it unseen in a dropped task.
    /// </summary>
    private static async void Forget(Task flow) => await flow;
}
