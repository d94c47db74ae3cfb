using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level22;

/// <summary>One of the two on the way home: walks along its own x axis and tells its animator what it does.</summary>
public sealed class Person22 : Component
{
    public float Speed { get; set; }
    public Animator? anime { get; private set; }

    protected override void Awake() => anime = GameObject.GetComponent<Animator>();

    public void SetWalking(float newspeed, bool IsfaceLeft)
    {
        anime?.SetBool("IsWalking", newspeed != 0);
        Speed = newspeed;
        // The pictures face left; facing right mirrors them, and the flat z scale keeps it 2D.
        Transform.LocalScale = IsfaceLeft ? new Vector3(1, 1, 1) : new Vector3(-1, 1, 0);
    }

    public void SetFood(bool state) => anime?.SetBool("IsFood", state);

    public void SetBuyFood(bool state) => anime?.SetBool("IsBuyingFood", state);

    public void SetWaiting(bool state) => anime?.SetBool("IsWaiting", state);

    protected override void Update()
    {
        if (Speed == 0)
            return;
        // Along its own x axis: a mirrored walker with a negative speed still moves left.
        var right = Vector3.Normalize(Vector3.Transform(Vector3.UnitX, Transform.LocalRotation));
        Transform.Position += right * Speed * World.Clock.DeltaTime;
    }
}
