/*
 * Runs the break-up branch as one coroutine that replaces the main line. BreakUpHandle first lets
 * the button escape through the places in Escapes, then walks through the menu blocks, waiting for
 * the player's input before each, with the heart drag in between, and ends in FailBlock. Input
 * reaches it through IsOptionClicked during the escapes and through IsWaitingPlayerInput in the
 * menu steps. The early menu steps also set PostValue_Target and the button's layout or scale,
 * while the fake buttons run in coroutines of their own.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>An argument-less extra effect of a step of the break-up menu.</summary>
public delegate void ExtraHandle();

/// <summary>The break-up branch: the button runs, fake buttons pop up and the picture sours with each step.</summary>
public sealed partial class LevelController_210
{
    public static readonly Vector3 ButtonHome = new(0, -404, 0);

    public static readonly Vector3[] Escapes =
    [
        new(-205, -487, 0), new(517, -336, 0), new(-483, 430, 0), new(490, -159, 0), new(0, 146, 0),
    ];

    public GameObject? FakeOptionContainer { get; set; }
    public GameObject[] FakeOptions { get; private set; } = [];
    public float PostValue { get; private set; }
    public float PostValue_Target { get; set; }
    public float PostValueChangeSpeed { get; set; } = 0.1f;
    public bool IsOptionClicked { get; set; }

    private static MenuButtonController? Menu => MenuButtonController.Instance;

    public void StartBreakUpLine()
    {
        World.Log.Info("分手线1");
        // The main line has to stop first, or both coroutines would drive the same flowchart.
        StopCoroutine(mainline);
        StartCoroutine(BreakUpHandle());
    }

    public void OnOptionClicked() => IsOptionClicked = true;

    private IEnumerator BreakUpHandle()
    {
        foreach (var item in items)
            item.SetCanClick(false);
        if (Line is { } l)
        {
            l.IsCanDraw = false;
            l.BackToOriginPos();
        }
        mainflow?.ExecuteBlock("MenuBlock1");
        World.Log.Info("分手线2");
        yield return new WaitForEndOfFrame();

        Menu?.SetMenuPosition(ButtonHome.X, ButtonHome.Y, ButtonHome.Z);
        // The menu is disabled while the button escapes, so touches are taken from the TouchOption
        // event that DetectTouchOnButton raises.
        Menu?.SetEnableMenu(false);
        World.Log.Info("分手线3");
        MyEventManager.StartListening("TouchOption", OnOptionClicked);
        // Five touches, five moves; the last also brings up the fake buttons.
        for (var i = 0; i < Escapes.Length; i++)
            yield return EscapeButtonHandle(Escapes[i], popFakes: i == Escapes.Length - 1);

        Menu?.SetEnableMenu(true);
        yield return StartWaitForPlayerNextMenu("MenuBlock2", Extrahandle2);
        Menu?.SetMenuPosition(ButtonHome.X, ButtonHome.Y, ButtonHome.Z);
        yield return StartWaitForPlayerNextMenu("MenuBlock3", Extrahandle3);
        yield return StartWaitForPlayerNextMenu("MenuBlock4", Extrahandle4);
        yield return StartWaitForPlayerNextMenu("MenuBlock5", Extrahandle5);
        yield return StartWaitForPlayerNextMenu("MenuBlock6", Extrahandle6);

        World.Log.Info("分手线4");
        yield return StartWaitForDragHeart();

        MyFadeIn(BoySmileCry, 1);
        MyFadeIn(GirlCry, 1);
        MyFadeOut(BoyNormal, 1);
        MyFadeOut(GirlNormal, 1);
        // The empty name adds a last wait: the input after MenuBlock11 is awaited, but no further
        // block runs.
        foreach (var block in new[] { "MenuBlock8", "MenuBlock9", "MenuBlock10", "MenuBlock11", "" })
            yield return StartWaitForPlayerNextMenu(block, null);

        MyFadeIn(GirlSmileCry, 1);
        MyFadeOut(GirlCry, 1);
        yield return new WaitForSeconds(1);
        mainflow?.ExecuteBlock("FailBlock");
        yield return null;
    }

    /// <summary>Waits for a touch on the button, then sends it off to the next place. Touches while it moves are lost.</summary>
    private IEnumerator EscapeButtonHandle(Vector3 to, bool popFakes)
    {
        IsOptionClicked = false;
        do
            yield return new WaitForEndOfFrame();
        while (!IsOptionClicked);
        if (popFakes)
            FakeOptionPopUp();
        // Without a menu both ends are equal and the tween moves nothing.
        var from = Menu?.GetMenuPosition() ?? to;
        Tween.To(from, to, UpdateButtonPos, 2, GameObject).SetEase(Ease.OutCubic);
        // Matches the tween's length, so the next touch counts only once the button has arrived.
        yield return new WaitForSeconds(2);
    }

    public void UpdateButtonPos(Vector3 p) => Menu?.SetMenuPosition(p.X, p.Y, p.Z);

    /// <summary>
    /// The named block is the one to run after the input, not the one on screen: the wait with
    /// MenuBlock3 begins once MenuBlock2 has been started.
    /// </summary>
    public IEnumerator StartWaitForPlayerNextMenu(string nextblock, ExtraHandle? handle)
    {
        IsWaitingPlayerInput = true;
        MenuBlock = nextblock;
        do
            yield return new WaitForEndOfFrame();
        while (IsWaitingPlayerInput);
        if (nextblock.Length == 0)
            yield break;
        // The effect comes before the block, so scale and layout are already set when the new menu
        // is started.
        handle?.Invoke();
        mainflow?.ExecuteBlock(MenuBlock);
    }

    public void Extrahandle2()
    {
        Menu?.SetMenuLayoutGroupEnable(true);
        PostValue_Target = 0.1f;
    }

    public void Extrahandle3() => Sour(0.95f, 0.3f);

    public void Extrahandle4() => Sour(0.9f, 0.5f);

    public void Extrahandle5() => Sour(0.85f, 0.7f);

    public void Extrahandle6() => Sour(0.8f, 1f);

    /// <summary>
    /// Smaller buttons go with stronger effects, from 0.95 and 0.3 in step 3 to 0.8 and 1 in step
    /// 6.
    /// </summary>
    private void Sour(float buttonScale, float effects)
    {
        Menu?.SetMenuScale(buttonScale, buttonScale, buttonScale);
        PostValue_Target = effects;
    }

    public void FakeOptionPopUp() => StartCoroutine(FakeOptionPopupRountine());

    public void SetAllFakeOptionFade() => StartCoroutine(FakeOptionFadeOutRountine());

    private IEnumerator FakeOptionPopupRountine()
    {
        foreach (var fake in FakeOptions)
        {
            // A fake may have destroyed itself through KillSelf, so it is checked first; the
            // 0.2-second pause is kept for it anyway.
            if (fake is { IsAlive: true })
                fake.SetActive(true);
            yield return new WaitForSeconds(0.2f);
        }
    }

    private IEnumerator FakeOptionFadeOutRountine()
    {
        foreach (var fake in FakeOptions)
        {
            if (fake is { IsAlive: true } && fake.GetComponent<Nearer.Engine.Animation.Animator>() is { } a)
                a.SetBool("IsFade", true);
            yield return new WaitForSeconds(0.2f);
        }
    }
}
