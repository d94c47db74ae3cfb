using System.Collections;
using System.Globalization;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core.ScreenFitting;

namespace Nearer.Game.Core.Achievements;

/// <summary>
/// The pop-up of a new achievement: it slides in from the side, stays, slides out and removes
/// itself 6 s after it appeared, whatever scenes load meanwhile.
/// </summary>
public sealed class AchievementPopUpWindow : Component
{
    public const float SlideIn = 420f;
    public const float SlideOut = 1000f;

    /// <summary>The pictures of the achievements, by value.</summary>
    public Sprite[] AchievementSprites { get; set; } = [];

    /// <summary>The sliding part, the child "AchievementPopWindow".</summary>
    public GameObject? window { get; set; }

    /// <summary>The landscape pop-up slides further on screens wider than 16:9.</summary>
    public bool IsLandScape { get; set; }

    private readonly PersistentArt _art = new();

    public void Init(int id)
    {
        World.DontDestroyOnLoad(GameObject);
        window = Transform.Find("AchievementPopWindow")?.GameObject;
        var words = World.Service<Localization>();
        if (Child<Image>("Image") is { } image && id >= 0 && id < AchievementSprites.Length)
            image.Sprite = AchievementSprites[id];
        if (Child<Text>("Text_UnLock") is { } unlock)
            unlock.Value = words.Get("AchievementUnLock");
        if (Child<Text>("Text_Achievement") is { } name)
            name.Value = words.Get("AchiText_" + (id + 1).ToString(CultureInfo.InvariantCulture));
        // The scene that made the pop-up takes its pictures with it when it ends; these stay.
        _art.Keep(GameObject);
        StartCoroutine(Slide());
    }

    public void MoveWindow(float x)
    {
        if (window is null)
            return;
        var p = window.Transform.LocalPosition;
        window.Transform.LocalPosition = new(x, p.Y, p.Z);
    }

    public void KillSelf() => GameObject.Destroy();

    /// <summary>How much further than 16:9 the pop-up slides on this screen.</summary>
    public float WideScreenOffset()
    {
        if (!IsLandScape)
            return 0;
        var (w, h) = ScreenRatio.Device(World);
        var offset = (w / h / ScreenRatio.Landscape - 1) * 1920 * 0.5f;
        World.Log.Info($"屏幕尺寸：{w}x{h}");
        World.Log.Info("屏幕尺寸对应ui横移量：" + offset.ToString(CultureInfo.InvariantCulture));
        return offset;
    }

    private IEnumerator Slide()
    {
        var offset = WideScreenOffset();
        var x = window?.Transform.LocalPosition.X ?? 0;
        Tween.To(x, x + SlideIn + offset, MoveWindow, 1f, window);
        yield return new WaitForSeconds(4);
        x = window?.Transform.LocalPosition.X ?? 0;
        Tween.To(x, x - SlideOut - offset, MoveWindow, 1f, window);
        yield return new WaitForSeconds(2);
        KillSelf();
    }

    private T? Child<T>(string name) where T : class =>
        Transform.Find("AchievementPopWindow/" + name)?.GameObject.GetComponent<T>();

    protected override void OnDestroy() => _art.Release();
}
