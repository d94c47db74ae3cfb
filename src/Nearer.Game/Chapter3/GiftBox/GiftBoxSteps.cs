using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Debug;

namespace Nearer.Game.Chapter3.GiftBox;

/// <summary>What the gift box does the same by day and by night: its combination, the covers lifting away, its pictures and her card.</summary>
public static class GiftBoxSteps
{
    /// <summary>The combination of the nine wheels, left to right.</summary>
    public const string PassWord = "736915048";

    /// <summary>The wheels read the combination; in the editor, holding Space counts as well.</summary>
    public static bool IsOpened(World world, DialMainController? dials) =>
        dials?.IsMatchNum(PassWord) == true
        || (DebugTools.IsOn(world) && world.TryService<InputSystem>()?.State.GetKey(Key.Space) == true);

    /// <summary>A cover rises a little and slides away; it is still there when this ends.</summary>
    public static IEnumerator Lift(GameObject? cover)
    {
        if (cover is null)
            yield break;
        var scale = cover.Transform.LocalScale;
        cover.DoScale(new Vector3(scale.X * 1.1f, scale.Y * 1.1f, 1), 3f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(2.2f);
        cover.DoMoveBy(new Vector3(30, 0, 0), 3f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(2f);
    }

    /// <summary>The animators of a group of pictures, hidden ones included.</summary>
    public static Animator[] Animators(GameObject? group) =>
        group?.GetComponentsInChildren<Animator>(includeInactive: true).ToArray() ?? [];

    public static void PlayAll(Animator[] pictures, string state)
    {
        foreach (var picture in pictures)
            picture.Play(state);
    }

    /// <summary>Her card in opaque black; a UI text or a picture, whichever the scene gives it.</summary>
    public static void ShowMessage(GameObject? message)
    {
        if (message is null)
            return;
        message.KillTweens();
        if (message.GetComponent<Text>() is { } text)
            text.Color = new Color(0, 0, 0, 1);
        else
            message.DoColor(Color.White, 0);
    }
}
