using System.Collections;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// The platform's quick-login sheet: it names the account and logs in by itself after a moment,
/// unless the player cancels. It covers the screen, so nothing behind it answers meanwhile.
/// </summary>
public sealed class CorvaneLoginSheet : Component
{
    public const string Template = "CorvaneLoginSheet";

    private readonly TaskCompletionSource<bool> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Text? AccountName { get; set; }
    public Slider? Progress { get; set; }
    public float Seconds { get; set; } = 1.8f;

    public static Task<bool> Show(World world, string userName)
    {
        var go = world.Service<ContentScenes>().Instantiate(world, Template);
        var sheet = go.GetComponentInChildren<CorvaneLoginSheet>()
            ?? throw new ContentException(Template, "the login sheet template has no CorvaneLoginSheet");
        if (sheet.AccountName is { } name)
            name.Value = userName;
        return sheet._answer.Task;
    }

    protected override void Start()
    {
        World.DontDestroyOnLoad(GameObject);
        StartCoroutine(LoginHandle());
    }

    /// <summary>The sheet's cancel button.</summary>
    public void OnCancel() => Close(false);

    private IEnumerator LoginHandle()
    {
        for (var t = 0f; t < Seconds; t += World.Clock.UnscaledDeltaTime)
        {
            if (Progress is not null)
                Progress.NormalizedValue = t / Seconds;
            yield return null;
        }
        Close(true);
    }

    private void Close(bool goOn)
    {
        if (!_answer.TrySetResult(goOn))
            return;
        GameObject.Destroy();
    }

    protected override void OnDestroy() => _answer.TrySetResult(false);
}
