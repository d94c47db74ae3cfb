/*
 * Turns the "CameraShake" event, which HeartDraw210 raises when a held heart is released, into the
 * animator's shake trigger.
 */
using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>Shakes its camera whenever the level asks.</summary>
public sealed class CameraShake : Component
{
    protected override void Start() => MyEventManager.StartListening("CameraShake", Shake);

    public void Shake() => GameObject.GetComponent<Animator>()?.SetTrigger("shake");
}
